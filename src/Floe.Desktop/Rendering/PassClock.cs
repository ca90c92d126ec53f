using System.Diagnostics;

namespace Floe.Desktop.Rendering;

/// <summary>
/// Where a picture's time goes, for measuring only: each lap waits for the GPU to finish what it was given, and
/// books the time since the last lap to one pass. Waiting stops the driver from overlapping passes, so the laps
/// add up to a little more than a picture drawn without them.
/// </summary>
public sealed class PassClock(GL gl)
{
    public const string SunShadow = "sun shadow";
    public const string StandingShade = "standing shade";
    public const string GroundShade = "ground shade";
    public const string Reflection = "reflection";
    public const string Gathering = "gathering";
    public const string World = "world";
    public const string Ground = "ground";
    public const string Foliage = "foliage";
    public const string Water = "water";
    public const string Present = "present";
    public const string Interface = "interface";

    readonly Dictionary<string, (double Milliseconds, long Triangles)> spent = [];
    long lapStart;
    int trianglesAtStart;

    /// <summary>Milliseconds and triangles booked to each pass.</summary>
    public IReadOnlyDictionary<string, (double Milliseconds, long Triangles)> Spent => spent;

    /// <summary>Finishes whatever was given before, so that none of it is booked to the first pass.</summary>
    public void Start()
    {
        gl.Finish();
        lapStart = Stopwatch.GetTimestamp();
        trianglesAtStart = 0;
    }

    /// <param name="triangles">How many the picture has drawn so far.</param>
    public void Lap(string pass, int triangles)
    {
        gl.Finish();
        var now = Stopwatch.GetTimestamp();
        var (milliseconds, drawn) = spent.GetValueOrDefault(pass);
        spent[pass] = (
            milliseconds + Stopwatch.GetElapsedTime(lapStart, now).TotalMilliseconds,
            drawn + triangles - trianglesAtStart
        );
        (lapStart, trianglesAtStart) = (now, triangles);
    }
}
