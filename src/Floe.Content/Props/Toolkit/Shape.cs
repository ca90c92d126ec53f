namespace Floe.Content.Props;

/// <summary>
/// Triangles to model props with. Every operation returns a new shape, so a model reads as a recipe:
/// <code>
/// static readonly Mesh Toadstool = Shape.Mesh("Toadstool", () =>
///     (Shape.Cylinder(0.03f, 0.12f).Painted(Cream) + Shape.Dome(0.1f).Painted(Red).At(0, 0.1f, 0)).Occluded());
/// </code>
/// </summary>
public sealed partial class Shape(ShapeVertex[] vertices, int[] indices)
{
    public IReadOnlyList<ShapeVertex> Vertices => vertices;
    public IReadOnlyList<int> Indices => indices;

    /// <summary>A mesh that is modelled in the background when it is first drawn.</summary>
    public static Mesh Mesh(string name, Func<Shape> model, float reach = float.PositiveInfinity) =>
        new(name, () => model().ToData(reach));

    /// <summary>A mesh with a level of detail for each reach, in metres. The model is told the level, 0 being finest.</summary>
    public static Mesh Mesh(string name, float[] reaches, Func<int, Shape> model) =>
        new(name, () => reaches.Select((reach, level) => model(level).ToData(reach)).ToArray());

    public static Shape Of(params IEnumerable<Shape> parts)
    {
        List<ShapeVertex> allVertices = [];
        List<int> allIndices = [];
        foreach (var part in parts)
        {
            var first = allVertices.Count;
            allIndices.AddRange(part.Indices.Select(index => index + first));
            allVertices.AddRange(part.Vertices);
        }
        return new([.. allVertices], [.. allIndices]);
    }

    /// <summary>So many parts, each made from its number and the same seeded dice.</summary>
    public static Shape Many(int count, int seed, Func<int, Rng, Shape> part)
    {
        var random = new Rng(seed);
        return Of(Enumerable.Range(0, count).Select(number => part(number, random)));
    }

    public static Shape operator +(Shape a, Shape b) => Of(a, b);

    public MeshData ToData(float reach = float.PositiveInfinity) =>
        new()
        {
            Positions = Array.ConvertAll(vertices, v => v.Position),
            Normals = Array.ConvertAll(vertices, v => v.Normal),
            Colours = Array.ConvertAll(vertices, v => v.Colour),
            Uvs = Array.ConvertAll(vertices, v => v.Uv),
            Details = Array.ConvertAll(vertices, v => new Vector4(v.Occlusion, v.Sway, v.Glow, v.Gloss)),
            Indices = indices,
            Reach = reach,
        };

    public Shape Each(Func<ShapeVertex, ShapeVertex> change) => new([.. vertices.Select(change)], indices);

    // Placing

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Each(v => v with { Position = v.Position + offset });

    public Shape Turned(float pitch, float yaw = 0, float roll = 0) => Turned(Angles.Rotation(pitch, yaw, roll));

    public Shape Turned(Quaternion rotation) =>
        Each(v => v with { Position = v.Position.Rotated(rotation), Normal = v.Normal.Rotated(rotation) });

    /// <summary>Tips it so that what was up points along a direction.</summary>
    public Shape Pointing(Vector3 direction) => Turned(Angles.FromTo(Vectors.Up, direction));

    public Shape Scaled(float scale) => Scaled(scale, scale, scale);

    public Shape Scaled(float x, float y, float z)
    {
        var scale = new Vector3(x, y, z);
        var scaled = Each(v => v with { Position = v.Position * scale, Normal = (v.Normal / scale).Normalised() });
        return x * y * z < 0 ? scaled.Rewound() : scaled;
    }

    /// <summary>It and its mirror image, left and right.</summary>
    public Shape Paired() => this + Scaled(-1, 1, 1);

    /// <summary>Copies of it evenly around the vertical axis.</summary>
    public Shape Around(int copies) => Of(Enumerable.Range(0, copies).Select(i => Turned(0, 360f * i / copies)));

    // Sculpting

    /// <summary>Moves every point, and smooths the result.</summary>
    public Shape Warped(Func<Vector3, Vector3> move) => Each(v => v with { Position = move(v.Position) }).Smoothed();

    /// <summary>Gives it lumps so many metres high and about so many wide.</summary>
    public Shape Lumpy(float height, float width, int seed = 0) =>
        Warped(point => point + (Drift(point / width, seed) + Drift(point / width * 2.3f, seed + 3) * 0.4f) * height);

    /// <summary>Flattens whatever lies more than a distance along a direction, as a chisel would.</summary>
    public Shape Cut(Vector3 direction, float distance)
    {
        var normal = direction.Normalised();
        return Warped(point => point - normal * MathF.Max(0, Vector3.Dot(point, normal) - distance));
    }

    /// <summary>Shades it as a curved surface, across seams too.</summary>
    public Shape Smoothed()
    {
        Dictionary<Vector3, Vector3> sums = [];
        for (var i = 0; i < indices.Length; i++)
        {
            var key = Welded(vertices[indices[i]].Position);
            sums[key] = sums.GetValueOrDefault(key) + AreaOf(i / 3);
        }
        return Each(v => v with { Normal = Direction(sums.GetValueOrDefault(Welded(v.Position))) });
    }

    /// <summary>Shades each triangle flat, or with an amount below one, partly so.</summary>
    public Shape Faceted(float amount = 1) =>
        new(
            [
                .. indices.Select(
                    (index, i) =>
                        vertices[index] with
                        {
                            Normal = Direction(Vector3.Lerp(vertices[index].Normal, Direction(AreaOf(i / 3)), amount)),
                        }
                ),
            ],
            [.. Enumerable.Range(0, indices.Length)]
        );

    /// <summary>To be seen from within: caves, bowls, domes.</summary>
    public Shape InsideOut() => Each(v => v with { Normal = -v.Normal }).Rewound();

    public Shape TwoSided() => this + InsideOut();

    /// <summary>Without the triangles whose centres meet a condition.</summary>
    public Shape Without(Func<Vector3, bool> isRemoved) =>
        new(vertices, [.. indices.Where((_, i) => !isRemoved(CentreOf(i / 3)))]);

    static Vector3 Drift(Vector3 point, int seed) =>
        new(Noise.At(point, seed), Noise.At(point, seed + 1), Noise.At(point, seed + 2));

    static Vector3 Welded(Vector3 point) => Vector3.Round(point * 4096);

    static Vector3 Direction(Vector3 vector) => vector.LengthSquared() > 0 ? Vector3.Normalize(vector) : Vectors.Up;

    Shape Rewound() => new(vertices, [.. Enumerable.Reverse(indices)]);

    Vector3 CornerOf(int triangle, int corner) => vertices[indices[triangle * 3 + corner]].Position;

    Vector3 CentreOf(int triangle) => (CornerOf(triangle, 0) + CornerOf(triangle, 1) + CornerOf(triangle, 2)) / 3;

    /// <summary>A triangle's normal, as long as the triangle is large.</summary>
    Vector3 AreaOf(int triangle) =>
        Vector3.Cross(CornerOf(triangle, 1) - CornerOf(triangle, 0), CornerOf(triangle, 2) - CornerOf(triangle, 0)) / 2;
}
