/*
 * Paints the land, water and larger scattered things into two square pictures that differ in size
 * and in metres covered. Paint first fills the pixels from ColourAt, which mixes splat weights,
 * heat, relief shading and water depth, and then draws the scatter over them with Mark. The
 * heights, splat weights and scatter are read from WorldMap.
 */
using static Floe.Content.Land.Shaping;

namespace Floe.Content.Land;

/// <summary>The world seen from above, north up, with the origin in the middle of each picture.</summary>
public static class MapPicture
{
    /// <summary>The share of <see cref="Scrolling"/> that one metre takes up.</summary>
    public const float ScrollPerMetre = 0.00035f;

    /// <summary>The share of <see cref="Scrolling"/> that the minimap shows at once: its material's tiling.</summary>
    public const float MinimapWindow = 0.16f;

    /// <summary>
    /// Indexed by splat layer, so the order has to follow the layers' numbering, with a colour for
    /// each.
    /// </summary>
    private static readonly Colour[] SurfaceColours =
    [
        Colour.Hex(0xB9925A),
        Colour.Hex(0x93A05C),
        Colour.Hex(0xEEF4FB),
        Colour.Hex(0xB9E0F0),
        Colour.Hex(0xEBDAAE),
        Colour.Hex(0xC4B9A4),
        Colour.Hex(0x77727A),
        Colour.Hex(0x4A4349),
    ];

    private static readonly Colour Shallows = Colour.Hex(0x5FC4CC);
    private static readonly Colour Deeps = Colour.Hex(0x1D5684);
    private static readonly Colour Lava = Colour.Hex(0xF4762A);

    /// <summary>For the big map: exactly the world, from −1,000 to 1,000 m.</summary>
    public static Texture World { get; } = new("World map", () => Paint(800, 2 * WorldMap.HalfSize));

    /// <summary>For the minimap: the world with a margin of sea.</summary>
    public static Texture Scrolling { get; } = new("Minimap", () => Paint(1280, 1 / ScrollPerMetre));

    private static Pixels Paint(int side, float metres)
    {
        var pixels = new Pixels(side, side);
        // The world picture has 2,000 m across 800 pixels, so 2.5 m per pixel.
        float metresPerPixel = metres / side;
        Parallel.For(0, side, row =>
        {
            for (int column = 0; column < side; column++)
                pixels[column, row] = ColourAt(
                    (column + 0.5f) * metresPerPixel - metres / 2,
                    (row + 0.5f) * metresPerPixel - metres / 2
                );
        });
        // Marks blend with the pixels under them and may overlap, so they wait for the parallel
        // loop to end and are drawn one after another.
        foreach (var thing in WorldMap.Scatter.All)
            Mark(pixels, (thing.Position.XZ() + new Vector2(metres / 2)) / metresPerPixel, thing, metresPerPixel);
        return pixels;
    }

    private static Colour ColourAt(float x, float z)
    {
        float outward = MathF.Max(MathF.Abs(x), MathF.Abs(z));
        if (outward > WorldMap.Ground.Size / 2)
            return Deeps;

        float depth = WorldMap.WaterDepth(x, z);
        // The square root spends most of the change on the shallows: 2.75 m of water is already
        // halfway to Deeps. Towards 1,024 m out the colour reaches Deeps at any depth, to meet the
        // plain sea beyond.
        var water = Colour.Lerp(
            Shallows,
            Deeps,
            MathF.Max(MathF.Sqrt(MathF.Max(depth, 0) / 11), Ramp(1010, 1024, outward))
        );
        if (depth > 0.3f)
            return water;

        var land = Vector4.Zero;
        var weights = WorldMap.Splat.At(x, z);
        for (int layer = 0; layer < weights.Length; layer++)
            land += SurfaceColours[layer].Rgba * (weights[layer] / 255f);
        // Byte weights are rounded and need not sum to 255, so alpha is set back to 1.
        var ground = Colour.Lerp(Colour.From(land).WithAlpha(1), Lava, x > 0 ? Ramp(0.95f, 1, Relief.Heat(x, z)) : 0);

        // Lit from the north-west, as maps are, with cool shadows.
        var normal = WorldMap.Ground.SmoothNormal(x, z);
        float lit = Math.Clamp((normal.Z - normal.X) * 0.62f, -0.6f, 0.3f);
        ground = lit > 0 ? Colour.Lerp(ground, Colour.White, lit) : Colour.Lerp(ground, Colour.Hex(0x2F3F6B), -lit);
        // The blend is all water at 0.3 m, just where the early return above takes over, so the
        // shoreline shows no step.
        return Colour.Lerp(ground, water, Ramp(-0.3f, 0.3f, depth));
    }

    private static void Mark(Pixels pixels, Vector2 at, in Placement thing, float metresPerPixel)
    {
        // Other kinds get a clear colour, whose zero alpha leaves the pixels as they are.
        var (colour, reach) = (Feature)thing.Kind switch
        {
            Feature.Spruce => (Colour.Hex(0x2C5A48, 0.75f), 3.6f),
            Feature.Floe or Feature.Iceberg => (Colour.Hex(0xEAF6FC, 0.8f), thing.Radius),
            Feature.SeaStack => (Colour.Hex(0x6B6468), thing.Radius),
            _ => (Colour.Clear, 0),
        };
        float radius = reach / metresPerPixel;
        for (int y = Math.Max(0, (int)(at.Y - radius)); y <= Math.Min(pixels.Height - 1, at.Y + radius); y++)
        {
            for (int x = Math.Max(0, (int)(at.X - radius)); x <= Math.Min(pixels.Width - 1, at.X + radius); x++)
            {
                // Softens the rim over one pixel: a spruce's 3.6 m is 1.44 pixels on the world
                // picture, so cover is full up to 0.74 pixels from its middle and gone at 1.74.
                float cover = Scalar.Clamp01(radius + 0.3f - Distance(x + 0.5f, y + 0.5f, at));
                pixels[x, y] = Colour.Lerp(pixels[x, y], colour.WithAlpha(1), cover * colour.A);
            }
        }
    }
}
