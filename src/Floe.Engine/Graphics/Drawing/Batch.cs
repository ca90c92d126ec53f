namespace Floe.Engine.Graphics;

/// <summary>One call to the graphics card: copies of a mesh, or a run of loose quads.</summary>
public sealed class Batch
{
    internal Batch() { }

    public Shader Shader { get; internal set; } = Shaders.Lit;
    public Material Material { get; internal set; } = new(Shaders.Lit);

    /// <summary>Null for a run of quads.</summary>
    public MeshData? Mesh { get; internal set; }
    public List<Instance> Instances { get; } = [];

    /// <summary>Where its vertices start in the list's posed vertices, or -1 when no bones move them.</summary>
    public int FirstPosedVertex { get; internal set; }

    /// <summary>Its corners in the list's quad corners.</summary>
    public int FirstCorner { get; internal set; }
    public int CornerCount { get; internal set; }

    /// <summary>Within a stage, lower orders are drawn first whatever their distance.</summary>
    internal int Order { get; set; }
    internal float Distance { get; set; }
    internal int Sequence { get; set; }

    internal static int InDrawingOrder(Batch a, Batch b)
    {
        if (a.Shader.Stage != b.Shader.Stage)
            return a.Shader.Stage - b.Shader.Stage;
        if (a.Order != b.Order)
            return a.Order - b.Order;

        var nearerFirst = a.Distance.CompareTo(b.Distance);
        if (nearerFirst == 0 || a.Shader.Stage == DrawStage.Sky)
            return a.Sequence - b.Sequence;
        return a.Shader.Blending == Blending.None ? nearerFirst : -nearerFirst;
    }
}

/// <summary>A corner of a loose quad, in world space.</summary>
public readonly record struct QuadCorner(Vector3 Position, Vector2 Uv, Colour Colour);

/// <summary>A soft round patch of shade on whatever ground is near the height of its centre.</summary>
/// <param name="Stretch">Half its length along the ground, in the direction in which it is drawn out.</param>
/// <param name="Sun">How much of the sunlight it takes at its centre.</param>
/// <param name="Sky">How much of the light from the sky it takes there.</param>
public readonly record struct GroundShade(Vector3 Centre, float Radius, Vector2 Stretch, float Sun, float Sky);
