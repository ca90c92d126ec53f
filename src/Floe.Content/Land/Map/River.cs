using static Floe.Content.Land.Shaping;

namespace Floe.Content.Land;

/// <summary>The salmon river. It leaves a lake in the south and runs north over three falls into the bay.</summary>
public static class River
{
    public const float HalfWidth = 6.5f;
    public const float MouthZ = 250;
    public const float LakeRadius = 48;

    /// <summary>Low enough for a salmon to leap.</summary>
    public const float FallHeight = 1.6f;

    /// <summary>A fall is a short cascade. It holds no water volume, so the reaches on its two sides never meet.</summary>
    public const float FallLength = 4;

    private const float ValleyX = -60;
    private const float ValleyHalfWidth = 100;
    private const float LakeZ = -340;
    private const float Depth = 0.95f;
    private const float LakeDepth = 3.4f;
    private const float BankHeight = 0.8f;

    private static readonly float[] FallZs = [110, -10, -170];

    /// <summary>The middle of each fall, going upstream, half-way between its two water levels.</summary>
    public static readonly Vector3[] Falls = [.. FallZs.Select(At)];

    /// <summary>The middle of the lake's surface.</summary>
    public static readonly Vector3 Lake = At(LakeZ);

    /// <summary>The level stretches above the first fall; below it the river is the sea's water.</summary>
    public static readonly WaterBody[] Reaches =
    [
        .. FallZs.Select(
            (z, fall) =>
                new WaterBody(
                    new(
                        ValleyX - ValleyHalfWidth,
                        fall + 1 < FallZs.Length ? FallZs[fall + 1] + FallLength / 2 : LakeZ - LakeRadius - 20
                    ),
                    new(ValleyX + ValleyHalfWidth, z - FallLength / 2),
                    Level: (fall + 1) * FallHeight,
                    Depth: fall + 1 < FallZs.Length ? Depth : LakeDepth
                )
        ),
    ];

    /// <summary>The middle of the water's surface where the river crosses a given z. Upstream is towards lower z.</summary>
    public static Vector3 At(float z) => new(CentreX(z), Level(z, FallLength / 2, -FallLength / 2), z);

    /// <summary>How far a point lies from the water's edge; negative in the river or the lake.</summary>
    public static float DistanceTo(float x, float z)
    {
        float along = Math.Clamp(z, LakeZ, MouthZ + 40);
        float toStream = Distance(x, z, new(CentreX(along), along)) - HalfWidth;
        return SoftMin(toStream, Distance(x, z, new(Lake.X, LakeZ)) - LakeRadius, 14);
    }

    /// <summary>Sinks the valley into the land and cuts the bed into the valley.</summary>
    internal static float Carve(float x, float z, float height)
    {
        float inValley =
            Ramp(ValleyHalfWidth + 70, ValleyHalfWidth, MathF.Abs(x - ValleyX)) * Ramp(LakeZ - 170, LakeZ - 80, z);
        if (inValley == 0 || z > MouthZ + 60)
            return height;

        float fromWater = DistanceTo(x, z) + 1.6f * Swell(x, z, 17, seed: 20);
        // The banks rise well before each fall, so that they hold the water above it.
        float bank = Level(z, 26, 1) + BankHeight;
        float held = z < FallZs[0] + 30 ? Mix(height, MathF.Max(height, bank), inValley) : height;
        float floor = MathF.Min(held, bank + 0.035f * MathF.Max(fromWater, 0));
        float valley = Mix(floor, held, Ramp(4, 60, fromWater));

        float depth = Mix(Depth, LakeDepth, Ramp(-6, -26, fromWater)) + Ramp(FallZs[0], MouthZ, z);
        foreach (float fall in FallZs)
            depth = Mix(0.3f, depth, Ramp(2, 7, MathF.Abs(z - fall + 1)));
        float bed = MathF.Min(valley, At(z).Y - depth);
        return Mix(bed, valley, Ramp(-3.2f, 2.8f, fromWater));
    }

    private static float CentreX(float z) => ValleyX + 24 * MathF.Sin(z / 70) + 8 * MathF.Sin(z / 31 + 1);

    /// <summary>The water level, each step up spread between two distances downstream of its fall.</summary>
    private static float Level(float z, float from, float to)
    {
        float level = 0;
        foreach (float fall in FallZs)
            level += FallHeight * Ramp(from, to, z - fall);
        return level;
    }
}
