using Floe.Content.Land;
using Floe.Harness;

namespace Floe.Tests.Journeys;

public class CameraJourneys
{
    static float CameraYaw(Play game) => game.Sim.mainCamera.Entity.Yaw;

    /// <summary>Keeps the stick towards a heading in the world, as the camera turns.</summary>
    static void Steer(Play game, float heading, float seconds)
    {
        for (var frame = 0; frame < seconds / Clock.FrameLength; frame++)
        {
            game.Steer(Angles.Heading(heading));
            game.Frames(1);
        }
    }

    /// <summary>Walks a while towards a heading in the world, then stands until the pivot has turned after the body.</summary>
    static void Walk(Play game, float heading, float seconds = 2)
    {
        Steer(game, heading, seconds);
        game.LetGo();
        game.Wait(3);
    }

    /// <summary>Sets off straight ahead of the camera, and says how far the camera turned in the first second.</summary>
    static float SetOff(Play game)
    {
        var before = CameraYaw(game);
        Steer(game, before, 1);
        var turned = Angles.Delta(before, CameraYaw(game));
        game.LetGo();
        game.Wait(3);
        return turned;
    }

    static void ChooseView(Play game, string shown, params string[] steps)
    {
        game.TapThrough(["Settings", .. steps]);
        Assert.True(game.Shows(shown));
        game.TapThrough("Close");
    }

    [Fact]
    public void BehindSwingsTheCameraBehindTheBearAsItSetsOffAndIsKeptThroughARestartWhileFreeLeavesItBe()
    {
        using var game = Play.NewGame();
        ChooseView(game, "Behind", "View up");
        Walk(game, CameraYaw(game) + 90);
        var facing = game.Player.Entity.Yaw;
        Assert.InRange(MathF.Abs(Angles.Delta(CameraYaw(game), facing)), 60, 120);
        Assert.InRange(MathF.Abs(SetOff(game)), 60, 120);

        game.Restart();
        ChooseView(game, "Behind");
        Walk(game, CameraYaw(game) - 90);
        Assert.InRange(MathF.Abs(SetOff(game)), 60, 120);
        Assert.Equal((int)CameraStyle.Locked, game.Save.GetInt("CameraStyle"));

        // Back to free by way of first person, which locks the camera while it lasts.
        ChooseView(game, "Free", "View up", "View up");
        Walk(game, CameraYaw(game) + 90);
        Assert.InRange(MathF.Abs(SetOff(game)), 0, 10);
        game.Restart();
        ChooseView(game, "Free");
        Walk(game, CameraYaw(game) + 90);
        Assert.InRange(MathF.Abs(SetOff(game)), 0, 10);
    }

    /// <summary>Drags with the left mouse button over open world, a few pixels a frame.</summary>
    static void MouseDrag(Play game, Vector2 by)
    {
        var from = new Vector2(-200, 120);
        game.Host.Input.TouchDown(Touch.LeftMouse, from);
        game.Frames(1);
        const int Frames = 10;
        for (var frame = 1; frame <= Frames; frame++)
        {
            game.Host.Input.TouchMove(Touch.LeftMouse, from + by * frame / Frames);
            game.Frames(1);
        }
        game.Host.Input.TouchUp(Touch.LeftMouse);
        game.Wait(1);
    }

    static Entity Eye(Play game) => game.Sim.mainCamera.Entity;

    [Fact]
    public void ADivingBearIsFollowedUnderTheSurfaceFromAsFarAndAsHighAsTheCameraGoes()
    {
        using var game = Play.NewGame();
        for (var notch = 0; notch < 20; notch++)
        {
            game.Host.Input.TurnWheel(-1);
            game.Frames(3);
        }
        MouseDrag(game, new(0, -300));
        game.Host.Input.KeyDown(Key.W);
        game.WaitUntil(() => game.Player.isSwimming, 60);
        game.Wait(20);
        game.Host.Input.KeyUp(Key.W);
        // A shallow dive, from which a camera high over the bear would still be in the air.
        game.Host.Input.KeyDown(Key.Q);
        game.WaitUntil(() => game.Position.Y < -2.6f, 10);
        game.Host.Input.KeyUp(Key.Q);
        for (var frame = 0; frame < 60; frame++)
        {
            game.Frames(1);
            Assert.True(Eye(game).Position.Y < 0, $"the camera at {Eye(game).Position} over a bear at {game.Position}");
        }
        Assert.True(game.Sim.playerCameraScript.isUnderwater);
    }

    [Fact]
    public void AMouseDragTurnsTheCameraGentlyTiltsItNoFurtherThanTheHorizonAndKeepsItAboveTheGrass()
    {
        using var game = Play.NewGame();
        game.Stage.StandUp();
        var yaw = CameraYaw(game);
        MouseDrag(game, new(20, 0));
        Assert.InRange(Angles.Delta(yaw, CameraYaw(game)), 2, 5);

        foreach (var upOrDown in (float[])[300, -300])
        {
            MouseDrag(game, new(0, upOrDown));
            var eye = Eye(game);
            var below = MathF.Asin(-eye.Forward.Y) * 180 / MathF.PI;
            Assert.InRange(below, -game.Sim.mainCamera.FieldOfView / 2, game.Sim.mainCamera.FieldOfView / 2 - 2);
            Assert.True(eye.Position.Y - WorldMap.Height(eye.Position.X, eye.Position.Z) > 0.85f, $"{eye.Position}");
        }

        var near = Eye(game).Position.DistanceTo(game.Position);
        for (var notch = 0; notch < 20; notch++)
        {
            game.Host.Input.TurnWheel(-1);
            game.Frames(3);
        }
        game.Wait(1);
        var far = Eye(game).Position.DistanceTo(game.Position);
        Assert.True(far > 1.5f * near, $"only from {near} to {far} metres");
    }

    [Fact]
    public void AllRoundInTheDensestWoodNoSpruceHidesTheBear()
    {
        using var game = Play.NewGame();
        game.Stage.Place(Stage.DensestWood(within: 20));
        game.Stage.StandUp();
        List<string> hidden = [];
        for (var turn = 0; turn < 24; turn++)
        {
            MouseDrag(game, new(86, 0));
            var middle = game.Position + Vectors.Up * 0.8f;
            if (SpruceBetween(Eye(game).Position, middle) is { } tree)
                hidden.Add($"at {CameraYaw(game):0}° by the spruce at {tree}");
        }
        Assert.Empty(hidden);
    }

    /// <summary>Where a spruce's boughs, as a cone a little slimmer than they look, cross the line of sight.</summary>
    static Vector3? SpruceBetween(Vector3 eye, Vector3 seen)
    {
        var scatter = WorldMap.Scatter;
        foreach (var index in scatter.Around(seen.X, seen.Z, 20))
        {
            var tree = scatter.All[index];
            if (tree.Kind != (int)Feature.Spruce)
                continue;
            // The last half metre is the bear's own.
            var steps = (int)(eye.DistanceTo(seen) * 10);
            for (var step = 0; step < steps - 5; step++)
            {
                var point = Vector3.Lerp(eye, seen, (float)step / steps);
                var (up, lowest) = (point.Y - tree.Position.Y, tree.Height * 0.21f);
                if (up < lowest || up > tree.Height)
                    continue;
                var reach = 0.7f * tree.Radius * (tree.Height - up) / (tree.Height - lowest);
                if (Vector2.Distance(point.XZ(), tree.Position.XZ()) < reach)
                    return tree.Position;
            }
        }
        return null;
    }
}
