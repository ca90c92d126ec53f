namespace Floe.Desktop.Gpu;

/// <summary>The locations of the vertex inputs, as Mesh.glsl declares them.</summary>
public enum VertexInput : uint
{
    Position,
    Normal,
    Colour,
    Uv,
    Details,
    Combing,
    RestPosition,

    /// <summary>The first of six: four rows of the matrix, the tint and the data.</summary>
    Instance,
}
