namespace Floe.Engine.Graphics;

/// <summary>
/// A way of colouring surfaces: which GLSL file does it, when and how it is laid on the picture, and which values a
/// material may set. Every shader has a colour (<c>vec4 tint</c>) and a main texture besides those it declares.
/// </summary>
/// <param name="Source">The name of its file among the program's shaders, without ".glsl".</param>
public sealed record Shader(string Name, string Source)
{
    public const string TintName = "tint";
    public const string MainTextureName = "_MainTex";

    static readonly ShaderValue[] Common =
    [
        ShaderValue.Colour(TintName, Colour.White),
        ShaderValue.Texture(MainTextureName),
    ];

    public ShaderValue[] Values
    {
        get;
        init => field = [.. Common.Union(value)];
    } = Common;

    /// <summary>Macros defined for the file, so that related shaders can share one.</summary>
    public string[] Defines { get; init; } = [];
    public DrawStage Stage { get; init; } = DrawStage.Solid;
    public Blending Blending { get; init; } = Blending.None;
    public bool TwoSided { get; init; }

    /// <summary>Whether it hides what is drawn behind it later. By default only unblended surfaces do.</summary>
    public bool? WritesDepth { get; init; }

    /// <summary>Shows only the nearest surface of a see-through body, at the price of drawing it twice.</summary>
    public bool NearestSurfaceOnly { get; init; }

    /// <summary>Whether its shadow has holes where the main texture is transparent.</summary>
    public bool Cutout { get; init; }

    /// <summary>The shader for the fur shells over a surface drawn with this one.</summary>
    public Shader? Shells { get; init; }

    /// <summary>One of the engine's own shaders, by name.</summary>
    public static Shader Find(string name) =>
        Array.Find(Shaders.All, shader => shader.Name == name)
        ?? throw new ArgumentException($"There is no shader named \"{name}\".");

    public ShaderValue? ValueNamed(string name)
    {
        foreach (var value in Values)
        {
            if (value.Name == name)
                return value;
        }
        return null;
    }

    public override string ToString() => Name;
}

/// <summary>The parts of a picture, in the order in which they are drawn.</summary>
public enum DrawStage
{
    /// <summary>Opaque things, nearest first.</summary>
    Solid,

    /// <summary>Opaque, after the things that stand on it, so that its costly pixels are skipped behind them.</summary>
    Ground,

    /// <summary>Scenery beyond the far plane. It is never culled by distance.</summary>
    Backdrop,

    /// <summary>Fills whatever is still empty, however large or small its mesh.</summary>
    Sky,

    /// <summary>Marks that lie on solid surfaces, pulled a little towards the eye.</summary>
    Decal,
    Fur,
    Water,

    /// <summary>Blended things, farthest first.</summary>
    Transparent,

    /// <summary>Over everything, whatever its depth.</summary>
    Overlay,
}

public enum Blending
{
    None,
    Alpha,

    /// <summary>The shader has multiplied its colour by its alpha, and so can cover and glow at once.</summary>
    Premultiplied,
    Additive,
    Multiply,

    /// <summary>Adds a share of what is already there.</summary>
    Brighten,
}
