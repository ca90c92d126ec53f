namespace Floe.Engine.Sky;

/// <summary>Weather as numbers that can be blended.</summary>
/// <param name="Cover">The share of the sky under cloud.</param>
/// <param name="Gloom">How much of the daylight is lost.</param>
/// <param name="Murk">The share of the light lost in each metre of air, on top of a clear day's haze.</param>
/// <param name="Wind">From 0 in a calm to 1 in a gale.</param>
public readonly record struct Conditions(float Cover, float Gloom, float Murk, float Wind)
{
    /// <summary>From 0 while the sun shines to 1 when the clouds have closed over it.</summary>
    public float Overcast => Scalar.SmoothStep(0.55f, 1, Cover);

    public static Conditions Of(Atmosphere atmosphere, CloudCover clouds)
    {
        var cover = clouds switch
        {
            CloudCover.None => 0,
            CloudCover.Few => 0.25f,
            CloudCover.Scattered => 0.42f,
            CloudCover.Broken => 0.7f,
            _ => 1,
        };
        return atmosphere switch
        {
            Atmosphere.Storm => new(cover, Gloom: 0.58f, Murk: 0.005f, Wind: 0.9f),
            Atmosphere.Dust => new(cover, Gloom: 0.16f, Murk: 0.024f, Wind: 1),
            Atmosphere.Fog => new(cover, Gloom: 0.1f, Murk: 0.011f, Wind: 0.1f),
            _ => new(cover, Gloom: 0, Murk: 0, Wind: 0.25f),
        };
    }

    public static Conditions Lerp(Conditions from, Conditions to, float fraction) =>
        new(
            Scalar.Lerp(from.Cover, to.Cover, fraction),
            Scalar.Lerp(from.Gloom, to.Gloom, fraction),
            Scalar.Lerp(from.Murk, to.Murk, fraction),
            Scalar.Lerp(from.Wind, to.Wind, fraction)
        );
}
