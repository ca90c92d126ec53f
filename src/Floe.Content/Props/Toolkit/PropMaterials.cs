using System.Runtime.CompilerServices;

namespace Floe.Content.Props;

/// <summary>
/// The materials that a scene's props share, so that copies of a prop are drawn together. They take their colours from
/// the mesh. For a material that the rules will change, use one of the static methods, or a copy.
/// </summary>
public sealed class PropMaterials
{
    static readonly ConditionalWeakTable<Scene, PropMaterials> ByScene = [];

    /// <summary>Smooth and matt, unless the shape is glossy or glowing.</summary>
    public Material Plain { get; } = new(Shaders.Lit);

    /// <summary>Speckled: stone, bark, earth.</summary>
    public Material Rough { get; } = new Material(Shaders.Lit).Set("grain", 0.5f);

    /// <summary>Speckled, under snow all year.</summary>
    public Material Snowy { get; } = new Material(Shaders.Lit).Set("grain", 0.5f).Set("_Snow_Amount", 0.8f);

    /// <summary>Two-sided, and light comes through it.</summary>
    public Material Foliage { get; } = new(PropShaders.Foliage);

    /// <summary>Solid, with a blue light inside. Make the shape glossy.</summary>
    public Material Ice { get; } =
        new Material(Shaders.Lit).Set("grain", 0.15f).Set("wrap", 0.8f).Set("glow", new Colour(0.05f, 0.2f, 0.28f));

    /// <summary>Lit, and see-through by the alpha of the shape's colours.</summary>
    public Material Clear { get; } = new Material(PropShaders.Clear).Set("wrap", 0.8f);

    public static PropMaterials Of(Scene scene) => ByScene.GetOrCreateValue(scene);

    /// <summary>Lit, and shining in a colour even at night.</summary>
    public static Material Glowing(Colour glow) => new Material(Shaders.Lit).Set("glow", glow);

    /// <summary>Unlit and see-through, fading towards its outline: sunrays, markers. Shows on snow too.</summary>
    public static Material Beam(Colour colour) => new Material(Shaders.Unlit) { Colour = colour }.Set("edgeFade", 1);

    /// <summary>Unlit, and clear but for its outline: bubbles, shields.</summary>
    public static Material Shell(Colour colour) =>
        new Material(Shaders.Unlit) { Colour = colour }.Set("edgeFade", -0.85f);

    /// <summary>Adds its light to the picture. Lost against sunlit snow.</summary>
    public static Material Additive(Colour colour) => new(Shaders.Additive) { Colour = colour };

    /// <summary>A mark on a surface, dimmed with the day.</summary>
    public static Material Decal(Colour colour, Texture? picture = null) =>
        new Material(PropShaders.Decal) { Colour = colour, MainTexture = picture }.Set("daylit", 1);

    /// <summary>Foaming water, flowing at so many metres a second: falls, geysers, waves.</summary>
    public static Material Water(Vector3 flow) =>
        Liquid(PropShaders.ClearLiquid, Colour.Hex(0x4FB4D2, 0.7f), Colour.White, flow, patternSize: 0.6f);

    public static Material Lava() =>
        Liquid(PropShaders.Liquid, Colour.Hex(0x38221E), Colour.Hex(0xFF7A1E), new(0.08f, 0, 0.05f), patternSize: 1.3f)
            .Set("heat", 1)
            .Set("gloss", 0.1f);

    /// <summary>Something thick and shiny: tar, slime, mud.</summary>
    public static Material Ooze(Colour colour, Colour crest) =>
        Liquid(PropShaders.Liquid, colour, crest, new(0.04f, 0, 0.03f), patternSize: 1);

    static Material Liquid(Shader shader, Colour colour, Colour crest, Vector3 flow, float patternSize) =>
        new Material(shader) { Colour = colour }
            .Set("crest", crest)
            .Set("flow", new Vector4(flow, 0))
            .Set("patternSize", patternSize);
}
