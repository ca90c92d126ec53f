/*
 * Bakes the ground's height field, surface weights and trees into four square pictures that share
 * one grid. Bake walks the grid in parallel and hands each point to a painter, which returns four
 * channels and writes nothing itself. Only the form picture has a second pass, in which spruces
 * darken the openness that FormAt left in blue. The scales used for packing here must be matched
 * by whatever unpacks the pictures.
 */
using static Floe.Content.Land.Shaping;

namespace Floe.Content.Land;

/// <summary>The land baked into pictures for its shaders, a pixel for each grid point. GroundMaps.glsl reads them.</summary>
internal static class GroundMaps
{
    private const float LowestHeight = -20;
    private const float HeightRange = 420;
    private const float DepthRange = 17;

    /// <summary>By <see cref="Surface"/>: its colour, and how readily snow lies on it. At 1 it never melts.</summary>
    private static readonly Vector4[] Looks =
    [
        Look(0x7C5E3A, snow: 0.66f),
        Look(0x5E683A, snow: 0.62f),
        Look(0xC4D6E8, snow: 1.42f),
        Look(0x86C6E2, snow: 0.3f),
        Look(0xBCAC8C, snow: 0.2f),
        Look(0x86868A, snow: 0.24f),
        Look(0x56535C, snow: 0.16f),
        Look(0x3D3F47, snow: 0.08f),
    ];

    public static readonly Texture Heights = new("Ground heights", () => Bake(HeightAt));
    public static readonly Texture Paint = new("Ground paint", () => Bake(PaintAt));
    /// <summary>
    /// The trees come after the bake because they multiply finished pixels, and neighbouring trees
    /// touch the same ones.
    /// </summary>
    public static readonly Texture Form = new("Ground form", () => ShadeUnderTrees(Bake(FormAt)));
    public static readonly Texture Kinds = new("Ground kinds", () => Bake(KindsAt));

    private delegate Vector4 Painter(HeightField ground, int column, int row, float x, float z);

    private static Vector4 Look(uint colour, float snow) => new(Colour.Hex(colour).Rgb, snow);

    private static Pixels Bake(Painter paint)
    {
        var ground = WorldMap.Ground;
        // Heights sit on the corners of cells, so there is one more point than cells each way.
        int side = ground.Cells + 1;
        var pixels = new Pixels(side, side);
        Parallel.For(0, side, row =>
        {
            for (int column = 0; column < side; column++)
            {
                var place = ground.Corner + new Vector2(column, row) * ground.CellSize;
                pixels[column, row] = Colour.From(paint(ground, column, row, place.X, place.Y));
            }
        });
        return pixels;
    }

    private static Vector4 HeightAt(HeightField ground, int column, int row, float x, float z)
    {
        float height = ground[column, row];
        // Height becomes a 16-bit number split over red and green, in steps of about 0.006. Height
        // 0 gives 20 / 420 * 65535, rounded to 3121, stored as 12 and 49. Heights must stay
        // between -20 and 400 to fit in the two bytes.
        int packed = (int)((height - LowestHeight) / HeightRange * ushort.MaxValue + 0.5f);
        bool isRim = Math.Min(column, row) == 0 || Math.Max(column, row) == ground.Cells;
        // The rim counts as deep water whatever its height, so the depth channel is full all along
        // the border.
        float depth = isRim ? DepthRange : DrawnWaterLevel(x, z) - height;
        // The added 1 keeps the shore off zero: ground up to 1 above the water still has a value,
        // and the waterline itself is stored as about 0.24. The square root spends more of the
        // channel's steps on the shallows than on deep water.
        return new(
            (packed >> 8) / 255f,
            (packed & 255) / 255f,
            MathF.Sqrt(Scalar.Clamp01((depth + 1) / DepthRange)),
            1
        );
    }

    /// <summary>Unlike the volumes, the drawn water runs on down the falls.</summary>
    private static float DrawnWaterLevel(float x, float z)
    {
        foreach (var fall in River.Falls)
        {
            if (MathF.Abs(z - fall.Z) <= River.FallLength / 2 && MathF.Abs(x - fall.X) < 3 * River.HalfWidth)
                return River.At(z).Y;
        }
        return WorldMap.WaterLevel(x, z);
    }

