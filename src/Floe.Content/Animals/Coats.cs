namespace Floe.Content.Cast;

/// <summary>
/// The ten coats, which suit every species. A coat is a texture of dye: across it runs the way from belly to back,
/// up it the lightness of the natural fur, and its alpha says how much of that fur's own colour it replaces.
/// </summary>
public static class Coats
{
    /// <summary>Where fur as light as the species' main colour reads the texture.</summary>
    const float MainShade = 0.6f;

    /// <summary>The first four are met in the wild every day, the next two seldom, and the rest hardly ever.</summary>
    static readonly (string Name, float Strength, uint[] BellyToBack)[] Dyes =
    [
        ("Natural", 0, [0xf6edd8]),
        ("Frost", 0.5f, [0xffffff, 0xeef4ff]),
        ("Honey", 0.55f, [0xf4dca4, 0xe0b060]),
        ("Ash", 0.6f, [0xd8d6d4, 0x90929a]),
        ("Cinnamon", 0.94f, [0xe0b484, 0xb87038, 0x9c5428]),
        ("Grizzled", 0.96f, [0x4a3628, 0x6a4e38, 0x80644a, 0xc4ac88]),
        ("Glacier", 0.95f, [0xeef8fc, 0xa4cce4, 0x6890b8]),
        ("Midnight", 0.99f, [0x4c4a54, 0x30303a, 0x262834]),
        (
            "Piebald",
            0.98f,
            [0xfaf6ee, 0xfaf6ee, 0xfaf6ee, 0xfaf6ee, 0xfaf6ee, 0x4a3a32, 0x4a3a32, 0x4a3a32, 0xfaf6ee, 0xfaf6ee]
        ),
        ("Aurora", 0.95f, [0xf4fff4, 0x9cf0c8, 0x70c8e0, 0xb090e8]),
    ];

    static readonly uint[] Manes =
    [
        0xfaf4e4,
        0xffffff,
        0xe8c070,
        0xa8aab0,
        0xb4682e,
        0x6a4e38,
        0x8cbce0,
        0x2e2e38,
        0xc8483c,
        0x88e8c0,
    ];

    public static int Count => Dyes.Length;

    public static Texture[] Textures { get; } =
    [
        .. Dyes.Select(dye => new Texture($"Coat {dye.Name}", () =>
            Pixels.Paint(64, 32, at => Paint(dye.Strength, dye.BellyToBack, at))
        )),
    ];

    public static Texture[] ManeTextures { get; } =
    [.. Manes.Select((colour, index) => Texture.Solid($"Mane {index}", Colour.Hex(colour)))];

    public static string NameOf(int coat) => Dyes[coat].Name;

    /// <summary>Roughly what a coat makes of fur of a natural colour, for pictures.</summary>
    public static Colour Over(Colour natural, int coat) =>
        Colour.Lerp(
            natural,
            Colour.Hex(Dyes[coat].BellyToBack[Dyes[coat].BellyToBack.Length / 2]),
            Dyes[coat].Strength
        );

    public static Colour ManeColour(int mane) => Colour.Hex(Manes[mane]);

    /// <summary>Where a point of the skin reads a coat, given how light its fur is beside the main colour.</summary>
    internal static Vector2 PlaceOf(Vector3 point, Vector3 normal, float lightness)
    {
        var patch = Noise.At(point * 2.6f, seed: 3) - 0.5f;
        return new Vector2(0.48f + normal.Y * 0.3f + patch * 0.75f, lightness * MainShade);
    }

    static Colour Paint(float strength, uint[] colours, Vector2 at)
    {
        var place = at.X * (colours.Length - 1);
        var dye = Colour.Lerp(
            Colour.Hex(colours[(int)place]),
            Colour.Hex(colours[(int)MathF.Ceiling(place)]),
            place % 1
        );
        var shaded =
            at.Y < MainShade ? dye * (at.Y / MainShade) : Colour.Lerp(dye, Colour.White, (at.Y - MainShade) * 1.2f);
        return shaded.WithAlpha(strength * Scalar.SmoothStep(0.04f, 0.3f, at.Y));
    }
}
