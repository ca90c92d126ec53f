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
        var (before, heading) = (CameraYaw(game), CameraYaw(game));
        Steer(game, heading, 1);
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
}
