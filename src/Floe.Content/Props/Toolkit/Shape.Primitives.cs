namespace Floe.Content.Props;

// Round things are centred on the origin. Everything else stands on it and grows up the y axis.
public sealed partial class Shape
{
    /// <summary>A smooth grid over (u, v) from 0 to 1. It faces whoever sees u run to the right and v upward.</summary>
    public static Shape Sheet(int columns, int rows, Func<float, float, Vector3> pointAt)
    {
        List<ShapeVertex> corners = [];
        for (var row = 0; row <= rows; row++)
        for (var column = 0; column <= columns; column++)
        {
            var uv = new Vector2((float)column / columns, (float)row / rows);
            corners.Add(new ShapeVertex(pointAt(uv.X, uv.Y), Uv: uv));
        }

        List<int> triangles = [];
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            var below = row * (columns + 1) + column;
            var above = below + columns + 1;
            AddUnlessPinched(below, above, above + 1);
            AddUnlessPinched(below, above + 1, below + 1);
        }
        return new Shape([.. corners], [.. triangles]).Smoothed();

        void AddUnlessPinched(int a, int b, int c)
        {
            var (p, q, r) = (corners[a].Position, corners[b].Position, corners[c].Position);
            if (Vector3.Cross(q - p, r - p).LengthSquared() > 1e-16f)
                triangles.AddRange(a, b, c);
        }
    }

    /// <summary>An outline, from bottom to top, spun around the vertical axis.</summary>
    public static Shape Lathe(int sides, params (float Radius, float Y)[] outline) =>
        Sheet(sides, outline.Length - 1, (u, v) =>
        {
            var (radius, y) = outline[Scalar.RoundToInt(v * (outline.Length - 1))];
            return Round(u) * radius + Vectors.Up * y;
        });

    /// <summary>A ball of even triangles, 8 × detail² of them.</summary>
    public static Shape Ball(float radius, int detail = 4) => Dome(radius, detail).WithLowerHalf();

    /// <summary>The upper half of a ball, open below.</summary>
    public static Shape Dome(float radius, int detail = 4)
    {
        List<ShapeVertex> corners = [];
        List<int> triangles = [];
        for (var ring = 0; ring <= detail; ring++)
        {
            var (outward, up) = MathF.SinCos(MathF.PI / 2 * ring / detail);
            for (var step = 0; step <= ring; step++)
            {
                var normal = Round(ring == 0 ? 0 : 0.25f * step / ring) * outward + Vectors.Up * up;
                var here = corners.Count;
                corners.Add(new ShapeVertex(normal * radius, normal));
                if (ring < detail)
                    triangles.AddRange(here, here + ring + 2, here + ring + 1);
                if (ring < detail && step < ring)
                    triangles.AddRange(here, here + 1, here + ring + 2);
            }
        }
        return new Shape([.. corners], [.. triangles]).Around(4);
    }

    public static Shape Cone(float radius, float height, int sides = 10) =>
        Lathe(sides, (radius, 0), (radius * 0.1f, height * 0.9f), (0, height));

    public static Shape Cylinder(float radius, float height, int sides = 10) =>
        Lathe(sides, (radius, 0), (radius, height))
        + Disc(radius, sides).At(0, height, 0)
        + Disc(radius, sides).InsideOut();

    /// <summary>Level and facing up. Its v runs from the rim to the centre.</summary>
    public static Shape Disc(float radius, int sides = 16, int rings = 1) =>
        Sheet(sides, rings, (u, v) => Round(u) * radius * (1 - v));

    /// <summary>A level hoop.</summary>
    public static Shape Ring(float radius, float thickness, int sides = 24) => Sheet(sides, 6, (u, v) =>
        {
            var (sin, cos) = MathF.SinCos(v * MathF.Tau);
            return Round(u) * (radius + cos * thickness / 2) + Vectors.Up * sin * thickness / 2;
        });

    public static Shape Box(float width, float height, float depth)
    {
        var side = Card(1, 1).At(0, -0.5f, -0.5f);
        return Of(side.Around(4), side.Turned(90), side.Turned(-90)).At(0, 0.5f, 0).Scaled(width, height, depth);
    }

    /// <summary>An upright rectangle that faces back along z, with texture coordinates.</summary>
    public static Shape Card(float width, float height) =>
        Sheet(1, 1, (u, v) => new((u - 0.5f) * width, v * height, 0));

    /// <summary>A leaf, blade, petal or feather, creased down its middle, whose tip curls forward by a share of its length.</summary>
    public static Shape Leaf(float length, float width, float curl = 0.3f, int segments = 3) =>
        Sheet(2, segments, (u, v) =>
        {
            var aside = (u - 0.5f) * width * MathF.Sin(MathF.PI * (0.1f + 0.9f * v));
            return new(aside, length * v * (1 - curl * v * 0.4f), length * curl * v * v - MathF.Abs(aside) * 0.4f);
        });

    /// <summary>A closed tube along a smooth curve through some points, tapering from one radius to another.</summary>
    public static Shape Tube(float startRadius, float endRadius, params Vector3[] through) =>
        Tube(along => float.Lerp(startRadius, endRadius, along), through);

    /// <param name="radiusAt">The radius at each share of the way, from 0 to 1.</param>
    public static Shape Tube(Func<float, float> radiusAt, Vector3[] through, int sides = 6, int stepsPerPoint = 3)
    {
        var steps = (through.Length - 1) * (through.Length > 2 ? stepsPerPoint : 1);
        var centres = Enumerable.Range(0, steps + 1).Select(step => OnCurve(through, (float)step / steps)).ToArray();

        // Each ring is turned from the one before, so that the tube never twists.
        var turns = new Quaternion[steps + 1];
        var (turn, heading) = (Quaternion.Identity, Vectors.Up);
        for (var step = 0; step <= steps; step++)
        {
            var next = (centres[Math.Min(step + 1, steps)] - centres[Math.Max(step - 1, 0)]).Normalised();
            turns[step] = turn = Quaternion.Concatenate(turn, Angles.FromTo(heading, next));
            heading = next;
        }

        return Sheet(sides, steps + 2, (u, v) =>
        {
            var ring = Scalar.RoundToInt(v * (steps + 2)) - 1;
            var step = Math.Clamp(ring, 0, steps);
            var outward = ring == step ? Round(u) : Vectors.Up * (ring - step) * 0.3f;
            return centres[step] + outward.Rotated(turns[step]) * radiusAt((float)step / steps);
        });
    }

    /// <summary>A weathered boulder about a metre in radius, with chipped faces, sunk a little into the ground.</summary>
    public static Shape Rock(int seed, int detail = 5)
    {
        var random = new Rng(seed);
        var rock = Ball(1.15f, detail).Lumpy(0.16f, 0.9f, seed);
        for (var chip = 0; chip < 11; chip++)
            rock = rock.Cut(random.OnSphere(), random.Range(0.62f, 0.92f));
        return rock.Scaled(1.1f, 0.8f, 1).At(0, 0.3f, 0).Faceted(0.55f);
    }

    /// <summary>A pointed prism, for ice and gems.</summary>
    public static Shape Crystal(float radius, float height, int sides = 5) =>
        Lathe(sides, (radius * 0.75f, 0), (radius, height * 0.68f), (0, height)).Faceted();

    /// <summary>The level direction a share of the way round, anticlockwise from above.</summary>
    static Vector3 Round(float share) => Angles.Heading(-360 * (share % 1));

    /// <summary>A Catmull-Rom curve.</summary>
    static Vector3 OnCurve(Vector3[] points, float share)
    {
        var place = share * (points.Length - 1);
        var i = Math.Min((int)place, points.Length - 2);
        var t = place - i;
        var (a, b, c, d) = (
            points[Math.Max(i - 1, 0)],
            points[i],
            points[i + 1],
            points[Math.Min(i + 2, points.Length - 1)]
        );
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    Shape WithLowerHalf() => this + Scaled(1, -1, 1);
}
