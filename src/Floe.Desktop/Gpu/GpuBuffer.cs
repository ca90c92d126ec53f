namespace Floe.Desktop.Gpu;

/// <summary>An array on the graphics card.</summary>
public sealed unsafe class GpuBuffer<T>(GL gl, BufferTargetARB target = BufferTargetARB.ArrayBuffer) : IDisposable
    where T : unmanaged
{
    public uint Handle { get; } = gl.GenBuffer();

    public void Bind() => gl.BindBuffer(target, Handle);

    public void Fill(ReadOnlySpan<T> items, BufferUsageARB usage = BufferUsageARB.StreamDraw)
    {
        Bind();
        gl.BufferData(target, items, usage);
    }

    /// <summary>Has the bound vertex array read an input from some floats of each item, starting with a given item.</summary>
    public void Feed(VertexInput input, int floats, int firstFloat, int firstItem = 0, bool perInstance = false)
    {
        Bind();
        var offset = (void*)(firstItem * sizeof(T) + firstFloat * sizeof(float));
        gl.EnableVertexAttribArray((uint)input);
        gl.VertexAttribPointer((uint)input, floats, VertexAttribPointerType.Float, false, (uint)sizeof(T), offset);
        gl.VertexAttribDivisor((uint)input, perInstance ? 1u : 0);
    }

    public void Dispose() => gl.DeleteBuffer(Handle);
}
