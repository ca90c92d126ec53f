using static Floe.Content.Land.Shaping;

namespace Floe.Content.Land;

/// <summary>Where the zones lie. Each is one rectangle, and a strip of tundra keeps any two from touching.</summary>
public static class Zones
{
    private const float IceBegins = 340;
    private const float ShoreBegins = -470;
    private const float AshBegins = 400;
    private const float Gap = 12;
    private const float Beyond = 1100;

    /// <summary>The rectangles, in world x and z, of every zone but the tundra, which is all the rest.</summary>
    public static readonly (Zone Zone, Vector2 Min, Vector2 Max)[] Bounds =
    [
        (Zone.Ice, new(-Beyond, IceBegins), new(Beyond, Beyond)),
        (Zone.Shore, new(-Beyond, -Beyond), new(ShoreBegins, IceBegins - Gap)),
        (Zone.Ashlands, new(AshBegins, -Beyond), new(Beyond, IceBegins - Gap)),
    ];

    public static Zone At(float x, float z)
    {
        foreach (var (zone, min, max) in Bounds)
        {
            if (x >= min.X && x <= max.X && z >= min.Y && z <= max.Y)
                return zone;
        }
        return Zone.Tundra;
    }

    /// <summary>How much a point looks like each zone. The looks fade into one another along wandering borders.</summary>
    internal static Blend BlendAt(float x, float z)
    {
        const float Fade = 34;
        const float Wander = 42;
        const float Reach = Fade + Wander;
        bool nearBorder =
            MathF.Abs(z - IceBegins) < Reach || MathF.Abs(x - ShoreBegins) < Reach || MathF.Abs(x - AshBegins) < Reach;
        float wander = nearBorder ? Wander * Math.Clamp(1.9f * Rolling(x, z, 170, 3, seed: 10), -1, 1) : 0;
        float ice = Ramp(-Fade, Fade, z - IceBegins + wander);
        float shore = Ramp(-Fade, Fade, ShoreBegins - x + wander) * (1 - ice);
        float ash = Ramp(-Fade, Fade, x - AshBegins + wander) * (1 - ice);
        return new Blend(1 - ice - shore - ash, ice, shore, ash);
    }

    internal readonly record struct Blend(float Tundra, float Ice, float Shore, float Ash);
}
