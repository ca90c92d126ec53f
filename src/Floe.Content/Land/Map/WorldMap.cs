namespace Floe.Content.Land;

/// <summary>
/// The one fixed world, for anybody to ask about; no window is needed. It is made on first use and kept for the
/// process. The named places are in <see cref="Sites"/> and <see cref="River"/>.
/// </summary>
public static class WorldMap
{
    /// <summary>The world reaches this far from the origin along x and z.</summary>
    public const float HalfSize = 1000;

    /// <summary>Nothing gets further out than this.</summary>
    public const float Edge = 960;

    /// <summary>Ground this far above the water stays dry in a flood.</summary>
    public const float FloodLine = 0.7f;

    private const float GridSize = 2048;
    private const float CellSize = 2;

    private static readonly Lazy<HeightField> LazyGround = new(() => Relief.Shape(GridSize, CellSize));
    private static readonly Lazy<SplatMap> LazySplat = new(() => GroundCover.Paint(Ground));
    private static readonly Lazy<Scatter> LazyScatter = new(() => Planting.Plant(Ground));

    /// <summary>All water that lies higher than the sea: the river's reaches and the upland ponds.</summary>
    public static readonly WaterBody[] InlandWaters =
    [
        .. River.Reaches,
        .. Sites.Ponds.Where(pond => !pond.IsAtSeaLevel).Select(pond => pond.Water),
    ];

    public static HeightField Ground => LazyGround.Value;
    public static SplatMap Splat => LazySplat.Value;

    /// <summary>The trees, rocks and floating ice; each placement's kind is a <see cref="Feature"/>.</summary>
    public static Scatter Scatter => LazyScatter.Value;

    public static float Height(float x, float z) => Ground.Height(x, z);

    /// <summary>The point on the ground, or on the bed of the water, at x and z.</summary>
    public static Vector3 OnGround(float x, float z) => new(x, Height(x, z), z);

    /// <summary>Degrees from level.</summary>
    public static float Slope(float x, float z) =>
        float.RadiansToDegrees(MathF.Acos(MathF.Min(1, Ground.Normal(x, z).Y)));

    public static Zone ZoneAt(float x, float z) => Zones.At(x, z);

    public static Surface SurfaceAt(float x, float z) => (Surface)SplatMap.Strongest(Splat.At(x, z));

    /// <summary>The height of the water's surface, or of where it would be if the ground were lower.</summary>
    public static float WaterLevel(float x, float z)
    {
        foreach (ref readonly var water in InlandWaters.AsSpan())
        {
            if (water.Covers(x, z))
                return water.Level;
        }
        return 0;
    }

    /// <summary>How deep the water is; on dry land, negative by the height above it.</summary>
    public static float WaterDepth(float x, float z) => WaterLevel(x, z) - Height(x, z);

    /// <summary>Whether no trunk, rock or floe comes within a distance of a point.</summary>
    public static bool IsClear(float x, float z, float clearance)
    {
        const float WidestFeature = 32;
        foreach (int index in Scatter.Around(x, z, clearance + WidestFeature))
        {
            ref readonly var thing = ref Scatter.All[index];
            float radius = (Feature)thing.Kind is Feature.Spruce or Feature.DeadTree ? thing.Radius / 3 : thing.Radius;
            if (Shaping.Distance(x, z, new(thing.Position.X, thing.Position.Z)) < radius + clearance)
                return false;
        }
        return true;
    }

    /// <summary>Whether a round patch is dry, gentle, below the mountains, and free of trees, rocks and sites.</summary>
    public static bool IsOpenGround(float x, float z, float radius = 3, float maxSlope = 14)
    {
        const float Foothills = 32;
        bool IsGood(float atX, float atZ) => WaterDepth(atX, atZ) < -FloodLine && Slope(atX, atZ) <= maxSlope;

        return MathF.Max(MathF.Abs(x), MathF.Abs(z)) < Edge - 60
            && Height(x, z) < Foothills
            && IsGood(x, z)
            && IsGood(x - radius, z)
            && IsGood(x + radius, z)
            && IsGood(x, z - radius)
            && IsGood(x, z + radius)
            && Sites.DistanceToNearest(x, z) > radius
            && IsClear(x, z, radius);
    }

    /// <summary>The open ground nearest to a point; see <see cref="IsOpenGround"/>.</summary>
    public static Vector3 OpenGroundNear(float x, float z, float radius = 3)
    {
        const float GoldenAngle = 2.39996f;
        for (int step = 0; step < 40_000; step++)
        {
            var (sin, cos) = MathF.SinCos(step * GoldenAngle);
            float distance = 1.5f * MathF.Sqrt(step);
            if (IsOpenGround(x + sin * distance, z + cos * distance, radius))
                return OnGround(x + sin * distance, z + cos * distance);
        }
        throw new InvalidOperationException($"There is no open ground near ({x}, {z}).");
    }

    /// <summary>Spots of open ground spread over a zone. The same seed gives the same spots.</summary>
    public static Vector3[] FindSpots(Zone zone, int count, int seed, float radius = 3, float spacing = 20) =>
        Find(count, seed, spacing, (x, z) => ZoneAt(x, z) == zone && IsOpenGround(x, z, radius));

    /// <summary>Points on the surface of open water of at least a given depth, within sight of land.</summary>
    public static Vector3[] FindWaterSpots(int count, int seed, float minDepth = 2, float spacing = 20) =>
        [
            .. Find(count, seed, spacing, (x, z) =>
                    WaterDepth(x, z) >= minDepth && Relief.Inland(x, z) > -110 && IsClear(x, z, 2)
                )
                .Select(spot => spot with { Y = WaterLevel(spot.X, spot.Z) }),
        ];

    /// <summary>Points on the ground, anywhere in the world, that pass a test of x and z and keep their distance.</summary>
    public static Vector3[] Find(int count, int seed, float spacing, Func<float, float, bool> accept)
    {
        var spots = new List<Vector3>(count);
        for (int attempt = 0; spots.Count < count; attempt++)
        {
            if (attempt > 20_000 + 500 * count)
                throw new InvalidOperationException($"There is room for only {spots.Count} of {count} spots.");
            float x = (2 * Shaping.Chance(attempt, 0, seed) - 1) * Edge;
            float z = (2 * Shaping.Chance(attempt, 1, seed) - 1) * Edge;
            if (accept(x, z) && !IsCrowded(spots, x, z, spacing))
                spots.Add(OnGround(x, z));
        }
        return [.. spots];
    }

    private static bool IsCrowded(List<Vector3> spots, float x, float z, float spacing) =>
        spots.Exists(spot => Shaping.Distance(x, z, new(spot.X, spot.Z)) < spacing);
}
