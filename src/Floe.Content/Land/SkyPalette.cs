namespace Floe.Content.Land;

/// <summary>The colours of the sky, the sun, the fogs and the seasons. Most are amounts of light, which may pass 1.</summary>
public static class SkyPalette
{
    public static readonly SkyColours Day = new(
        Sky: Run(Light(0.09f, 0.25f, 0.66f), Light(0.1f, 0.25f, 0.62f), Light(0.075f, 0.12f, 0.33f)),
        Ambient: Run(Light(0.21f, 0.34f, 0.64f), Light(0.2f, 0.32f, 0.64f), Light(0.19f, 0.21f, 0.44f)),
        Cloud: Run(Light(1.55f, 1.42f, 1.35f), Light(1.6f, 1.2f, 1.02f), Light(1.3f, 0.5f, 0.38f)),
        Fog: Run(Light(0.66f, 0.74f, 0.9f), Light(0.8f, 0.7f, 0.78f), Light(0.6f, 0.36f, 0.44f))
    );

    public static readonly SkyColours Night = new(
        Sky: Run(Light(0.005f, 0.013f, 0.052f), Light(0.006f, 0.015f, 0.06f), Light(0.02f, 0.035f, 0.14f)),
        Ambient: Run(Light(0.04f, 0.08f, 0.21f), Light(0.042f, 0.08f, 0.21f), Light(0.08f, 0.11f, 0.28f)),
        Cloud: Run(Light(0.05f, 0.075f, 0.15f), Light(0.05f, 0.07f, 0.15f), Light(0.2f, 0.13f, 0.24f)),
        Fog: Run(Light(0.028f, 0.06f, 0.15f), Light(0.03f, 0.06f, 0.16f), Light(0.13f, 0.12f, 0.28f))
    );

    /// <summary>Golden over the tundra, cold over the ice, mild by the sea, and smoky over the ash.</summary>
    public static readonly Gradient[] SunByZone =
    [
        Gradient.Through(Light(1, 0.8f, 0.55f), Light(1, 0.7f, 0.42f), Light(1, 0.4f, 0.15f)),
        Gradient.Through(Light(0.95f, 0.83f, 0.66f), Light(0.98f, 0.75f, 0.56f), Light(1, 0.42f, 0.27f)),
        Gradient.Through(Light(1, 0.85f, 0.62f), Light(1, 0.75f, 0.48f), Light(1, 0.44f, 0.16f)),
        Gradient.Through(Light(1, 0.68f, 0.42f), Light(1, 0.56f, 0.3f), Light(1, 0.28f, 0.09f)),
    ];

    public static readonly Colour Moonlight = Light(0.5f, 0.68f, 1);

    public static readonly Gradient UnderwaterFog = Gradient.Through(
        Light(0.015f, 0.15f, 0.22f),
        Light(0.012f, 0.11f, 0.18f)
    );
    public static readonly Gradient UnderwaterAmbient = Gradient.Through(
        Light(0.1f, 0.42f, 0.55f),
        Light(0.08f, 0.32f, 0.45f)
    );

    public static readonly FogProfile GroundFog = new(
        Light(0.72f, 0.79f, 0.9f),
        Density: 0.022f,
        Thickness: 9,
        Speed: 1.2f
    );
    public static readonly FogProfile Sandstorm = new(
        Light(1.7f, 1.05f, 0.5f),
        Density: 0.032f,
        Thickness: 70,
        Speed: 14
    );

    /// <summary>These multiply the colours of grass and moss.</summary>
    public static readonly Colour SummerFoliage = new(0.92f, 0.97f, 0.85f);
    public static readonly Colour WinterFoliage = new(1.05f, 0.85f, 0.7f);

    private static Colour Light(float red, float green, float blue) => Colour.FromLinear(new(red, green, blue));

    /// <summary>The colours change little until the sun is low, and then fast.</summary>
    private static Gradient Run(Colour middle, Colour low, Colour twilight) =>
        new((0, middle), (0.58f, low), (1, twilight));
}
