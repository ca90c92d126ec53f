/*
 * Finds the shot lists by reflection, picks shots by name pattern, and stages, draws and saves
 * them one after another as PNG files. Run checks the names first and returns 2 for an unknown
 * one, 1 if a shot failed and 0 otherwise. One darkroom serves the whole run, while a shot brings
 * its own host and scene.
 */
using System.IO.Enumeration;

namespace Floe.Lab;

/// <summary>Stages shots and writes each as a picture.</summary>
static class Photographer
{
    public static readonly (int Width, int Height) DefaultSize = (1280, 720);

    /// <summary>
    /// Expects text such as "1280x720". Numbers out of range still fill size, so "100x100" sets
    /// (100, 100) but returns false; go by the result.
    /// </summary>
    public static bool TryParseSize(string text, out (int Width, int Height) size)
    {
        var parts = text.Split('x');
        size = default;
        if (parts.Length != 2 || !int.TryParse(parts[0], out var width) || !int.TryParse(parts[1], out var height))
            return false;
        size = (width, height);
        return width is >= 320 and <= 7680 && height is >= 240 and <= 4320;
    }

    public static int Run(string directory, string[] names, (int Width, int Height) size)
    {
        var all = FindShots();
        // A pattern that matches nothing stops the run before any folder is made. With no names at
        // all, this finds nothing and every shot is taken.
        if (Array.Find(names, name => !all.Any(shot => Matches(name, shot))) is { } unknown)
        {
            Console.Error.WriteLine(
                $"There is no shot named {unknown}. There are: {string.Join(' ', all.Select(shot => shot.Name))}"
            );
            return 2;
        }

        Directory.CreateDirectory(directory);
        using var darkroom = new Darkroom(size.Width, size.Height);
        var failures = 0;
        foreach (var shot in all.Where(shot => names.Length == 0 || names.Any(name => Matches(name, shot))))
        {
            // A failing shot is reported and counted, and the rest still run.
            try
            {
                Take(shot, darkroom, Path.Combine(directory, $"{shot.Name}.png"));
            }
            catch (Exception failure)
            {
                Console.Error.WriteLine($"{shot.Name} failed: {failure}");
                failures++;
            }
        }
        return failures == 0 ? 0 : 1;
    }

    static void Take(Shot shot, Darkroom darkroom, string path)
    {
        var host = shot.Stage();
        var scene = host.Scene;

        // The interface lays itself out for the new shape in the frames before the picture.
        scene.Graphics.ScreenSize = Renderer.ScreenSizeOf(darkroom.Size);
        host.RunFrame();
        host.RunFrame();
        darkroom.DrawComplete(scene);
        // Takes the quicker of two timings, which lessens the effect of a chance delay.
        var milliseconds = Math.Min(darkroom.Time(scene), darkroom.Time(scene));
        darkroom.Save(path);

        var (calls, triangles) = darkroom.Renderer.Drawn;
        Console.WriteLine($"{path}: {triangles} triangles, {calls} calls, {milliseconds:0} ms");
    }

    /// <summary>
    /// Accepts * and ? and ignores case, so "DEN*" matches "den-ice".
    /// </summary>
    static bool Matches(string pattern, Shot shot) => FileSystemName.MatchesSimpleExpression(pattern, shot.Name);

    /// <summary>
    /// A new list needs no registering, only a parameterless constructor.
    /// </summary>
    static List<Shot> FindShots() =>
        [
            .. typeof(Shot)
                .Assembly.GetTypes()
                .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotList)))
                .Select(Activator.CreateInstance)
                .OfType<IShotList>()
                .SelectMany(list => list.Shots),
        ];
}
