namespace Floe.Engine.Graphics;

/// <summary>The shaders that the engine itself offers.</summary>
public static class Shaders
{
    public const string Cutoff = "_Cutoff";

    static readonly ShaderValue[] CoatValues =
    [
        ShaderValue.Number("furFrequency", 60),
        ShaderValue.Vector("markings"),
        ShaderValue.Colour("markColour", Colour.Black),
        ShaderValue.Number("markGlow", 0),
        ShaderValue.Colour("glow", Colour.Black),
    ];

    /// <summary>Animals' bodies, with fur.</summary>
    public static Shader Coat { get; } =
        new("Standard", "Coat")
        {
            Values = CoatValues,
            Shells = new("Fur shells", "Coat")
            {
                Values = CoatValues,
                Defines = ["SHELL"],
                Stage = DrawStage.Fur,
                Blending = Blending.Alpha,
            },
        };

    /// <summary>Animals' bodies with fur and no markings.</summary>
    public static Shader PlainCoat { get; } =
        Coat with
        {
            Defines = ["UNMARKED"],
            Shells = Coat.Shells! with { Defines = ["SHELL", "UNMARKED"] },
        };

    /// <summary>A body that fades with the alpha of its colour.</summary>
    public static Shader SeeThroughCoat { get; } =
        new("Transparent/Diffuse", "Coat")
        {
            Values = CoatValues,
            Stage = DrawStage.Transparent,
            Blending = Blending.Alpha,
            NearestSurfaceOnly = true,
        };

    /// <summary>Patches of mud over a coat, as its second material. They are gone when the cutoff reaches 0.6.</summary>
    public static Shader Dirt { get; } =
        new("Dirt", "Dirt")
        {
            Values = [ShaderValue.Number(Cutoff, 0.4f)],
            Stage = DrawStage.Transparent,
            Blending = Blending.Alpha,
        };

    /// <summary>Props: vertex colours under the sun and sky, with optional grain, snow on top and glow.</summary>
    public static Shader Lit { get; } =
        new("Lit", "Lit")
        {
            Values =
            [
                ShaderValue.Number("grain", 0),
                ShaderValue.Number("_Snow_Amount", 0),
                ShaderValue.Number("wrap", 0.1f),
                ShaderValue.Colour("glow", Colour.Black),
            ],
        };

    /// <summary>Colour and texture as they are, blended by their alpha.</summary>
    public static Shader Unlit { get; } =
        new("Unlit", "Unlit")
        {
            Values = [ShaderValue.Number("daylit"), ShaderValue.Number("edgeFade")],
            Stage = DrawStage.Transparent,
            Blending = Blending.Alpha,
            TwoSided = true,
        };

    /// <summary>Light added to the picture: flames, sparks, beams.</summary>
    public static Shader Additive { get; } = Unlit with { Name = "Additive", Blending = Blending.Additive };

    /// <summary>Sprites from the particle atlas, lit by the day or, as <c>glows</c> nears one, by themselves.</summary>
    public static Shader Particle { get; } =
        new("Particle", "Particle")
        {
            Values = [ShaderValue.Number("glows")],
            Stage = DrawStage.Transparent,
            Blending = Blending.Premultiplied,
            TwoSided = true,
        };

    internal static Shader[] All { get; } = [Coat, SeeThroughCoat, Dirt, Lit, Unlit, Additive];
}
