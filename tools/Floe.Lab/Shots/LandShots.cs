/*
 * Stages outdoor views by placing the bear in a new game and then changing the clock, date,
 * weather or camera. At and AtFound share one sequence: find the place, stand there, wait,
 * arrange, wait briefly. Arrangements such as SetHour and Brew therefore act on a bear already in
 * position. The searches for shingle and for deep water work outward from a centre and take the
 * first match, so they yield a near place, and throw if nothing in their range fits.
 */
using Floe.Game;
using Floe.Harness;

namespace Floe.Lab;

/// <summary>The zones, the hours, the seasons and the weather, as the player sees them.</summary>
sealed class LandShots : IShotList
{
    /// <summary>
    /// AtFound compares places with this exact value, so shots from the start must pass it
    /// unchanged.
    /// </summary>
    static readonly Vector3 Start = Sites.Start.Position;
    static readonly Vector3 Meadow = new(-105, 0, 60);

    public IEnumerable<Shot> Shots =>
        [
            At("zone0", Meadow, yaw: 250),
            At("zone1", new(-60, 0, 470), yaw: 40),
            At("zone2", new(-668, 0, -40), yaw: 235, game => SetHour(game, 11)),
            At("zone3", new(480, 0, 60), yaw: 140, game => SetHour(game, 17)),
            At("coast", Start, Sites.Start.Yaw),
            AtFound("shore", () => ShingleNear(-668, -40), yaw: 160, LookAlongTheBeach),
            At("pond-edge", Sites.Ponds[0].Position + new Vector3(0, 0, -Sites.Ponds[0].Radius - 5), yaw: 0),
            At("wood", new(-190, 0, -520), yaw: 20),
            At("falls", River.Falls[0] + new Vector3(12, 0, 16), yaw: 205),
            At("dawn", Start, yaw: 30, game => SetHour(game, 5.4f)),
            At("night", Start, yaw: 350, game => SetHour(game, 23)),
            At("summer", Meadow, yaw: 250, game => SetMonth(game, 7)),
            At("winter", Meadow, yaw: 250, game => SetMonth(game, 1)),
            At("rain", Meadow, yaw: 250, Storm),
            At("fog", Meadow, yaw: 250, game => Brew(game, 0.45f)),
            At("snowstorm", new(-60, 0, 470), yaw: 40, game => Brew(game, 0.65f)),
            At("sandstorm", new(480, 0, 60), yaw: 140, game => Brew(game, 0.55f)),
            new("underwater", Underwater),
            .. new[] { 0, 90, 180, 270 }.Select(turn => new Shot($"densest-wood-{turn}", () => DensestWood(turn))),
            new("world-map", () =>
            {
                var game = Play.NewGame();
                game.Tap("Map");
                game.Wait(1);
                return game.Host;
            }),
            new("world-map-tip", () =>
            {
                var game = Play.NewGame(prepare: save =>
                {
                    var keys = new Keys(0, 0);
                    save.Set(keys.CurrentDen, 0);
                    save.Set(keys.DensDiscovered(0), true);
                });
                game.Tap("Map");
                game.Wait(1);
                return game.Host;
            }),
        ];

    /// <summary>Where the spruces stand thickest, looking round from the bear as the benchmark does.</summary>
    static GameHost DensestWood(float turn)
    {
        var game = Play.NewGame();
        game.Stage.Place(Stage.DensestWood(within: 60));
        game.Wait(5);
        // The camera is turned only after the bear is in place, and ten frames let the new view
        // come through. The four shots differ in this angle alone.
        game.Sim.playerCameraScript.SetNewRotationY(turn);
        game.Frames(10);
        return game.Host;
    }

