namespace Floe.Content.Land;

/// <summary>
/// The shape of a floe seen from above, at a radius of 1: a few straight broken edges, its corners rounded off. The
/// floe is drawn to it, and made solid by one slab along each edge, so that open water between two floes is open to
/// a swimmer as far as it looks open.
/// </summary>
internal sealed class FloeOutline
{
    /// <summary>How far its corners reach at most.</summary>
    private const float Corner = 1.12f;

    /// <summary>Bearings looked at to find where each edge runs.</summary>
    private const int Bearings = 120;

    private static readonly FloeOutline[] Variants = [.. Enumerable.Range(0, 7).Select(seed => new FloeOutline(seed))];

    private readonly (Vector3 Normal, float Distance)[] edges;

    private FloeOutline(int seed)
    {
        var random = new Rng(seed + 70);
        int count = 5 + seed % 3;
        edges =
        [
            .. Enumerable
                .Range(0, count)
                .Select(edge =>
                    (Angles.Heading((edge + random.Range(-0.3f, 0.3f)) * 360 / count), random.Range(0.68f, 0.98f))
                ),
        ];
    }

    /// <summary>The most edges a floe has, and so the most slabs it is made of.</summary>
    public const int MostEdges = 7;

    public static FloeOutline Of(int seed) => Variants[seed];

    /// <summary>The outline of the floe that a placement of this variety is drawn as.</summary>
    public static FloeOutline Of(float variety) =>
        Variants[Math.Min((int)(variety * Variants.Length), Variants.Length - 1)];

    /// <summary>How far from the middle the edge lies along a level bearing.</summary>
    public float Reach(Vector3 outward) => Reach(outward, out _);

    private float Reach(Vector3 outward, out int nearest)
    {
        (var reach, nearest) = (Corner, -1);
        for (var edge = 0; edge < edges.Length; edge++)
        {
            var along = edges[edge].Distance / MathF.Max(Vector3.Dot(edges[edge].Normal, outward), 0.01f);
            if (along < reach)
                (reach, nearest) = (along, edge);
        }
        return reach;
    }

    /// <summary>Whether a level point, in the floe's own frame at a radius of 1, lies on or within it.</summary>
    public bool Holds(Vector3 point, float slack = 0.01f)
    {
        var flat = point.Flat();
        var length = flat.Length();
        return length < 1e-4f || length <= Reach(flat / length) + slack;
    }

    /// <summary>
    /// One level slab along each straight edge, from the edge in to the middle, never out past the outline: where and
    /// which way each lies and its width and depth, for a floe stretched to so many metres across and along.
    /// </summary>
    public IEnumerable<(Vector3 Centre, float Yaw, float Width, float Depth)> Slabs(float across, float along)
    {
        Vector3 Stretched(Vector3 unit) => new(unit.X * across, 0, unit.Z * along);
        Vector3 Unstretched(Vector3 metres) => new(metres.X / across, 0, metres.Z / along);

        var points = new (Vector3 Point, int Edge)[Bearings];
        for (var bearing = 0; bearing < Bearings; bearing++)
        {
            var outward = Angles.Heading(360f * bearing / Bearings);
            points[bearing] = (outward * Reach(outward, out var edge), edge);
        }

        // Begun where one edge gives way to the next, so that no edge's run is split in two.
        var start = 0;
        for (var bearing = 1; bearing < Bearings; bearing++)
        {
            if (points[bearing].Edge != points[bearing - 1].Edge)
            {
                start = bearing;
                break;
            }
        }
        var runs = new List<(int Edge, Vector3 First, Vector3 Last)>();
        for (var step = 0; step < Bearings; step++)
        {
            var (point, edge) = points[(start + step) % Bearings];
            if (edge < 0)
                continue;
            if (runs.Count > 0 && runs[^1].Edge == edge)
                runs[^1] = runs[^1] with { Last = point };
            else
                runs.Add((edge, point, point));
        }

        foreach (var (_, first, last) in runs)
        {
            var (from, to) = (Stretched(first), Stretched(last));
            if (from.DistanceTo(to) < 0.05f)
                continue;
            var tangent = (to - from).Normalised();
            var inward = new Vector3(-tangent.Z, 0, tangent.X);
            if (Vector3.Dot(inward, from) > 0)
                inward = -inward;
            var depth = MathF.Abs(Vector3.Dot(from, inward));

            // Where the floe narrows to a sharp corner, the slab's inner end is drawn in until it lies within.
            for (var step = 0; step < 20 && !Holds(Unstretched(from + inward * depth)); step++)
                from += (to - from) * 0.05f;
            for (var step = 0; step < 20 && !Holds(Unstretched(to + inward * depth)); step++)
                to += (from - to) * 0.05f;
            yield return ((from + to) / 2 + inward * (depth / 2), Angles.YawOf(-inward), from.DistanceTo(to), depth);
        }
    }
}
