namespace Floe.Content.Props;

/// <summary>The variations on the engine's shaders that props are drawn with.</summary>
public static class PropShaders
{
    public static Shader Foliage { get; } =
        Shaders.Lit with
        {
            Name = "Foliage",
            // Thins out before the animal that the camera follows, as the boughs and grass of the land do.
            Defines = ["CLEARS"],
            TwoSided = true,
            Values = [.. Shaders.Lit.Values.Where(value => value.Name != "wrap"), ShaderValue.Number("wrap", 0.6f)],
        };

    public static Shader Textured { get; } = Shaders.Lit with { Name = "Textured", Defines = ["TEXTURED"] };

    public static Shader Cutout { get; } =
        Foliage with
        {
            Name = "Cutout",
            Defines = ["TEXTURED", "CUTOUT"],
            Cutout = true,
        };

    public static Shader Clear { get; } =
        Shaders.Lit with
        {
            Name = "Clear",
            Stage = DrawStage.Transparent,
            Blending = Blending.Alpha,
        };

    public static Shader Decal { get; } = Shaders.Unlit with { Name = "Decal", Stage = DrawStage.Decal };

    /// <summary>Its pattern drifts by itself, and further by the offsets of its main texture and of "_Detail2".</summary>
    public static Shader Liquid { get; } =
        new("Liquid", "Liquid")
        {
            Values =
            [
                ShaderValue.Texture("_Detail2"),
                ShaderValue.Colour("crest", Colour.White),
                ShaderValue.Number("heat"),
                ShaderValue.Number("gloss", 1),
                ShaderValue.Number("patternSize", 1),
                ShaderValue.Vector("flow", new(0.1f, 0, 0.06f, 0)),
            ],
        };

    public static Shader ClearLiquid { get; } =
        Liquid with
        {
            Name = "Clear liquid",
            Stage = DrawStage.Transparent,
            Blending = Blending.Alpha,
        };
}