    /// <summary>A dive into the nearest deep water off the start, heading out to sea.</summary>
    static GameHost Underwater()
    {
        var game = Play.NewGame();
        // Tries rings one metre apart, 36 headings to a ring, the nearest ring first. Being lazy,
        // the search stops at the first place deeper than 7: step 9 on ring 12 is heading 90, 12
        // metres from the start.
        var deep = Enumerable
            .Range(1, 300)
            .SelectMany(metres => Enumerable.Range(0, 36).Select(step => Start + Angles.Heading(step * 10) * metres))
            .First(place => WorldMap.WaterDepth(place.X, place.Z) > 7);
        // Facing from the start towards the spot points the bear out to sea, so the dive carries
        // it away from the shore.
        game.Stage.Place(deep.WithY(0), yaw: Angles.YawOf(deep - Start));
        game.Wait(4);
        game.Press(Key.Q, seconds: 2.5f);
        game.Wait(0.3f);
        return game.Host;
    }

    static Shot At(string name, Vector3 near, float yaw, Action<Play>? arrange = null) =>
        AtFound(name, () => near, yaw, arrange);

    /// <summary>
    /// Takes a function rather than a position, so a long search such as ShingleNear runs only when
    /// its shot is staged.
    /// </summary>
    static Shot AtFound(string name, Func<Vector3> find, float yaw, Action<Play>? arrange = null) => new(name, () =>
        {
            var game = Play.NewGame();
            var near = find();
            // The start is used exactly as it stands; other places are swapped for open ground
            // near them, so the bear may not stand at the coordinates listed.
            game.Stage.Place(near == Start ? Start : WorldMap.OpenGroundNear(near.X, near.Z, radius: 5), yaw);
            game.Wait(7);
            // Only a tenth of a second follows, so an arrangement that needs longer to show must
            // do its own waiting, as Brew does.
            arrange?.Invoke(game);
            game.Wait(0.1f);
            return game.Host;
        });

    /// <summary>The wheel turned all the way out, so the sand shows close under the bear and far along the coast.</summary>
    static void LookAlongTheBeach(Play game)
    {
        SetHour(game, 11);
        for (var notch = 0; notch < 12; notch++)
        {
            // One notch at a time with three frames between, so the twelve turns are spread over
            // 36 frames.
            game.Host.Input.TurnWheel(-1);
            game.Frames(3);
        }
        game.Wait(1.5f);
    }

    /// <summary>The nearest dry shingle of the west coast, with sand round it.</summary>
    static Vector3 ShingleNear(float x, float z) =>
        Enumerable
            .Range(0, 40_000)
            .Select(step => new Vector3(x, 0, z) + Angles.Heading(step * 137.5f) * 1.5f * MathF.Sqrt(step))
            .First(place =>
                WorldMap.SurfaceAt(place.X, place.Z) == Surface.Shingle
                && Zones.At(place.X, place.Z) == Zone.Shore
                && WorldMap.WaterDepth(place.X, place.Z) < 0
            );

    /// <summary>
    /// Keeps the current date and replaces only the time of day. Fractions are parts of an hour:
    /// 5.4 gives 05:24.
    /// </summary>
    static void SetHour(Play game, float hour) =>
        game.Sim.myTimeController.Now = game.Sim.myTimeController.Now.Date.AddHours(hour);

    static void SetMonth(Play game, int month)
    {
        // The season is updated by hand after the date jumps. The day and hour are fixed, so
        // summer and winter differ only by month.
        game.Sim.myTimeController.Now = new DateTime(2026, month, 15, 10, 0, 0);
        game.Sim.UpdateSeason();
    }

    static void Brew(Play game, params float[] rolls)
    {
        // The rolls decide the weather, which then gets twelve seconds to come on before the
        // picture.
        game.Stage.ChangeWeather(rolls);
        game.Wait(12);
    }

    static void Storm(Play game)
    {
        Brew(game, 0.8f, 0, 0, 0, 0);
        // With the twelve seconds in Brew, the storm has 47 seconds to build before the lightning.
        game.Wait(35);
        game.Sim.lightningControl.Strike();
        // Kept very short to catch the flash: with AtFound's last wait, the picture comes about
        // 0.18 seconds after the strike.
        game.Wait(0.08f);
    }
}
