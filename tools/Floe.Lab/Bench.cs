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

    public static int Run()
    {
        LandSetup.Prepare();
        using var darkroom = new Darkroom();
        using var game = Play.NewGame();
        darkroom.DrawComplete(game.Scene);
        Print("start_ms", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds);

        game.Wait(20);
        MeasureDrawing(game, darkroom, "draw");
        MeasureFrames(game);

        game.Stage.Place(Stage.DensestWood(within: 60));
        game.Wait(5);
        MeasureDrawing(game, darkroom, "wood_draw", turn: 360f / Pictures);

        var reloading = Stopwatch.StartNew();
        game.Host.Enter(GameScenes.Game);
        game.Frames(1);
        darkroom.DrawComplete(game.Scene);
        Print("reload_ms", reloading.Elapsed.TotalMilliseconds);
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
