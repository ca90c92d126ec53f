/*
 * Declares the shaders of the scenery as a few base records and variants copied from them using
 * "with". A variant keeps whatever it does not name, so a change to a base's stage, values or
 * blending reaches its variants too. A property that a variant does name replaces the base's whole
 * list and is not added to it.
 */
namespace Floe.Content.Land;

/// <summary>The shaders of the land, the water and the sky.</summary>
internal static class LandShaders
{
    public const string Heights = "groundHeights";
    public const string Paint = "groundPaint";
    public const string Form = "groundForm";
    public const string Kinds = "groundKinds";

    /// <summary>
    /// Static fields are filled from top to bottom, so this list and the next must stay above the
    /// shaders that use them, and each base above its variants; otherwise they would read null.
    /// </summary>
    private static readonly ShaderValue[] Seasonal =
    [
        ShaderValue.Number(LandShading.GroundSnow),
        ShaderValue.Vector(LandShading.Puddles),
        ShaderValue.Vector(LandShading.Rain),
        ShaderValue.Colour(LandShading.HealthyColour, Colour.White),
        ShaderValue.Colour(LandShading.DryColour, Colour.White),
        ShaderValue.Texture(Paint),
    ];

    private static readonly ShaderValue[] Standing =
    [
        ShaderValue.Number(LandShading.LeafSnow),
        ShaderValue.Vector(ScatterView.Handover),
        ShaderValue.Texture(Paint),
    ];

    public static readonly Shader Ground = new("Ground", "Ground")
    {
        Stage = DrawStage.Ground,
        Values = [.. Seasonal, ShaderValue.Texture(Heights), ShaderValue.Texture(Form), ShaderValue.Texture(Kinds)],
    };
    public static readonly Shader CloseGround = Ground with { Name = "Close ground", Defines = ["CLOSE"] };
    public static readonly Shader WetGround = Ground with { Name = "Wet ground", Defines = ["WET"] };
    /// <summary>
    /// Both defines are listed because setting Defines anew would drop any taken from the copied
    /// shader.
    /// </summary>
    public static readonly Shader CloseWetGround = Ground with
    {
        Name = "Close wet ground",
        Defines = ["CLOSE", "WET"],
    };
    public static readonly Shader DistantGround = Ground with { Name = "Distant ground", Defines = ["DISTANT"] };

    public static readonly Shader Boughs = new("Boughs", "Foliage")
    {
        Values = Standing,
        TwoSided = true,
        Cutout = true,
    };
    /// <summary>
    /// Keeps the cutout, both sides and the standing values of the boughs, but is drawn in the
    /// backdrop stage.
    /// </summary>
    public static readonly Shader Billboards = Boughs with
    {
        Name = "Billboards",
        Defines = ["BILLBOARD"],
        Stage = DrawStage.Backdrop,
    };
    /// <summary>
    /// Takes the ground's seasonal values in place of the standing ones, so leaf snow and the
    /// handover vector are not among its inputs.
    /// </summary>
    public static readonly Shader Tufts = Boughs with { Name = "Tufts", Defines = ["TUFTS"], Values = Seasonal };

    public static readonly Shader Stone = new("Stone", "Crag") { Values = Standing };
    public static readonly Shader Ice = Stone with { Name = "Ice", Defines = ["ICE"] };
    /// <summary>
    /// Copied from Stone and not from Ice, so ICE is not defined here.
    /// </summary>
    public static readonly Shader DistantIce = Stone with
    {
        Name = "Distant ice",
        Defines = ["DISTANT"],
        Stage = DrawStage.Backdrop,
    };

    public static readonly Shader Mountains = new("Mountains", "Mountains") { Stage = DrawStage.Backdrop };
    public static readonly Shader DaySky = new("Day sky", "Sky") { Stage = DrawStage.Sky, TwoSided = true };
    public static readonly Shader NightSky = DaySky with { Name = "Night sky", Defines = ["NIGHT"] };

    public static readonly Shader PlainWater = new("Plain water", "Water")
    {
        Stage = DrawStage.Water,
        Blending = Blending.Alpha,
        TwoSided = true,
        Values =
        [
            ShaderValue.Texture(Heights),
            ShaderValue.Number("_ReflectionIntensity"),
            ShaderValue.Number("_FoamIntensity", 1),
        ],
    };
    /// <summary>
    /// Only the define differs, so blending and inputs stay the same as for plain water.
    /// </summary>
    public static readonly Shader FineWater = PlainWater with { Name = "Fine water", Defines = ["FINE"] };
}
