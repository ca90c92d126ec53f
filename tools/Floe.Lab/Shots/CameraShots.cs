using Floe.Harness;

namespace Floe.Lab;

/// <summary>The camera where scenery stands close behind the bear, zoomed out as far as the wheel goes.</summary>
sealed class CameraShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("camera-den-rocks", () => ZoomedOut(game => game.Stage.BackToTheDenRocks())),
            new("camera-crystal-ring", () => ZoomedOut(game => game.Stage.BackToTheRing(0))),
            new("camera-den-wood", () => ZoomedOut(game => game.Stage.BackToASpruceByTheFirstDen())),
            new("camera-under-floe", UnderTheFloe),
            new("arena-gate-outside", () => ZoomedOut(game => game.Stage.BeyondTheRing(0))),
            new("arena-gate-way-in", () => ZoomedOut(game => game.Stage.PlaceAtArena(0, metresOut: 50))),
        ];

    static GameHost ZoomedOut(Action<Play> stage)
    {
        var game = Play.NewGame();
        game.Stage.StandUp();
        stage(game);
        for (var notch = 0; notch < 12; notch++)
        {
            game.Host.Input.TurnWheel(-1);
            game.Frames(3);
        }
        game.Wait(1.5f);
        return game.Host;
    }

    /// <summary>Swims on under the lump of drift ice nearest the start.</summary>
    static GameHost UnderTheFloe()
    {
        var game = Play.NewGame();
        var piece = game.Stage.AfloatBesideTheDriftIce();
        game.RepeatUntil(
            () => (piece.Position - game.Position).Flat().Length() < 0.8f,
            () => game.Steer(piece.Position - game.Position),
            15
        );
        game.Steer(piece.Position - game.Position, push: 0.3f);
        game.Wait(0.3f);
        return game.Host;
    }
}
