using System.Runtime.CompilerServices;

namespace Floe.Engine.Graphics;

/// <summary>
/// The triangles of one level of detail. A triangle faces the side from which its corners run clockwise, which is
/// the side that <c>Cross(b - a, c - a)</c> points to. Never changed once made.
/// </summary>
public sealed record MeshData
{
    public required Vector3[] Positions { get; init; }
    public required int[] Indices { get; init; }

    /// <summary>Straight up when left out.</summary>
    public Vector3[]? Normals { get; init; }

    /// <summary>White when left out. Shaders get them in linear light.</summary>
    public Colour[]? Colours { get; init; }
    public Vector2[]? Uvs { get; init; }

    /// <summary>
    /// Four more numbers for the shader, zero when left out. Props keep occlusion, sway, glow and gloss here; coats
    /// keep occlusion, fur length, nothing and gloss.
    /// </summary>
    public Vector4[]? Details { get; init; }

    /// <summary>The way the fur lies. It turns with the bones, as the normals do.</summary>
    public Vector3[]? Combing { get; init; }
    public BoneWeights[]? Skin { get; init; }

    /// <summary>For each bone, the matrix from the mesh's space into that bone's space at rest.</summary>
    public Matrix4x4[]? BindPoses { get; init; }

    /// <summary>
    /// Up to how many metres from the eye this level is used, at scale one and medium quality. Beyond the reach of
    /// its last level a mesh is not drawn.
    /// </summary>
    public float Reach { get; init; } = float.PositiveInfinity;

    public int TriangleCount => Indices.Length / 3;

    // Compared by identity: a mesh is looked up for every copy of it that is drawn.
    public bool Equals(MeshData? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);
}
