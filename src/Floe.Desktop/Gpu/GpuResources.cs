namespace Floe.Desktop.Gpu;

/// <summary>The graphics card's copies of meshes and textures: uploaded when first drawn, freed when long unused.</summary>
public sealed class GpuResources(GL gl)
{
    const int PicturesBetweenSweeps = 3600;

    readonly Dictionary<MeshData, GpuMesh> meshes = [];
    readonly Dictionary<Texture, uint> textures = [];
    readonly Dictionary<RenderTexture, RenderTarget> targets = [];
    readonly HashSet<object> used = new(ReferenceEqualityComparer.Instance);
    int pictures;

    /// <summary>The name of a texture on the card. Waits for its pixels if they are not ready.</summary>
    public uint this[Texture texture]
    {
        get
        {
            if (texture is RenderTexture drawn)
                return TargetOf(drawn).Texture;
            used.Add(texture);
            return textures.TryGetValue(texture, out var name) ? name : textures[texture] = Upload(texture);
        }
    }

    internal GpuMesh this[MeshData mesh]
    {
        get
        {
            used.Add(mesh);
            return meshes.TryGetValue(mesh, out var uploaded) ? uploaded : meshes[mesh] = new GpuMesh(gl, mesh);
        }
    }

    /// <summary>Makes an empty, smoothly filtered texture and leaves it bound.</summary>
    public static uint CreateTexture(GL gl, bool repeats, bool mipmapped)
    {
        var name = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, name);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        // Of two sizes of a mipmapped picture only the nearer is read: software rendering pays for every read, and
        // the cut-out cards that have mipmaps hide the step between sizes.
        Set(TextureParameterName.TextureMinFilter, mipmapped ? GLEnum.LinearMipmapNearest : GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        return name;

        void Set(TextureParameterName parameter, GLEnum value) =>
            gl.TexParameter(TextureTarget.Texture2D, parameter, (int)value);
    }

    internal RenderTarget TargetOf(RenderTexture texture)
    {
        used.Add(texture);
        if (targets.TryGetValue(texture, out var target))
            return target;

        // It may be first asked for in the middle of drawing to another.
        var current = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        target = targets[texture] = new RenderTarget(gl, texture.Width, texture.Height, TargetKind.ColourAndDepth);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, current);
        return target;
    }

    internal void EndPicture()
    {
        if (++pictures % PicturesBetweenSweeps != 0)
            return;
        Sweep(meshes, mesh => mesh.Dispose());
        Sweep(textures, gl.DeleteTexture);
        Sweep(targets, target => target.Dispose());
        used.Clear();
    }

    void Sweep<TKey, TCopy>(Dictionary<TKey, TCopy> copies, Action<TCopy> free)
        where TKey : class
    {
        foreach (var (key, copy) in copies)
        {
            if (!used.Contains(key) && copies.Remove(key))
                free(copy);
        }
    }

    uint Upload(Texture texture)
    {
        var pixels = texture.Pixels;
        var name = CreateTexture(gl, texture.Repeats, texture.Mipmapped);
        gl.TexImage2D<byte>(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)pixels.Width,
            (uint)pixels.Height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels.Rgba
        );
        if (texture.Mipmapped)
            gl.GenerateMipmap(TextureTarget.Texture2D);
        return name;
    }
}
