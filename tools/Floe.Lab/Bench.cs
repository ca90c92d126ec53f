using System.Diagnostics;
using Floe.Content.Land;
using Floe.Content.Scenes;
using Floe.Harness;

namespace Floe.Lab;

/// <summary>Plays the game and prints what it costs, one figure to a line.</summary>
static class Bench
{
    const int MeasuredFrames = 5 * 60 * 60;
    const int Pictures = 60;

    /// <summary>
    /// Plain triangles to the number that the budget allows a picture, of the size that the world's near things have
    /// on the screen (about 20 pixels each), and covering the view as the world does: four walls one behind the other,
    /// each filling the view, opaque and drawn nearest first, so that every pixel is shaded once and depth-tested
    /// four times. What drawing costs before anything the game does is added, for comparing pictures measured in the
    /// same run.
    /// </summary>
    static readonly Mesh BareWall = new("Bare wall", () =>
    {
        // A wall one unit high and as wide as the picture, in quads about six pixels square.
        const int columns = 205,
            rows = 116;
        var wall = Meshes.Grid(columns, rows, (column, row) =>
            new((column / (float)columns - 0.5f) * 16 / 9f, row / (float)rows - 0.5f, 0)
        );
        return wall with
        {
            Normals = [.. wall.Positions.Select(_ => -Vector3.UnitZ)],
            Colours = [.. wall.Positions.Select(_ => new Colour(0.64f, 0.73f, 0.86f))],
        };
    });

    const float BareFieldOfView = 35;

    /// <summary>
    /// Four walls hold the triangles that the budget allows, all on the screen. The nearest alone covers the picture
    /// once with a quarter of them, fewer than the world's pictures draw: the other bare scene to compare them with,
    /// since drawing pays for every triangle on the screen, hidden or not.
    /// </summary>
    static readonly float[] BareWallDistances = [20, 22, 24, 26];

    /// <summary>Plain colour, opaque, writing depth: the cheapest a picture's pixels can be.</summary>
    static readonly Shader Bare = Shaders.Unlit with
    {
        Name = "Bare",
        Stage = DrawStage.Solid,
        Blending = Blending.None,
    };

