/*
 * Wraps a framebuffer together with the texture and renderbuffers attached to it. A target is
 * either made with its own framebuffer or, through OfWindow, stands for framebuffer 0, which is
 * the window's. Fit keeps a target in a caller's slot and replaces it when the size or sample
 * count changes. Drawing goes to whichever target was bound last, and making, copying and reading
 * all change that binding, so a caller must bind again before it draws on.
 */
namespace Floe.Desktop.Gpu;

/// <summary>Somewhere to draw: the window, or a picture on the graphics card.</summary>
public sealed unsafe class RenderTarget : IDisposable
{
    readonly GL gl;
    readonly uint framebuffer;
    readonly List<uint> renderbuffers = [];

    /// <summary>A picture. One with several samples has no texture, and must be copied to one that has.</summary>
    public RenderTarget(GL gl, int width, int height, TargetKind kind, int samples = 1)
        : this(gl, width, height)
    {
        // Set before anything is attached, since AttachBuffer reads it.
        Samples = samples;
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);

        if (kind == TargetKind.ShadowMap)
        {
            Texture = AttachTexture(
                FramebufferAttachment.DepthAttachment,
                InternalFormat.DepthComponent24,
                PixelFormat.DepthComponent
            );
            // Applies to the depth texture that AttachTexture has just left bound. Shadow samplers
            // then get the result of a depth comparison instead of the depth.
            gl.TexParameter(
                TextureTarget.Texture2D,
                TextureParameterName.TextureCompareMode,
                (int)GLEnum.CompareRefToTexture
            );
            // There is no colour attachment, and OpenGL 3.3 counts the framebuffer incomplete if
            // it still names one to draw to or read from.
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }
        else if (samples > 1)
            AttachBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        else
            Texture = AttachTexture(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, PixelFormat.Rgba);

        if (kind == TargetKind.ColourAndDepth)
            AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
    }

    RenderTarget(GL gl, int width, int height) => (this.gl, Width, Height) = (gl, width, height);

    public int Width { get; }
    public int Height { get; }
    public int Samples { get; } = 1;
    /// <summary>
    /// Zero for the window and for a target with several samples.
    /// </summary>
    public uint Texture { get; }

    public static RenderTarget OfWindow(GL gl, int width, int height) => new(gl, width, height);

    /// <summary>The target in <paramref name="slot"/>, made anew if it is missing or of another size.</summary>
    public static RenderTarget Fit(
        ref RenderTarget? slot,
        GL gl,
        int width,
        int height,
        TargetKind kind,
        int samples = 1
    )
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        // The kind is not compared, so one slot must keep to one kind.
        if (slot is not null && (slot.Width, slot.Height, slot.Samples) == (width, height, samples))
            return slot;
        // The old texture's name dies here; callers must read Texture again after each Fit.
        slot?.Dispose();
        return slot = new RenderTarget(gl, width, height, kind, samples);
    }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void BindAndClear(Colour colour)
    {
        Bind();
        // Clearing obeys the depth mask, so depth would keep its old values if the last draw had
        // turned writing off.
        gl.DepthMask(true);
        gl.ClearColor(colour.R, colour.G, colour.B, colour.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>
    /// Copies colour only, and resolves several samples into one. OpenGL demands equal sizes when
    /// either side is multisampled. Afterwards reading and drawing are bound to different targets.
    /// </summary>
    public void CopyTo(RenderTarget other)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.framebuffer);
        gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            0,
            0,
            other.Width,
            other.Height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
    }

    /// <summary>What has been drawn, bottom row first.</summary>
    public Pixels Read()
    {
        var pixels = new Pixels(Width, Height);
        // Binds the framebuffer for reading as well as drawing. OpenGL refuses to read pixels
        // straight from a multisampled one, which must first go through CopyTo.
        Bind();
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.Rgba.AsSpan());
        return pixels;
    }

    public void Dispose()
    {
        // OpenGL ignores the name zero in these deletions, so a target without a texture needs no
        // check.
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(Texture);
        renderbuffers.ForEach(gl.DeleteRenderbuffer);
    }

    uint AttachTexture(FramebufferAttachment attachment, InternalFormat format, PixelFormat layout)
    {
        var texture = GpuResources.CreateTexture(gl, repeats: false, mipmapped: false);
        // A null source reserves the storage and leaves its contents undefined until something is
        // drawn or cleared.
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            format,
            (uint)Width,
            (uint)Height,
            0,
            layout,
            PixelType.UnsignedByte,
            null
        );
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture, 0);
        return texture;
    }

    void AttachBuffer(FramebufferAttachment attachment, InternalFormat format)
    {
        var buffer = gl.GenRenderbuffer();
        renderbuffers.Add(buffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer,
            Samples > 1 ? (uint)Samples : 0,
            format,
            (uint)Width,
            (uint)Height
        );
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}

/// <summary>
/// The depth of ColourAndDepth lies in a renderbuffer, which shaders cannot sample; that of
/// ShadowMap is a texture, and it has no colour.
/// </summary>
public enum TargetKind
{
    Colour,
    ColourAndDepth,
    ShadowMap,
}
