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
            new("camera-wood-zoomed-out", () =>
                ZoomedOut(game => game.Stage.InTheWoodByTheFirstDen(4), notches: 20, turn: 128)
            ),
            new("camera-down-a-slope", DownASlope),
            new("camera-wood-dust", () => ZoomedOut(
                    game =>
                    {
                        game.Stage.InTheWoodByTheFirstDen(4);
                        game.Stage.ChangeWeather(0.55f);
                        game.Wait(12);
                    },
                    notches: 20,
                    turn: 128
                )),
            new("camera-den-wood-dust", () => ZoomedOut(
                    game =>
                    {
                        game.Stage.BackToASpruceByTheFirstDen();
                        game.Stage.ChangeWeather(0.55f);
                        game.Wait(12);
                    },
                    notches: 20
                )),
            new("arena-gate-outside", () => ZoomedOut(game => game.Stage.BeyondTheRing(0))),
            new("map-at-ice-ring", () => AtTheIceRing(openMap: true)),
            new("minimap-at-ice-ring", () => AtTheIceRing(openMap: false)),
            new("map-at-ice-gate", () => AtTheIceRing(openMap: true, round: 180)),
            new("minimap-at-ice-gate", () => AtTheIceRing(openMap: false, round: 180)),
            new("arena-gate-way-in", () => ZoomedOut(game => game.Stage.PlaceAtArena(0, metresOut: 50))),
        ];

    /// <param name="turn">How far the mouse then drags the camera round, in pixels.</param>
    static GameHost ZoomedOut(Action<Play> stage, int notches = 12, float turn = 0)
    {
        var game = Play.NewGame();
        game.Stage.StandUp();
        stage(game);
        for (var notch = 0; notch < notches; notch++)
        {
            game.Host.Input.TurnWheel(-1);
            game.Frames(3);
        }
        if (turn != 0)
            game.MouseDrag(new(turn, 0));
        game.Wait(1.5f);
        return game.Host;
    }

    /// <summary>
    /// Just outside the Ice Spirit's wall, round to the left of its gate or at the gate itself, where the player's arrow
    /// stands on the gate's mark, with the map open or the minimap alone.
    /// </summary>
    static GameHost AtTheIceRing(bool openMap, float round = -50)
    {
        var game = Play.NewGame();
        game.Stage.StandUp();
        game.Stage.BeyondTheRing(0, metresOut: 3, round);
        game.Wait(1);
        if (openMap)
            game.Tap("Map");
        game.Wait(1);
        return game.Host;
    }

    /// <summary>Zoomed out as far as the wheel goes, walking down a steep slope with the rise behind.</summary>
    static GameHost DownASlope()
    {
        var game = Play.NewGame();
        game.Stage.StandUp();
        // A slope of dry land, not a river's bank: the walk down must stay out of the water.
        var (at, uphill) = Stage
            .SteepSlopes(60)
            .First(slope =>
                Enumerable
                    .Range(-4, 13)
                    .Select(step => slope.At + Angles.Heading(slope.Uphill) * -step)
                    .All(on => WorldMap.Height(on.X, on.Z) > WorldMap.WaterLevel(on.X, on.Z) + 1)
            );
        game.Stage.Place(at, uphill + 180);
        for (var notch = 0; notch < 20; notch++)
        {
            game.Host.Input.TurnWheel(-1);
            game.Frames(3);
        }
        game.Host.Input.KeyDown(Key.W);
        game.Wait(1.5f);
        game.Host.Input.KeyUp(Key.W);
        return game.Host;
    }

    /// <summary>Swims on under the lump of drift ice nearest the start.</summary>
    static GameHost UnderTheFloe()
    {
        var game = Play.NewGame();
        var piece = game.Stage.AfloatBesideTheDriftIce();
        // Only a dive takes the bear beneath: swum at, the ice stops it at the edge.
        game.Press(Key.Q, 1.5f);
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
