/*
 * Prepare has the canvas turn the scene's widgets into vertices and batches of quads, and Draw
 * later blends them over the output, so Prepare comes first for each picture. Draw sends the
 * atlas's changes and the vertices to the GPU once, then DrawRun draws one batch after another
 * from that shared buffer. The canvas carries the result from one call to the other.
 */
namespace Floe.Desktop.Rendering;

/// <summary>Draws the widgets over the finished picture of the world.</summary>
sealed unsafe class InterfacePass
{
    readonly Painter painter;
    readonly GL gl;
    readonly Canvas canvas = new();
    readonly uint vertexArray;
    readonly uint atlasTexture;
    readonly GpuBuffer<CanvasVertex> vertices;
    readonly QuadIndices indices;
    readonly ShaderProgram program;
    Atlas? uploaded;

    public InterfacePass(Painter painter)
    {
        (this.painter, gl) = (painter, painter.Gl);
        program = new(gl, "Interface");
        atlasTexture = GpuResources.CreateTexture(gl, repeats: false, mipmapped: false);
        vertexArray = gl.GenVertexArray();
        // The feeds below are recorded in the bound vertex array, so it must be bound first. Their
        // offsets count floats, 16 to a vertex, and must match CanvasVertex.
        gl.BindVertexArray(vertexArray);
        indices = new(gl);
        vertices = new(gl);
        vertices.Feed(VertexInput.Position, 2, 0);
        vertices.Feed(VertexInput.Uv, 2, 2);
        vertices.Feed(VertexInput.Colour, 4, 4);
        vertices.Feed(VertexInput.Normal, 4, 8);
        vertices.Feed(VertexInput.Details, 4, 12);
    }

    /// <summary>Lays out the widgets, which can be done while the world is still being drawn.</summary>
    public void Prepare(Scene scene, RenderTarget output)
    {
        try
        {
            canvas.Paint(scene.Interface, output.Width / scene.Graphics.ScreenSize.X);
        }
        catch (Exception exception) when (scene.Host.Faults.Absorb(exception)) { }
    }

    /// <summary>Draws the widgets as last prepared.</summary>
    public void Draw(RenderTarget output)
    {
        if (canvas.Vertices.IsEmpty)
            return;

        UploadAtlas();
        output.Bind();
        gl.BindVertexArray(vertexArray);
        vertices.Fill(canvas.Vertices);
        indices.Reserve(canvas.Vertices.Length);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        program.Use();
        program.Set("halfWindow", new Vector2(output.Width, output.Height) / 2);

        var firstCorner = 0;
        foreach (var (texture, quads) in canvas.Batches)
        {
            // A picture still being made is left out this time and its making noted in Awaited,
            // but its corners are passed over all the same: after a first batch of 3 quads the
            // next starts at corner 12 either way.
            if (texture is { IsReady: false })
                painter.Awaited.Add(texture.Request());
            else
                DrawRun(texture, firstCorner, quads);
            firstCorner += quads * 4;
        }
        painter.SetFlatState();
    }

    void DrawRun(Texture? texture, int firstCorner, int quads)
    {
        program.SetTexture("picture", texture is null ? atlasTexture : painter.Resources[texture]);
        // The blending set in Draw expects colours already multiplied by alpha. The flag is 1 for
        // textures whose colours are not, and 0 for the atlas and render textures.
        program.Set("hasStraightAlpha", texture is null or RenderTexture ? 0 : 1);
        indices.Draw(firstCorner, quads * 4);
        painter.Count(quads * 2);
    }

    void UploadAtlas()
    {
        var atlas = canvas.Atlas;
        var size = (uint)atlas.Size;
        var (first, count) = atlas.TakeChangedRows();
        gl.BindTexture(TextureTarget.Texture2D, atlasTexture);
        fixed (byte* pixels = atlas.Pixels)
        {
            // An atlas other than the last one sent, as on the first call, goes whole. Otherwise
            // only the changed rows go: with a size of 1024 and first at 10, reading starts 40960
            // bytes in.
            if (atlas != uploaded)
                gl.TexImage2D(
                    TextureTarget.Texture2D,
                    0,
                    InternalFormat.Rgba8,
                    size,
                    size,
                    0,
                    PixelFormat.Rgba,
                    PixelType.UnsignedByte,
                    pixels
                );
            else if (count > 0)
                gl.TexSubImage2D(
                    TextureTarget.Texture2D,
                    0,
                    0,
                    first,
                    size,
                    (uint)count,
                    PixelFormat.Rgba,
                    PixelType.UnsignedByte,
                    pixels + first * size * 4
                );
        }
        uploaded = atlas;
    }
}
