/*
 * Keeps what has been set under each value's name and falls back on the current shader's defaults
 * when something unset is read. Getters and setters that take a name go through Declared, which
 * throws if the shader lacks it, while ValueOf and TextureOf take a ShaderValue and skip that
 * check. A texture's picture and its placement share one name in two dictionaries; the placement
 * is a vector with tiling in X and Y and offset in Z and W.
 */
namespace Floe.Engine.Graphics;

/// <summary>
/// A shader with values. The rules change materials, so each belongs to one scene. Naming a value that the shader
/// does not declare is a fault; values already set survive a change of shader.
/// </summary>
public sealed class Material(Shader shader)
{
    readonly Dictionary<string, Vector4> vectors = [];
    readonly Dictionary<string, Texture?> textures = [];

    public Shader Shader { get; set; } = shader;

    public Colour Colour
    {
        get => GetColour(Shader.TintName);
        set => Set(Shader.TintName, value);
    }

    public Texture? MainTexture
    {
        get => GetTexture(Shader.MainTextureName);
        set => Set(Shader.MainTextureName, value);
    }

    public Vector2 MainTextureOffset
    {
        get => GetTextureOffset(Shader.MainTextureName);
        set => SetTextureOffset(Shader.MainTextureName, value);
    }

    public Vector2 MainTextureTiling
    {
        get => GetVector(Shader.MainTextureName).AsVector2();
        // Rewrites only X and Y so that the offset survives: from the default (1, 1, 0, 0), a
        // tiling of (2, 3) stores (2, 3, 0, 0).
        set => Set(Shader.MainTextureName, GetVector(Shader.MainTextureName) with { X = value.X, Y = value.Y });
    }

    public Material Set(string name, float value) => Set(name, new Vector4(value, 0, 0, 0));

    public Material Set(string name, Colour value) => Set(name, value.Rgba);

    public Material Set(string name, Vector4 value)
    {
        vectors[Declared(name).Name] = value;
        return this;
    }

    public Material Set(string name, Texture? texture)
    {
        textures[Declared(name).Name] = texture;
        return this;
    }

    public void SetTextureOffset(string name, Vector2 offset) =>
        Set(name, GetVector(name) with { Z = offset.X, W = offset.Y });

    public float GetNumber(string name) => GetVector(name).X;

    public Vector4 GetVector(string name) => ValueOf(Declared(name));

    public Colour GetColour(string name) => Colour.From(GetVector(name));

    public Texture? GetTexture(string name) => TextureOf(Declared(name));

    public Vector2 GetTextureOffset(string name)
    {
        var placement = GetVector(name);
        return new Vector2(placement.Z, placement.W);
    }

    /// <summary>What is set for a value, or its default. For a texture, its tiling and offset.</summary>
    public Vector4 ValueOf(ShaderValue value) => vectors.TryGetValue(value.Name, out var set) ? set : value.Default;

    /// <summary>
    /// Null both when nothing was set and when null was set.
    /// </summary>
    public Texture? TextureOf(ShaderValue value) => textures.GetValueOrDefault(value.Name);

    /// <summary>
    /// The copy has its own dictionaries, so setting a value on one leaves the other alone, but
    /// both refer to the same shader and textures.
    /// </summary>
    public Material Copy()
    {
        var copy = new Material(Shader);
        foreach (var (name, value) in vectors)
            copy.vectors[name] = value;
        foreach (var (name, texture) in textures)
            copy.textures[name] = texture;
        return copy;
    }

    ShaderValue Declared(string name) =>
        Shader.ValueNamed(name) ?? throw new ArgumentException($"The shader \"{Shader}\" has no value \"{name}\".");
}
