/*
 * Collects the vertices and triangles of an animal's skin and trims, then writes them out as one
 * skinned mesh. Finished vertices enter through the first Add. The second Add meshes a trim, with
 * its mirror image if it is paired, colours it and hands it to the first. Lengths stay in the
 * sculpt's units until ToMesh multiplies them by metres.
 */
namespace Floe.Content.Cast;

/// <summary>One vertex of an animal, in the sculpt's units.</summary>
readonly record struct HideVertex(Vector3 Point, Vector3 Normal, Colour Colour, BoneWeights Weights)
{
    public float Occlusion { get; init; }
    /// <summary>
    /// A length in the sculpt's units, so ToMesh scales it as it does a position.
    /// </summary>
    public float Fur { get; init; }
    public float Marks { get; init; }
    public float Gloss { get; init; }
    public Vector3 Combing { get; init; }

    /// <summary>Where it reads the coat texture. At zero it keeps its own colour in every coat.</summary>
    public Vector2 CoatPlace { get; init; }

    /// <summary>Turned some of the way into naked skin.</summary>
    public HideVertex Bare(Colour skin, float amount) =>
        this with
        {
            Colour = Colour.Lerp(Colour, skin, amount),
            Fur = Fur * (1 - amount),
            Marks = Marks * (1 - amount),
            CoatPlace = CoatPlace with { Y = CoatPlace.Y * (1 - amount) },
        };
}

/// <summary>Gathers skin and trims into one mesh, in metres.</summary>
sealed class Hide(float metres)
{
    readonly List<HideVertex> vertices = [];
    readonly List<int> indices = [];

    public void Add(IEnumerable<HideVertex> more, IEnumerable<int> triangles)
    {
        var first = vertices.Count;
        // Incoming triangles count from zero, so with 10 vertices already held, 0, 1, 2 become 10,
        // 11, 12. The vertices must be added after first is read.
        indices.AddRange(triangles.Select(index => first + index));
        vertices.AddRange(more);
    }

    public void Add(Trim right, bool isCoarse)
    {
        foreach (var trim in right.IsPaired ? [right, right.Mirrored()] : new[] { right })
        {
            var (corners, triangles) = trim.Mesh(isCoarse);
            // Fur and CoatPlace are left at zero, so a trim has no fur and keeps its own colour in
            // every coat.
            var made = corners.ConvertAll(corner => new HideVertex(
                corner.Point,
                corner.Normal,
                Colour.Lerp(trim.Root, trim.Tip, Scalar.SmoothStep(0.25f, 1, corner.Along)),
                BoneWeights.Rigid(trim.Bone)
            )
            {
                Gloss = trim.Gloss,
                Marks = trim.Marks,
            });
            // Crystal faces share no vertices, so each can have a flat normal. Faceted returns
            // them in face order, and the triangles simply count upwards.
            if (trim.Profile == Profile.Crystal)
                Add(triangles.Chunk(3).SelectMany(face => Faceted(made, face)), Enumerable.Range(0, triangles.Count));
            else
                Add(made, triangles);
        }
    }

    /// <summary>
    /// Each array follows the order of vertices, so one index fits them all. The bind poses hold no
    /// rotation: each only moves its joint to the origin.
    /// </summary>
    public MeshData ToMesh(Vector3[] joints) =>
        new()
        {
            Indices = [.. indices],
            Positions = Each(vertex => vertex.Point * metres),
            Normals = Each(vertex => vertex.Normal),
            Colours = Each(vertex => vertex.Colour),
            Uvs = Each(vertex => vertex.CoatPlace),
            Details = Each(vertex => new Vector4(vertex.Occlusion, vertex.Fur * metres, vertex.Marks, vertex.Gloss)),
            Combing = Each(vertex => vertex.Combing),
            Skin = Each(vertex => vertex.Weights),
            BindPoses = [.. joints.Select(joint => Matrix4x4.CreateTranslation(-joint * metres))],
        };

    T[] Each<T>(Func<HideVertex, T> part) => [.. vertices.Select(part)];

    static IEnumerable<HideVertex> Faceted(List<HideVertex> all, int[] face)
    {
        var (a, b, c) = (all[face[0]].Point, all[face[1]].Point, all[face[2]].Point);
        var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        return face.Select(index => all[index] with { Normal = normal });
    }
}
