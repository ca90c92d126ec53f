namespace Floe.Game;

/// <summary>The names of the shader values through which the weather and the seasons show on the land.</summary>
public static class LandShading
{
    public const string GroundSnow = "_SnowAmount";
    public const string LeafSnow = "_Snow_Amount";
    public const string Puddles = "_PuddleParams";
    public const string Rain = "_RainIntensityScale";
    public const string HealthyColour = "_HealthyColor";
    public const string DryColour = "_DryColor";
}
