using Floe.Harness;

namespace Floe.Lab;

/// <summary>The bear getting about, and a bird in the air, each in the middle of it.</summary>
sealed class MovementShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("first-start", FirstStart),
            new("running", Running),
            new("swimming", Swimming),
            new("diving", Diving),
            new("diving-deep", () => OutAtSea(game => game.Press(Key.Q, 6))),
            new("diving-rise", () => OutAtSea(game =>
                {
                    game.Press(Key.Q, 6);
                    game.Press(Key.Space, 4);
                })),
            new("flying", Flying),
            new("first-person", FirstPerson),
            new("seal-start", () => Settled(Stage.GameAs(9))),
            new("hare-swimming", HareSwimming),
        ];

    /// <summary>A hare that walked into the sea, with a wild one swimming the same way beside it, both seen from the side.</summary>
    static GameHost HareSwimming()
    {
        var game = Stage.GameAs(Floe.Content.Cast.Animals.ArcticHare.Index);
        game.Stage.StandUp();
        game.Host.Input.KeyDown(Key.W);
        game.WaitUntil(() => game.Player.isSwimming, 60);
        game.Wait(4);
        game.Host.Input.KeyUp(Key.W);
        var wild = game.Stage.Spawn(Floe.Content.Cast.Animals.ArcticHare.Wild, 2.5f, 1.5f);
        wild.Entity.SetPose(wild.Entity.Position, Angles.Rotation(0, game.Player.Entity.Yaw, 0));
        game.Wait(6);
        game.Steer(game.Player.Entity.Right, push: 0.4f);
        game.Wait(2);
        return game.Host;
    }

    /// <summary>The very first game, once the instructions are read.</summary>
    static GameHost FirstStart()
    {
        var game = Play.FirstStart();
        game.TapThrough("Next", "Next", "Play");
        game.Wait(1);
        return game.Host;
    }

    static GameHost Running()
    {
        var game = Play.NewGame();
        game.Stage.StandUp();
        game.Steer(game.Player.Entity.Forward * -1 + game.Player.Entity.Right * 0.4f);
        game.Host.Input.KeyDown(Key.Shift);
        game.Wait(2.5f);
        return game.Host;
    }

    static GameHost Swimming()
    {
        var game = Play.NewGame();
        var pond = game.Stage.PlaceAtPond();
        game.WalkTo(pond, within: 6);
        game.Steer(game.Player.Entity.Right);
        game.Wait(1.5f);
        return game.Host;
    }

    static GameHost Diving()
    {
        var game = Play.NewGame();
        var pond = game.Stage.PlaceAtPond();
        game.WalkTo(pond, within: 8);
        game.Steer(game.Player.Entity.Forward, push: 0.5f);
        game.Host.Input.KeyDown(Key.Q);
        game.Wait(2);
        return game.Host;
    }

    /// <summary>Half a minute's swim out from the start, straight on, and then what the swimmer does there.</summary>
    static GameHost OutAtSea(Action<Play> then)
    {
        var game = Play.FirstStart();
        game.TapThrough("Next", "Next", "Play");
        game.Host.Input.KeyDown(Key.W);
        game.WaitUntil(() => game.Player.isSwimming, 60);
        game.Wait(30);
        game.Host.Input.KeyUp(Key.W);
        then(game);
        return game.Host;
    }

    static GameHost Flying()
    {
        var game = Stage.GameAs(8);
        game.Stage.StandUp();
        game.Tap("Take flight");
        game.Wait(0.5f);
        game.Hold("Rise", 2);
        game.Steer(game.Player.Entity.Forward);
        game.Wait(2);
        return game.Host;
    }

    /// <summary>Walking along the shore, seen through the bear's eyes.</summary>
    static GameHost FirstPerson()
    {
        var game = Play.NewGame();
        game.Stage.StandUp();
        game.TapThrough("Settings", "View down", "Close");
        game.Steer(game.Player.Entity.Forward, push: 0.5f);
        game.Wait(1.5f);
        return game.Host;
    }

    static GameHost Settled(Play game)
    {
        game.Wait(1);
        return game.Host;
    }
}
