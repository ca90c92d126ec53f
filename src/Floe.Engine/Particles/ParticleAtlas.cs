/*
 * Paints a grid of sprites from formulas and tells where each one lies. For a texture coordinate,
 * ColourAt finds the cell, rescales the place in it to run from -1 to 1, and asks Paint for shade
 * and cover. The shape methods answer either with a cover or with a signed distance, which Inside
 * turns into one. CellOf must number cells by the same rule as ColourAt, or particles would show
 * the wrong picture.
 */
namespace Floe.Engine.Particles;

/// <summary>Every particle sprite in one texture: shading in the colour channels, outline in the alpha.</summary>
public static class ParticleAtlas
{
    /// <summary>
    /// Four by four cells hold the sixteen sprites exactly; a seventeenth would land in a row
    /// beyond the texture.
    /// </summary>
    const int Columns = 4;
    const int CellPixels = 96;

    /// <summary>The width of a crisp edge, where a sprite runs from -1 to 1.</summary>
    const float Edge = 0.06f;

    public static Texture Texture { get; } =
        new("Particles", () => Pixels.Paint(Columns * CellPixels, Columns * CellPixels, ColourAt));

    /// <summary>The texture coordinates of a sprite's lower left and upper right corners.</summary>
    public static (Vector2 Low, Vector2 High) CellOf(ParticleSprite sprite)
    {
        // The inner division is between whole numbers and gives the row: Paw, number 9, is in
        // column 1 of row 2, so its low corner is (0.25, 0.5).
        var low = new Vector2((int)sprite % Columns, (int)sprite / Columns) / Columns;
        return (low, low + new Vector2(1f / Columns));
    }

