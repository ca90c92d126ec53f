namespace Floe.Content.Cast;

/// <summary>How a trim's thickness runs from its root to its tip.</summary>
enum Profile
{
    Round,
    Horn,
    Feather,
    Crystal,
    Muzzle,
}

/// <summary>A small hard part on one bone, such as an eye, a claw, a feather or a tine: a tube along a path.</summary>
sealed record Trim(int Bone, Vector3[] Path, float Radius, Profile Profile, Colour Root, Colour Tip)
{
    /// <summary>The direction in which it is <see cref="Radius"/> wide. At right angles to that it is thinner.</summary>
    public Vector3 Across { get; init; } = Vectors.Right;
    public float Thickness { get; init; } = 1;
    public float Gloss { get; init; } = 0.15f;

    /// <summary>How strongly it carries the species' markings; <see cref="Dye.Solid"/> covers it with them.</summary>
    public float Marks { get; init; }
    public int Sides { get; init; } = 5;
    public int Rings { get; init; } = 3;

    /// <summary>Too small to be seen from afar.</summary>
    public bool IsFine { get; init; }

    public bool IsPaired => Path.Any(point => point.X != 0);

    public Trim Mirrored() =>
        this with
        {
            Bone = Cast.Bone.Mirror(Bone),
            Path = [.. Path.Select(point => point.WithX(-point.X))],
            Across = Across.WithX(-Across.X),
        };

    /// <summary>Its vertices, each with how far along it lies, and its triangles.</summary>
    public (List<(Vector3 Point, Vector3 Normal, float Along)> Vertices, List<int> Indices) Mesh(bool isCoarse)
    {
        var (sides, rings) = isCoarse ? (Math.Min(Sides, 4 + Sides / 8), Math.Max(2, (Rings + 1) / 2)) : (Sides, Rings);
        var (vertices, indices) = (new List<(Vector3, Vector3, float)>(), new List<int>());
        for (var ring = 0; ring <= rings; ring++)
        {
            var along = Spacing((float)ring / rings);
            var (before, after) = (MathF.Max(along - 0.02f, 0), MathF.Min(along + 0.02f, 1));
            var tangent = PointAt(after) - PointAt(before);
            var heading = Vector3.Normalize(tangent);
            var wide = Vector3.Normalize((Across + new Vector3(0.001f, 0.002f, 0.003f)).OnPlane(heading));
            var deep = Vector3.Cross(heading, wide);
            var narrowing = (Girth(before) - Girth(after)) * Radius / tangent.Length();
            for (var side = 0; side < sides; side++)
            {
                var (sin, cos) = MathF.SinCos(side * MathF.Tau / sides);
                var point = PointAt(along) + (wide * cos + deep * (sin * Thickness)) * (Radius * Girth(along));
                var normal = (wide * cos + deep * (sin / Thickness)).Normalised() + heading * narrowing * Thickness;
                vertices.Add((point, normal.Normalised(), along));
                if (ring == 0)
                    continue;
                var (here, next) = (ring * sides + side, ring * sides + (side + 1) % sides);
                if (Girth(Spacing((ring - 1f) / rings)) > 0)
                    indices.AddRange(here - sides, next - sides, next);
                if (Girth(along) > 0)
                    indices.AddRange(here - sides, next, here);
            }
        }
        return (vertices, indices);
    }

    /// <summary>Rings crowd where the outline curves.</summary>
    float Spacing(float fraction) =>
        Profile switch
        {
            Profile.Round or Profile.Muzzle => Scalar.Clamp01(0.5f - MathF.Cos(fraction * MathF.PI) / 2),
            _ => 1 - MathF.Pow(1 - fraction, 1.6f),
        };

    float Girth(float along) =>
        along >= 1
            ? 0
            : Profile switch
            {
                Profile.Round => 2 * MathF.Sqrt(along * (1 - along)),
                Profile.Horn => (1 - 0.45f * along) * MathF.Sqrt(MathF.Min(1, (1 - along) * 4)),
                Profile.Feather => (0.6f + 0.55f * along) * MathF.Sqrt(MathF.Min(1, (1 - along) * 3)),
                Profile.Crystal => MathF.Min(0.75f + 0.35f * along, (1 - along) * 3),
                _ => (1 - 0.52f * along) * MathF.Sqrt(MathF.Min(1, MathF.Min(along * 5, (1 - along) * 9))),
            };

    /// <summary>A smooth curve through the points of the path.</summary>
    Vector3 PointAt(float along)
    {
        var last = Path.Length - 1;
        var index = Math.Min((int)(along * last), last - 1);
        var (t, b, c) = (along * last - index, Path[index], Path[index + 1]);
        var a = index > 0 ? Path[index - 1] : 2 * b - c;
        var d = index + 2 <= last ? Path[index + 2] : 2 * c - b;
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