    /// <param name="passes">Also draws each scene again pass by pass, and prints what each pass took.</param>
    public static int Run(bool passes = false)
    {
        LandSetup.Prepare();
        using var darkroom = new Darkroom();
        using var game = Play.NewGame();
        darkroom.DrawComplete(game.Scene);
        Print("start_ms", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds);

        game.Wait(20);
        MeasureDrawing(game, darkroom, "draw");
        if (passes)
            MeasurePasses(game, darkroom, "draw");
        MeasureFrames(game);

        game.Stage.Place(Stage.DensestWood(within: 60));
        game.Wait(5);
        MeasureDrawing(game, darkroom, "wood_draw", turn: 360f / Pictures);
        if (passes)
            MeasurePasses(game, darkroom, "wood_draw", turn: 360f / Pictures);

        var reloading = Stopwatch.StartNew();
        game.Host.Enter(GameScenes.Game);
        game.Frames(1);
        darkroom.DrawComplete(game.Scene);
        Print("reload_ms", reloading.Elapsed.TotalMilliseconds);
        MeasureBare(darkroom, "bare_draw", BareWallDistances, passes);
        MeasureBare(darkroom, "bare_once_draw", BareWallDistances[..1], passes);
        Print("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0);
        return 0;
    }

    /// <param name="turn">Degrees by which the camera turns between pictures, to look all round.</param>
    static void MeasureDrawing(Play game, Darkroom darkroom, string name, float turn = 0)
    {
        List<(double Milliseconds, (int Calls, int Triangles) Drawn)> pictures = [];
        while (pictures.Count < Pictures)
        {
            if (turn != 0)
                game.Sim.playerCameraScript.SetNewRotationY(pictures.Count * turn);
            game.Frames(10);
            darkroom.DrawComplete(game.Scene);
            pictures.Add((darkroom.Time(game.Scene), darkroom.Renderer.Drawn));
        }
        Print($"{name}_ms_mean", pictures.Average(picture => picture.Milliseconds));
        // On a busy machine a few pictures wait for a core, which the mean takes in and the median does not.
        Print($"{name}_ms_median", pictures.Select(picture => picture.Milliseconds).Order().ElementAt(Pictures / 2));
        Print($"{name}_triangles", pictures.Max(picture => picture.Drawn.Triangles));
        Print($"{name}_calls", pictures.Max(picture => picture.Drawn.Calls));
    }

    /// <summary>Draws the pictures again, each pass waited for, and prints the mean milliseconds of each pass.</summary>
    static void MeasurePasses(Play game, Darkroom darkroom, string name, float turn = 0)
    {
        var clock = new PassClock(darkroom.Gl);
        for (var picture = 0; picture < Pictures; picture++)
        {
            if (turn != 0)
                game.Sim.playerCameraScript.SetNewRotationY(picture * turn);
            game.Frames(10);
            darkroom.DrawComplete(game.Scene);
            darkroom.Renderer.Clock = clock;
            darkroom.Time(game.Scene);
            darkroom.Renderer.Clock = null;
        }
        PrintPasses(name, clock);
    }

    /// <summary>Each pass's mean milliseconds and triangles, most time first, then those of the shaders within it.</summary>
    static void PrintPasses(string name, PassClock clock)
    {
        var passes = clock
            .Spent.Select(lap => (Part: lap.Key, Milliseconds: lap.Value.Milliseconds / Pictures, lap.Value.Triangles))
            .GroupBy(lap => lap.Part.Split(':')[0])
            .OrderByDescending(pass => pass.Sum(part => part.Milliseconds));
        foreach (var pass in passes)
        {
            PrintPass(name, pass.Key, pass.Sum(part => part.Milliseconds), pass.Sum(part => part.Triangles));
            foreach (var (part, milliseconds, triangles) in pass.Where(part => part.Part.Contains(':')))
                PrintPass(name, "  " + part, milliseconds, triangles);
        }
        Print($"{name}_pass all", clock.Spent.Values.Sum(pass => pass.Milliseconds) / Pictures);
    }

    static void PrintPass(string name, string pass, double milliseconds, long triangles) =>
        Console.WriteLine(
            FormattableString.Invariant($"{name}_pass {pass} {milliseconds:0.##} ms {triangles / Pictures} triangles")
        );

    static void MeasureBare(Darkroom darkroom, string name, float[] wallDistances, bool passes)
    {
        var studio = GameHost.Of(scene =>
        {
            scene
                .Root.Child("Camera", new Vector3(0, 5, 0))
                .With(new Camera { FieldOfView = BareFieldOfView })
                .LookAt(new(0, 5, 1));
            var height = 2 * MathF.Tan(float.DegreesToRadians(BareFieldOfView) / 2);
            foreach (var distance in wallDistances)
            {
                var wall = scene.Root.Child("Wall", new Vector3(0, 5, distance));
                wall.SetScale(height * distance);
                wall.Show(BareWall, new Material(Bare)).CastsShadow = false;
            }
        });
        studio.RunFor(0.1f);
        darkroom.DrawComplete(studio.Scene);
        var times = Enumerable.Range(0, Pictures).Select(_ => darkroom.Time(studio.Scene)).ToArray();
        Print($"{name}_ms_mean", times.Average());
        Print($"{name}_ms_median", times.Order().ElementAt(Pictures / 2));
        Print($"{name}_triangles", darkroom.Renderer.Drawn.Triangles);
        if (!passes)
            return;

        var clock = darkroom.Renderer.Clock = new PassClock(darkroom.Gl);
        for (var picture = 0; picture < Pictures; picture++)
            darkroom.Time(studio.Scene);
        darkroom.Renderer.Clock = null;
        PrintPasses(name, clock);
    }

    static void MeasureFrames(Play game)
    {
        var times = new double[MeasuredFrames];
        var collections = GC.CollectionCount(2);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < times.Length; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            game.Host.RunFrame();
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        Array.Sort(times);
        Print("sim_ms_mean", times.Average());
        Print("sim_ms_p99", times[times.Length * 99 / 100]);
        Print("alloc_bytes_per_frame", (double)allocated / times.Length);
        Print("gen2_collections", GC.CollectionCount(2) - collections);
    }

    static void Print(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{name} {value:0.##}"));
}