    static Colour ColourAt(Vector2 uv)
    {
        var cell = Vector2.Truncate(uv * Columns);
        var point = (uv * Columns - cell) * 2 - Vector2.One;
        var (shade, cover) = Paint((ParticleSprite)(cell.X + cell.Y * Columns), point);
        // Cover falls to nothing between 0.91 and 0.97 from the middle, so a shape that reaches
        // its cell's border does not bleed into the next sprite.
        var margin = Inside(MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y)) - 0.94f);
        return new Colour(shade, shade, shade, Scalar.Clamp01(cover) * margin);
    }

    /// <summary>
    /// Cover may pass 1 where parts are added, as at the heart of Sparkle with 1.5; ColourAt clamps
    /// it.
    /// </summary>
    static (float Shade, float Cover) Paint(ParticleSprite sprite, Vector2 p)
    {
        var r = p.Length();
        return sprite switch
        {
            ParticleSprite.Glow => (1, Square(Fade(r, 0, 1))),
            ParticleSprite.Drop => (0.88f + 0.12f * p.Y + Glint(p) * 0.2f, Fade(r, 0.6f, 0.85f)),
            ParticleSprite.Puff => Puff(p),
            ParticleSprite.Star => (1, Inside(Star(p, 5, 0.9f, 0.42f))),
            ParticleSprite.Ring => (
                1,
                Fade(MathF.Abs(r - 0.8f), 0, 0.11f) + 0.4f * Fade(MathF.Abs(r - 0.55f), 0, 0.08f)
            ),
            ParticleSprite.Bubble => (1, Inside(r - 0.85f) * (0.12f + MathF.Pow(r / 0.85f, 5) * 0.75f + Glint(p))),
            ParticleSprite.Flake => (1, Fade(r + 0.08f * MathF.Cos(MathF.Atan2(p.X, p.Y) * 6), 0.3f, 0.85f)),
            ParticleSprite.Shard => (p.X * 0.8f + p.Y * 0.3f > 0.05f ? 0.72f : 1, Inside(Shard(p))),
            ParticleSprite.Leaf => (
                p.X > 0 ? 0.82f : 1,
                Inside((Mirrored(p) + new Vector2(0.75f, 0)).Length() - 1.17f)
            ),
            ParticleSprite.Paw => (1, Fade(Paw(p), -0.07f, 0.07f)),
            ParticleSprite.Slash => (1, Claw(p, -0.38f) + Claw(p, 0) + Claw(p, 0.38f)),
            ParticleSprite.Heart => (0.9f + 0.1f * p.Y + Glint(p) * 0.2f, Inside(Heart(p))),
            ParticleSprite.Sparkle => (1, Sparkle(p)),
            ParticleSprite.Flame => Flame(p),
            ParticleSprite.Cross => (1, Inside(MathF.Min(Bar(p), Bar(new Vector2(p.Y, p.X))))),
            _ => (1, Inside(Note(p))),
        };
    }

    static (float, float) Puff(Vector2 p)
    {
        // A positive billow moves the edge outward by 0.3 of its value and brightens the same
        // spot, so bulges and shading agree.
        var billow = Noise.Fractal(p.X * 2.2f + 7, p.Y * 2.2f + 3, octaves: 3);
        return (0.92f + 0.08f * p.Y + 0.1f * billow, Fade(p.Length() - billow * 0.3f, 0.2f, 0.85f));
    }

    static (float, float) Flame(Vector2 p)
    {
        var rise = Scalar.InverseLerp(-0.4f, 0.92f, p.Y);
        // The sideways sway grows with height while the width shrinks; the added 0.01 keeps the
        // divisor above zero at the tip, where rise is 1.
        var across = (p.X - 0.16f * MathF.Sin(rise * 5) * rise) / (0.58f * (1 - rise * rise) + 0.01f);
        return (1, Fade(new Vector2(across, MathF.Min(p.Y + 0.35f, 0) / 0.55f).Length(), 0.35f, 1) * (1 - rise * rise));
    }

    static float Sparkle(Vector2 p) =>
        Fade(MathF.Sqrt(MathF.Abs(p.X)) + MathF.Sqrt(MathF.Abs(p.Y)), 0.7f, 1)
        + 0.5f * Square(Fade(p.Length(), 0, 0.6f));

    static float Claw(Vector2 p, float offset)
    {
        var along = p.Y / (0.92f - MathF.Abs(offset) * 0.4f);
        var width = 0.1f * (1 - along * along);
        // The stroke tapers to its ends; beyond them the width is negative and would swap Fade's
        // limits.
        return width <= 0 ? 0 : Fade(MathF.Abs(p.X - offset - 0.25f * along * along + 0.12f), width * 0.4f, width);
    }

    // The shapes below are signed distances: negative inside.

    static float Star(Vector2 p, int points, float tip, float notch)
    {
        // Folds all points of the star onto half of one, so a single edge from tip to notch is
        // enough to measure against.
        var angle = Scalar.PingPong(MathF.Atan2(p.X, p.Y), MathF.PI / points);
        var folded = new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * p.Length();
        var side =
            new Vector2(MathF.Sin(MathF.PI / points), MathF.Cos(MathF.PI / points)) * notch - new Vector2(0, tip);
        return Vector2.Dot(folded - new Vector2(0, tip), Vector2.Normalize(new Vector2(-side.Y, side.X)));
    }

    /// <summary>
    /// The largest of several distances keeps only what lies inside all four edges; the smallest,
    /// as in Paw, joins shapes.
    /// </summary>
    static float Shard(Vector2 p) =>
        MathF.Max(
            MathF.Max(0.8f * p.X + 0.6f * p.Y - 0.5f, -0.9f * p.X + 0.44f * p.Y - 0.45f),
            MathF.Max(0.7f * p.X - 0.7f * p.Y - 0.6f, -0.5f * p.X - 0.86f * p.Y - 0.55f)
        );

    static float Paw(Vector2 p)
    {
        p = Mirrored(p);
        var pad = Oval(p, new(0, -0.3f), new(0.55f, 0.46f));
        var toes = MathF.Min(
            Oval(p, new(0.22f, 0.56f), new(0.18f, 0.26f)),
            Oval(p, new(0.62f, 0.27f), new(0.16f, 0.23f))
        );
        return MathF.Min(pad, toes);
    }

    static float Heart(Vector2 p)
    {
        p = Mirrored(p);
        var lobe = Vector2.Distance(p, new(0.37f, 0.3f)) - 0.47f;
        // The first edge touches the lobe's circle and meets its mirror image at the bottom tip,
        // near y = -0.85; the second cuts the wedge off through the lobe's centre.
        var point = MathF.Max(0.76f * p.X - 0.65f * p.Y - 0.555f, 0.65f * p.X + 0.76f * p.Y - 0.47f);
        return MathF.Min(lobe, point);
    }

    static float Note(Vector2 p)
    {
        var stem = MathF.Max(MathF.Abs(p.X - 0.06f) - 0.07f, MathF.Abs(p.Y - 0.17f) - 0.65f);
        var flag = MathF.Max(MathF.Abs(p.Y - 0.7f + p.X * 0.6f) - 0.13f, MathF.Abs(p.X - 0.3f) - 0.28f);
        return MathF.Min(Oval(p, new(-0.23f, -0.5f), new(0.36f, 0.28f)), MathF.Min(stem, flag));
    }

    static float Bar(Vector2 p) => Vector2.Max(Vector2.Abs(p) - new Vector2(0.62f, 0.12f), default).Length() - 0.14f;

    /// <summary>
    /// Exact on the outline, where it is zero, but only approximate elsewhere, since distances are
    /// scaled by the horizontal radius alone.
    /// </summary>
    static float Oval(Vector2 p, Vector2 centre, Vector2 radii) => (((p - centre) / radii).Length() - 1) * radii.X;

    static Vector2 Mirrored(Vector2 p) => new(MathF.Abs(p.X), p.Y);

    static float Glint(Vector2 p) => Fade(Vector2.Distance(p, new(-0.33f, 0.38f)), 0.05f, 0.25f);

    /// <summary>
    /// Gives 0.5 on the outline itself, and blends over 0.03 to either side.
    /// </summary>
    static float Inside(float distance) => Fade(distance, -Edge / 2, Edge / 2);

    /// <summary>One up to <paramref name="full"/>, easing to nothing at <paramref name="gone"/>.</summary>
    static float Fade(float value, float full, float gone)
    {
        var t = Scalar.InverseLerp(gone, full, value);
        return t * t * (3 - 2 * t);
    }

    static float Square(float value) => value * value;
}
