namespace Floe.Engine.Maths;

/// <summary>A colour as a painter gives it (sRGB), each channel 0 to 1, with straight alpha.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Clear => new(0, 0, 0, 0);
    public static Colour Grey => new(0.5f, 0.5f, 0.5f);
    public static Colour Red => new(1, 0, 0);
    public static Colour Green => new(0, 1, 0);
    public static Colour Blue => new(0, 0, 1);
    public static Colour Yellow => new(1, 0.92f, 0.016f);

    public Vector3 Rgb => new(R, G, B);
    public Vector4 Rgba => new(R, G, B, A);

    /// <summary>The colour as amounts of light, which is what lighting adds and multiplies.</summary>
    public Vector3 Linear => new(ToLinear(R), ToLinear(G), ToLinear(B));

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Colour Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Colour From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public static Colour FromLinear(Vector3 light, float alpha = 1) =>
        new(ToPainted(light.X), ToPainted(light.Y), ToPainted(light.Z), alpha);

    public static Colour Lerp(Colour from, Colour to, float fraction) =>
        From(Vector4.Lerp(from.Rgba, to.Rgba, Scalar.Clamp01(fraction)));

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    public static Colour operator *(Colour a, Colour b) => From(a.Rgba * b.Rgba);

    /// <summary>Brightens or darkens; the alpha stays.</summary>
    public static Colour operator *(Colour c, float factor) => new(c.R * factor, c.G * factor, c.B * factor, c.A);

    const float Gamma = 2.2f;

    static float ToLinear(float channel) => MathF.Pow(MathF.Max(channel, 0), Gamma);

    static float ToPainted(float light) => MathF.Pow(MathF.Max(light, 0), 1 / Gamma);
}
