/*
 * Holds one growing batch of quads: Fill replaces the corners and makes sure there are enough
 * indices, then Bind and Draw show any run of them.
 */
namespace Floe.Desktop.Gpu;

/// <summary>Loose quads, four corners each, uploaded anew for every picture.</summary>
sealed class QuadBuffer
{
    readonly GL gl;
    readonly uint vertexArray;
    readonly GpuBuffer<QuadCorner> corners;
    readonly QuadIndices indices;

    public QuadBuffer(GL gl)
    {
        this.gl = gl;
        vertexArray = gl.GenVertexArray();
        // Both the index buffer and the inputs below are recorded in whichever vertex array is
        // bound.
        Bind();
        indices = new(gl);
        corners = new(gl);
        corners.Feed(VertexInput.Position, 3, 0);
        // Loose quads have no pose, so both positions read the same three floats.
        corners.Feed(VertexInput.RestPosition, 3, 0);
        corners.Feed(VertexInput.Uv, 2, 3);
        corners.Feed(VertexInput.Colour, 4, 5);
    }

    public void Fill(ReadOnlySpan<QuadCorner> all)
    {
        Bind();
        corners.Fill(all);
        indices.Reserve(all.Length);
    }

    public void Bind() => gl.BindVertexArray(vertexArray);

    public void Draw(int firstCorner, int cornerCount) => indices.Draw(firstCorner, cornerCount);
}
