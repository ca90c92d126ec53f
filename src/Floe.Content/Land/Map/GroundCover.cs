/*
 * Shares out the ground surfaces at the grid points of a height field and packs the shares into a
 * splat map. Paint runs PaintRow over the rows in parallel, and PaintRow gives Cover the position,
 * height and slope of a point. Cover splits the zone weights into surfaces, then covers them
 * through Lay, where a later layer hides earlier ones. Woods serves Planting instead, as the
 * likelihood of spruces.
 */
using System.Runtime.CompilerServices;
using static Floe.Content.Land.Shaping;

namespace Floe.Content.Land;

/// <summary>Decides what the ground is made of at every point.</summary>
internal static class GroundCover
{
    public static SplatMap Paint(HeightField ground)
    {
        int side = ground.Cells + 1;
        var weights = new byte[side * side * SplatMap.Layers];
        Parallel.For(0, side, row => PaintRow(ground, row, weights.AsSpan(row * side * SplatMap.Layers)));
        return new SplatMap(ground, weights);
    }

    /// <summary>From 0 in the open to 1 deep in a wood, wherever spruces could grow.</summary>
    public static float Woods(float x, float z)
    {
        float glade = Ramp(95, 40, Sites.Arenas[3].DistanceTo(x, z));
        float byTheDen = Ramp(60, 22, Distance(x, z, new(-246, 172)));
        // The bonus lets weaker noise make a wood in the south: at z = −400 noise of 0.18 already
        // gives 1, where north of z = 150 it takes 0.3.
        float natural = Ramp(0.02f, 0.3f, Rolling(x, z, 150, 3, seed: 200) + 0.12f * Ramp(150, -400, z));
        return MathF.Max(natural, MathF.Max(glade, byTheDen));
    }

    private static void PaintRow(HeightField ground, int row, Span<byte> weights)
    {
        // Allocated once per row, since stackalloc inside the loop would take more stack at every
        // column; hence the Clear for each point.
        Span<float> mix = stackalloc float[SplatMap.Layers];
        float z = ground.Corner.Y + row * ground.CellSize;
        for (int column = 0; column <= ground.Cells; column++)
        {
            // Border points ask for index −1 and Cells + 1, which the height field's indexer has
            // to accept.
            var rise = new Vector2(
                ground[column + 1, row] - ground[column - 1, row],
                ground[column, row + 1] - ground[column, row - 1]
            );
            mix.Clear();
            Cover(
                mix,
                ground.Corner.X + column * ground.CellSize,
                z,
                ground[column, row],
                rise.Length() / (2 * ground.CellSize)
            );
            for (int layer = 0; layer < SplatMap.Layers; layer++)
                weights[column * SplatMap.Layers + layer] = (byte)(mix[layer] * 255 + 0.5f);
        }
    }

    private static void Cover(Span<float> mix, float x, float z, float height, float steepness)
    {
        var zone = Zones.BlendAt(x, z);
        float patch = Rolling(x, z, 42, 3, seed: 210);
        float overWater = height - WorldMap.WaterLevel(x, z);

        float moss = Ramp(-0.02f, 0.3f, patch);
        float glaze = Ramp(0.24f, 0.42f, patch) * Ramp(20, 8, height);
        float pebbles = Ramp(0.2f, 0.42f, -patch);
        float turf = Ramp(4.5f, 9, height + 5 * patch);
        float crag = Ramp(0.25f, 0.45f, patch);
        // The shares within a zone add up to that zone's weight, so the mix sums to 1 as long as
        // the zone weights do.
        mix[(int)Surface.Heath] = zone.Tundra * (1 - moss);
        mix[(int)Surface.Moss] = zone.Tundra * moss + zone.Shore * turf;
        mix[(int)Surface.Snow] = zone.Ice * (1 - glaze);
        mix[(int)Surface.Ice] = zone.Ice * glaze;
        mix[(int)Surface.Sand] = zone.Shore * (1 - turf) * (1 - pebbles);
        mix[(int)Surface.Shingle] = zone.Shore * (1 - turf) * pebbles;
        mix[(int)Surface.Rock] = zone.Ash * crag;
        mix[(int)Surface.Ash] = zone.Ash * (1 - crag);

        Lay(mix, Surface.Shingle, zone.Tundra * Ramp(0.75f, 0.3f, overWater + 0.4f * patch));
        Lay(mix, Surface.Sand, Ramp(-0.8f, -3, overWater + 3 * patch) * (1 - zone.Ash));
        Lay(
            mix,
            Surface.Ice,
            zone.Ice
                * MathF.Max(Ramp(0.3f, 0.5f, steepness) * Ramp(34, 22, height), Ramp(0.9f, 0.4f, MathF.Abs(overWater)))
        );

        // Noise moves the snow line: with a patch of 0.5 snow starts at 19 m, with −0.5 at 41 m.
        float alpine = Ramp(30, 52, height + 22 * patch);
        float coldEnough = x > 400 ? Ramp(200, 290, Distance(x, z, Sites.Volcano)) : 1;
        Lay(mix, Surface.Snow, alpine * coldEnough);
        float cliff = Mix(0.7f, 1.15f, alpine);
        Lay(mix, Surface.Rock, Ramp(cliff, cliff + 0.35f, steepness + 0.3f * patch) * Mix(1, alpine, zone.Ice));

        // These come last so that the arena floors also cover snow and rock.
        Lay(mix, Surface.Ice, Ramp(5, -1, Sites.Arenas[0].DistanceTo(x, z)));
        Lay(mix, Surface.Sand, Ramp(8, 0, Sites.Arenas[1].DistanceTo(x, z)));
        Lay(mix, Surface.Moss, Ramp(8, -4, Sites.Arenas[3].DistanceTo(x, z)));
    }

    /// <summary>Lays a surface over what is there, keeping the weights' sum at 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Lay(Span<float> mix, Surface surface, float amount)
    {
        if (amount <= 0)
            return;
        // Laying 0.25 on the first of 0.6 and 0.4 scales them to 0.45 and 0.3, then makes the
        // first 0.7.
        for (int layer = 0; layer < mix.Length; layer++)
            mix[layer] *= 1 - amount;
        mix[(int)surface] += amount;
    }
}
