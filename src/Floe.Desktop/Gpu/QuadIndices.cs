/*
 * Keeps one index pattern, counted from corner zero, that serves any run of quads by shifting its
 * base vertex.
 */
namespace Floe.Desktop.Gpu;

/// <summary>Makes two triangles of every four corners in the bound vertex array.</summary>
sealed unsafe class QuadIndices(GL gl)
{
    static readonly int[] TwoTriangles = [0, 1, 2, 0, 2, 3];

    readonly GpuBuffer<int> indices = new(gl, BufferTargetARB.ElementArrayBuffer);
    int quads;

    public void Reserve(int corners)
    {
        if (corners / 4 <= quads)
            return;
        // Grows to twice the quads needed, so that slow growth seldom refills: 8000 corners are
        // 2000 quads and make room for 4000.
        quads = Math.Max(1024, corners / 2);
        indices.Fill(
            [.. Enumerable.Range(0, quads * 6).Select(i => i / 6 * 4 + TwoTriangles[i % 6])],
            BufferUsageARB.StaticDraw
        );
    }

    public void Draw(int firstCorner, int corners) =>
        gl.DrawElementsBaseVertex(
            PrimitiveType.Triangles,
            (uint)(corners / 4 * 6),
            DrawElementsType.UnsignedInt,
            null,
            firstCorner
        );
}
