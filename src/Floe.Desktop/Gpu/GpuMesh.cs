/*
 * Keeps a mesh's vertices and indices in buffers behind one vertex array, filled once on
 * construction. Before drawing, a caller picks where position and normal come from: BindAtRest
 * takes them from the mesh itself, BindPosed from a buffer of posed vertices.
 */
namespace Floe.Desktop.Gpu;

/// <summary>One level of a mesh, uploaded.</summary>
sealed class GpuMesh : IDisposable
{
    readonly GL gl;
    readonly uint vertexArray;
    readonly GpuBuffer<Vertex> vertices;
    readonly GpuBuffer<int> indices;

    public GpuMesh(GL gl, MeshData mesh)
    {
        this.gl = gl;
        vertexArray = gl.GenVertexArray();
        gl.BindVertexArray(vertexArray);
        // The vertex array must already be bound here, because it is what remembers the index
        // buffer.
        indices = new(gl, BufferTargetARB.ElementArrayBuffer);
        indices.Fill(mesh.Indices, BufferUsageARB.StaticDraw);
        vertices = new(gl);
        vertices.Fill(Interleave(mesh), BufferUsageARB.StaticDraw);
        // Offsets count floats within Vertex: position 0–2, normal 3–5, colour 6–9, uv 10–11,
        // details 12–15. These four inputs stay on the mesh's own buffer in either pose.
        vertices.Feed(VertexInput.RestPosition, 3, 0);
        vertices.Feed(VertexInput.Colour, 4, 6);
        vertices.Feed(VertexInput.Uv, 2, 10);
        vertices.Feed(VertexInput.Details, 4, 12);
    }

    public void BindAtRest()
    {
        gl.BindVertexArray(vertexArray);
        vertices.Feed(VertexInput.Position, 3, 0);
        vertices.Feed(VertexInput.Normal, 3, 3);
        // A posed draw may have left this input reading another buffer; disabled, it gives every
        // vertex the same constant.
        gl.DisableVertexAttribArray((uint)VertexInput.Combing);
    }

    /// <summary>
    /// The mesh's indices count from zero, so `first` is where its vertex 0 lies in the shared
    /// posed buffer.
    /// </summary>
    public void BindPosed(GpuBuffer<PosedVertex> posed, int first)
    {
        gl.BindVertexArray(vertexArray);
        posed.Feed(VertexInput.Position, 3, 0, first);
        posed.Feed(VertexInput.Normal, 3, 3, first);
        posed.Feed(VertexInput.Combing, 3, 6, first);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        vertices.Dispose();
        indices.Dispose();
    }

    static Vertex[] Interleave(MeshData mesh)
    {
        var all = new Vertex[mesh.Positions.Length];
        for (var i = 0; i < all.Length; i++)
            all[i] = new Vertex(
                mesh.Positions[i],
                mesh.Normals?[i] ?? Vectors.Up,
                mesh.Colours?[i] ?? Colour.White,
                mesh.Uvs?[i] ?? default,
                mesh.Details?[i] ?? default
            );
        return all;
    }

    readonly record struct Vertex(Vector3 Position, Vector3 Normal, Colour Colour, Vector2 Uv, Vector4 Details);
}
