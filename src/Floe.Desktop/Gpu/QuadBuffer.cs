namespace Floe.Desktop.Gpu;

/// <summary>Loose quads, four corners each, uploaded anew for every picture.</summary>
sealed unsafe class QuadBuffer
{
    static readonly int[] TwoTriangles = [0, 1, 2, 0, 2, 3];

    readonly GL gl;
    readonly uint vertexArray;
    readonly GpuBuffer<QuadCorner> corners;
    readonly GpuBuffer<int> indices;
    int capacity;

    public QuadBuffer(GL gl)
    {
        this.gl = gl;
        vertexArray = gl.GenVertexArray();
        Bind();
        indices = new(gl, BufferTargetARB.ElementArrayBuffer);
        corners = new(gl);
        corners.Feed(VertexInput.Position, 3, 0);
        corners.Feed(VertexInput.RestPosition, 3, 0);
        corners.Feed(VertexInput.Uv, 2, 3);
        corners.Feed(VertexInput.Colour, 4, 5);
    }

    public void Fill(ReadOnlySpan<QuadCorner> all)
    {
        corners.Fill(all);
        if (all.Length / 4 <= capacity)
            return;

        capacity = Math.Max(1024, all.Length / 2);
        Bind();
        indices.Fill(
            [.. Enumerable.Range(0, capacity * 6).Select(i => i / 6 * 4 + TwoTriangles[i % 6])],
            BufferUsageARB.StaticDraw
        );
    }

    public void Bind() => gl.BindVertexArray(vertexArray);

    public void Draw(int firstCorner, int cornerCount) =>
        gl.DrawElementsBaseVertex(
            PrimitiveType.Triangles,
            (uint)(cornerCount / 4 * 6),
            DrawElementsType.UnsignedInt,
            null,
            firstCorner
        );
}
