namespace Floe.Engine.Graphics;

/// <summary>A vertex after its bones have moved it, in world space.</summary>
public record struct PosedVertex(Vector3 Position, Vector3 Normal, Vector3 Combing);

/// <summary>
/// Bends meshes to their bones. This is done once on the processor rather than in a shader, where every fur shell
/// would repeat it and software rendering does it several times slower.
/// </summary>
public static class Skinning
{
    /// <param name="bones">For each bone, the matrix from the mesh at rest to the world.</param>
    public static void Pose(MeshData mesh, ReadOnlySpan<Matrix4x4> bones, Span<PosedVertex> posed)
    {
        var skin = mesh.Skin ?? throw new ArgumentException("The mesh has no skin weights.");
        for (var i = 0; i < skin.Length; i++)
        {
            var (a, b, c, d, weights) = skin[i];
            var blend = bones[a] * weights.X + bones[b] * weights.Y;
            if (weights.Z > 0)
                blend += bones[c] * weights.Z + bones[d] * weights.W;

            posed[i] = new PosedVertex(
                Vector3.Transform(mesh.Positions[i], blend),
                Vector3.TransformNormal(mesh.Normals?[i] ?? Vector3.UnitY, blend),
                Vector3.TransformNormal(mesh.Combing?[i] ?? -Vector3.UnitZ, blend)
            );
        }
    }

    /// <summary>A ball for each bone, in the bone's space, that fills the vertices it moves most.</summary>
    internal static BoundingSphere[] MeasureFlesh(MeshData mesh)
    {
        if (mesh is not { Skin: { } skin, BindPoses: { } bindPoses })
            return [];

        var verticesOf = Enumerable.Range(0, skin.Length).ToLookup(i => (int)skin[i].A, i => mesh.Positions[i]);
        return [.. bindPoses.Select((bindPose, bone) => Fill([.. verticesOf[bone]]).Transformed(bindPose))];
    }

    static BoundingSphere Fill(Vector3[] points)
    {
        if (points.Length == 0)
            return default;
        var centre = BoundingSphere.Around(points).Centre;
        return new BoundingSphere(centre, points.Average(point => Vector3.Distance(point, centre)));
    }
}
