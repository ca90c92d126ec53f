using Floe.Content.Land;

namespace Floe.Harness;

/// <summary>Arranges the start of a journey or a picture. Each area adds its own ways in a file of its own.</summary>
public sealed partial class Stage(Play game)
{
    /// <summary>Stands the controlled animal on the ground somewhere, with the camera behind it.</summary>
    public void Place(Vector3 where, float yaw = 0)
    {
        var ground = where.WithY(WorldMap.Height(where.X, where.Z) + 0.1f);
        game.Player.Entity.SetPose(ground, Angles.Rotation(0, yaw, 0));
        game.Player.Entity.Get<Body>().Halt();
        game.Sim.playerCameraScript.SetNewRotationY(yaw);
        game.Wait(0.5f);
    }

    /// <summary>The ground at some distance in front of the controlled animal.</summary>
    public Vector3 Ahead(float metres, float toTheRight = 0)
    {
        var animal = game.Player.Entity;
        var spot = animal.Position + animal.Forward * metres + animal.Right * toTheRight;
        return spot.WithY(WorldMap.Height(spot.X, spot.Z));
    }
}
