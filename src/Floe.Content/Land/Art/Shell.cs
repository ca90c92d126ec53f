namespace Floe.Content.Land;

/// <summary>Collects the vertices and triangles of one piece of scenery.</summary>
internal sealed class Shell
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Colour> colours = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Vector4> details = [];
    private readonly List<int> indices = [];

    public int Vertex(Vector3 position, Vector3 normal, Colour colour, Vector4 detail = default, Vector2 uv = default)
    {
        positions.Add(position);
        normals.Add(normal.Normalised());
        colours.Add(colour);
        details.Add(detail);
        uvs.Add(uv);
        return positions.Count - 1;
    }

    public void Triangle(int a, int b, int c) => indices.AddRange([a, b, c]);

    public void Quad(int a, int b, int c, int d) => indices.AddRange([a, b, c, a, c, d]);

    /// <summary>Adds a mesh's triangles, each with a normal between its own and the smooth one of its corners.</summary>
    /// <param name="hardness">0 for a rounded look, 1 for facets.</param>
    /// <param name="paint">The colour and details at a position with a normal.</param>
    public void Facets(MeshData shape, float hardness, Func<Vector3, Vector3, (Colour, Vector4)> paint)
    {
        var corners = shape.Indices.Select(index => shape.Positions[index]).Chunk(3).ToArray();
        static Vector3 FaceOf(Vector3[] corner) => Vector3.Cross(corner[1] - corner[0], corner[2] - corner[0]);
        static Vector3 Welded(Vector3 position) => Vector3.Round(position * 2000) + Vector3.Zero;

        var smooth = new Dictionary<Vector3, Vector3>();
        foreach (var triangle in corners)
        {
            foreach (var corner in triangle)
                smooth[Welded(corner)] = smooth.GetValueOrDefault(Welded(corner)) + FaceOf(triangle);
        }
        foreach (var triangle in corners.Where(triangle => FaceOf(triangle).Length() > 1e-5f))
        {
            foreach (var corner in triangle)
            {
                var normal = Vector3.Lerp(smooth[Welded(corner)].Normalised(), FaceOf(triangle).Normalised(), hardness);
                var (colour, detail) = paint(corner, normal);
                indices.Add(Vertex(corner, normal, colour, detail));
            }
        }
    }

    /// <summary>A tapering tube between two points, open at both ends.</summary>
    public void Limb(
        Vector3 from,
        Vector3 to,
        float fromRadius,
        float toRadius,
        int sides,
        Colour colour,
        Vector4 detail = default,
        Vector2 uv = default
    )
    {
        var turn = Angles.FromTo(Vectors.Up, (to - from).Normalised());
        int first = positions.Count;
        for (int side = 0; side < sides; side++)
        {
            var outward = Angles.Heading(360f * side / sides).Rotated(turn);
            Vertex(from + outward * fromRadius, outward, colour, detail, uv);
            Vertex(to + outward * toRadius, outward, colour, detail, uv);
            int next = first + (side + 1) % sides * 2;
            Quad(first + side * 2, next, next + 1, first + side * 2 + 1);
        }
    }

    /// <param name="width">The radius that the shape was built with, which becomes 1.</param>
    public MeshData Finish(float reach = float.PositiveInfinity, float width = 1) =>
        new()
        {
            Positions = [.. positions.Select(position => position / new Vector3(width, 1, width))],
            Normals = [.. normals],
            Colours = [.. colours],
            Uvs = [.. uvs],
            Details = [.. details],
            Indices = [.. indices],
            Reach = reach,
        };
}
