namespace Floe.Engine.Graphics;

/// <summary>A value that materials may set on a shader: the uniform of the same name, and its default.</summary>
public sealed record ShaderValue(string Name, ShaderValueKind Kind, Vector4 Default)
{
    public static ShaderValue Number(string name, float value = 0) =>
        new(name, ShaderValueKind.Vector, new Vector4(value, 0, 0, 0));

    public static ShaderValue Vector(string name, Vector4 value = default) => new(name, ShaderValueKind.Vector, value);

    /// <summary>The shader gets it in linear light.</summary>
    public static ShaderValue Colour(string name, Colour value) => new(name, ShaderValueKind.Colour, value.Rgba);

    /// <summary>White by default. Its tiling and offset arrive as <c>vec4 {name}Placement</c>.</summary>
    public static ShaderValue Texture(string name) => new(name, ShaderValueKind.Texture, new Vector4(1, 1, 0, 0));
}

public enum ShaderValueKind
{
    Vector,
    Colour,
    Texture,
}
