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
        MeasureDrawing(game, darkroom);
        MeasureFrames(game);

        var reloading = Stopwatch.StartNew();
        game.Host.Enter(GameScenes.Game);
        game.Frames(1);
        darkroom.DrawComplete(game.Scene);
        Print("reload_ms", reloading.Elapsed.TotalMilliseconds);
        Print("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0);
        return 0;
    }

    static void MeasureDrawing(Play game, Darkroom darkroom)
    {
        List<(double Milliseconds, (int Calls, int Triangles) Drawn)> pictures = [];
        while (pictures.Count < Pictures)
        {
            game.Frames(10);
            darkroom.DrawComplete(game.Scene);
            pictures.Add((darkroom.Time(game.Scene), darkroom.Renderer.Drawn));
        }
        Print("draw_ms_mean", pictures.Average(picture => picture.Milliseconds));
        Print("draw_triangles", pictures.Max(picture => picture.Drawn.Triangles));
        Print("draw_calls", pictures.Max(picture => picture.Drawn.Calls));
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
