namespace Floe.Content.Interface;

/// <summary>The interface's colours: deep translucent blue, white text and one warm accent.</summary>
public static class Theme
{
    /// <summary>The darkest blue: outlines, halos, and text on the accent.</summary>
    public static readonly Colour Ink = Colour.Hex(0x0A1A33);
    public static readonly Colour Panel = Colour.Hex(0x16335C, 0.92f);

    /// <summary>A lighter area inside a panel, and a darker one.</summary>
    public static readonly Colour Card = Colour.Hex(0x9CC8FF, 0.1f);
    public static readonly Colour Well = Ink.WithAlpha(0.55f);
    public static readonly Colour Control = Colour.Hex(0x35629E);
    public static readonly Colour Accent = Colour.Hex(0xFFB84D);
    public static readonly Colour Ice = Colour.Hex(0x8FD8F5);
    public static readonly Colour Muted = Colour.Hex(0xB2C8E4);
    public static readonly Colour Good = Colour.Hex(0x6FDB8F);
    public static readonly Colour Bad = Colour.Hex(0xFF6B6B);

    public static readonly Colour Health = Colour.Hex(0xFF6470);
    public static readonly Colour Hunger = Colour.Hex(0xF5A25D);
    public static readonly Colour Thirst = Colour.Hex(0x58BDF7);
    public static readonly Colour Energy = Colour.Hex(0xFFDF5E);
    public static readonly Colour Oxygen = Colour.Hex(0xA5F0EE);
    public static readonly Colour Warmth = Colour.Hex(0xFF8B4F);

    /// <summary>What plates darken by toward their bottom edge.</summary>
    public static readonly Colour Shade = new(0.74f, 0.76f, 0.8f);
    public static readonly Colour Halo = Ink.WithAlpha(0.8f);
    public static readonly Stroke Rim = new(1.3f, Colour.Hex(0xCFE6FF, 0.26f));
    public static readonly Stroke Shadow = new(14, Ink.WithAlpha(0.36f));
}