    private static Vector4 PaintAt(HeightField ground, int column, int row, float x, float z)
    {
        var weights = WorldMap.Splat.At(x, z);
        var look = Vector4.Zero;
        // The weights are shares of 255, and their index picks the row in Looks, so that table
        // must keep the order of Surface.
        for (int layer = 0; layer < weights.Length; layer++)
            look += Looks[layer] * (weights[layer] / 255f);

        float overWater = ground[column, row] - WorldMap.WaterLevel(x, z);
        // Ground is darkest under water and at its edge, and regains its full colour 0.55 above
        // it.
        float damp = Mix(0.72f, 1, Ramp(0.1f, 0.55f, overWater));
        if (overWater < 0)
            return new(look.AsVector3() * damp, 0);

        float patches = 0.3f * Swell(x, z, 11, seed: 400) + 0.3f * Swell(x, z, 37, seed: 401);
        float glade = Ramp(20, -5, Sites.Arenas[3].DistanceTo(x, z));
        // Patchiness fades out on surfaces that hardly take snow, so that noise cannot whiten
        // them. Snow is also held back beside water and around the fourth arena.
        float snow = (look.W + patches * Ramp(0.05f, 0.5f, look.W)) * Ramp(0.1f, 0.7f, overWater) * (1 - glade);
        // Divided by 1.5 to make room for values above 1: ice at 1.42 is stored as about 0.95.
        return new(look.AsVector3() * damp, snow / 1.5f);
    }

    private static Vector4 FormAt(HeightField ground, int column, int row, float x, float z)
    {
        // The mean slope up to four neighbours, positive in a hollow and negative on a top. Near
        // the border it asks for points up to nine cells outside, so the height field must answer
        // for those.
        float RiseAround(int reach) =>
            (
                (
                    ground[column - reach, row]
                    + ground[column + reach, row]
                    + ground[column, row - reach]
                    + ground[column, row + reach]
                ) / 4
                - ground[column, row]
            ) / (reach * ground.CellSize);

        var normal = Vector3.Normalize(
            new(
                ground[column - 1, row] - ground[column + 1, row],
                2 * ground.CellSize,
                ground[column, row - 1] - ground[column, row + 1]
            )
        );
        // The short reach finds small dips and the long one whole valleys. Slopes of 0.2 and 0.1
        // give 0.97 - 0.22 - 0.09 = 0.66.
        float open = Math.Clamp(0.97f - 1.1f * RiseAround(2) - 0.9f * RiseAround(9), 0.45f, 1);
        // The normal's y is left out, as it follows from x and z for a unit vector that points up.
        return new(
            normal.X / 2 + 0.5f,
            normal.Z / 2 + 0.5f,
            open,
            Zones.At(x, z) == Zone.Ashlands ? HeatAt(x, z, ground[column, row]) : 0
        );
    }

    private static float HeatAt(float x, float z, float height)
    {
        float embers = 0.7f * Ramp(0.05f, 0.4f, Swell(x, z, 48, seed: 410)) * Ramp(450, 490, x) * Ramp(270, 220, z);
        // Embers need low ground that stands clear of the water, and they never lessen the
        // relief's own heat.
        return MathF.Max(Relief.Heat(x, z), embers * Ramp(24, 16, height) * Ramp(0, -1, WorldMap.WaterDepth(x, z)));
    }

    private static Vector4 KindsAt(HeightField ground, int column, int row, float x, float z)
    {
        var weights = WorldMap.Splat.At(x, z);
        // Ash counts as less than half stone: 100 of shingle and 100 of ash make 145, stored as
        // 0.57.
        float stone = weights[(int)Surface.Shingle] + weights[(int)Surface.Rock] + 0.45f * weights[(int)Surface.Ash];
        return new Vector4(weights[(int)Surface.Heath], weights[(int)Surface.Moss], stone, weights[(int)Surface.Ice])
            / 255;
    }

    private static Pixels ShadeUnderTrees(Pixels form)
    {
        const int Reach = 2;
        const float Shade = 0.17f;
        var ground = WorldMap.Ground;
        foreach (var tree in WorldMap.Scatter.All)
        {
            if (tree.Kind != (int)Feature.Spruce)
                continue;
            var centre = (tree.Position.XZ() - ground.Corner) / ground.CellSize;
            for (int row = (int)centre.Y - Reach; row <= centre.Y + Reach; row++)
            {
                for (int column = (int)centre.X - Reach; column <= centre.X + Reach; column++)
                {
                    // Reads back what earlier trees left, so shade builds up: 0.83 of the openness
                    // right under one spruce, about 0.69 under two at the same spot.
                    var pixel = form[column, row];
                    form[column, row] = pixel with
                    {
                        B = pixel.B * (1 - Shade * Ramp(Reach + 0.5f, 0, Distance(column, row, centre))),
                    };
                }
            }
        }
        return form;
    }
}
