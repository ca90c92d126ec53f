/*
 * Fills a plot with small ground details by trying random points in it. Sow draws a point, Choose
 * picks a feature from the water depth, slope and surface there or rejects the point, and SizeOf
 * gives the size that Sow then varies. The random numbers come from hashes of the plot and
 * position, so a plot sown again gets the same details.
 */
using static Floe.Content.Land.Shaping;

namespace Floe.Content.Land;

/// <summary>Decides where the grass, heather, pebbles and kelp are, one plot at a time.</summary>
internal static class Undergrowth
{
    private const int TriesPerPlot = 210;

    public static void Sow(int column, int row, List<Placement> details)
    {
        for (int attempt = 0; attempt < TriesPerPlot; attempt++)
        {
            // Each attempt owns eight seeds, of which 0 to 5 are used. A ninth draw would repeat
            // the next attempt's first number.
            float Draw(int which) => Chance(column, row, 1000 + attempt * 8 + which);

            float x = (column + Draw(0)) * DetailView.PlotSize;
            float z = (row + Draw(1)) * DetailView.PlotSize;
            if (Choose(x, z, Draw(2)) is not { } feature)
                continue;
            var size = SizeOf(feature) * Mix(0.6f, 1.35f, Draw(3));
            // Kelp reaches the surface and its tips lie a hand's breadth out of the water, where they are seen.
            float height = feature == Feature.Kelp ? MathF.Min(size.Y, WorldMap.WaterDepth(x, z) + 0.25f) : size.Y;
            details.Add(new Placement((int)feature, WorldMap.OnGround(x, z), Draw(4) * 360, size.X, height, Draw(5)));
        }
    }

    /// <summary>
    /// The single roll is split into shares, so features on the same ground must take separate
    /// parts of it. The tests run from deep water to dry land, and each relies on the earlier ones
    /// having returned.
    /// </summary>
    private static Feature? Choose(float x, float z, float roll)
    {
        float clump = Ramp(-0.15f, 0.3f, Swell(x, z, 4.5f, seed: 600));
        float depth = WorldMap.WaterDepth(x, z);
        float kelp = 0.2f * clump * Ramp(-0.2f, 0.1f, Swell(x, z, 21, seed: 601));
        if (depth > 1.3f)
            return roll < kelp ? Feature.Kelp
                : roll > 0.985f ? Feature.Pebble
                : null;

        // Kelp grows up to the surface in the sea's shallows too, and reeds stand round the ponds' edges.
        bool byPond = IsByAPond(x, z);
        if (depth > 0.5f && !byPond)
            return roll < 0.35f * (0.3f + 0.7f * clump) ? Feature.Kelp : null;
        if (byPond && depth is > -0.3f and < 0.5f && roll < 0.45f * clump)
            return Feature.Reed;
        // Also catches pond water where no reed was chosen, so the code below sees only ground at
        // least 0.15 above the water.
        if (depth > -0.15f)
            return roll < 0.04f ? Feature.Pebble : null;
        if (WorldMap.Slope(x, z) > 32)
            return null;

        // Arms are tried in order. On moss with a clump of 1, cotton grass takes rolls under 0.1
        // and grass the rest up to 0.75.
        return WorldMap.SurfaceAt(x, z) switch
        {
            Surface.Heath when roll < 0.62f * clump => Feature.Heather,
            Surface.Heath when roll > 0.72f => Feature.Straw,
            Surface.Moss when roll < 0.1f * clump => Feature.CottonGrass,
            Surface.Moss when roll < 0.2f + 0.55f * clump => Feature.Grass,
            Surface.Sand when roll < 0.3f * clump * Ramp(-0.9f, -1.9f, depth) => Feature.DuneGrass,
            Surface.Sand when roll > 0.988f => Feature.Pebble,
            Surface.Shingle when roll < 0.2f => Feature.Pebble,
            Surface.Rock or Surface.Ash when roll < 0.02f + 0.09f * clump => Feature.Cinder,
            Surface.Snow or Surface.Ice when roll < 0.012f * clump && Sites.DistanceToNearest(x, z) > 0 =>
                Feature.IceShard,
            _ => null,
        };
    }

    private static bool IsByAPond(float x, float z)
    {
        // Added to the radius, so a pond of radius 17 reaches 21 from its centre.
        const float Margin = 4;
        foreach (var pond in Sites.Ponds)
        {
            if (Distance(x, z, new(pond.Position.X, pond.Position.Z)) < pond.Radius + Margin)
                return true;
        }
        return false;
    }

    /// <summary>Radius and height.</summary>
    private static Vector2 SizeOf(Feature feature) =>
        feature switch
        {
            Feature.Heather => new(0.52f, 0.36f),
            Feature.DuneGrass => new(0.5f, 0.72f),
            Feature.Kelp => new(0.7f, 3.4f),
            Feature.Reed => new(0.45f, 1.3f),
            Feature.Pebble or Feature.Cinder => new(0.15f, 0.1f),
            Feature.IceShard => new(0.2f, 0.28f),
            _ => new(0.36f, 0.44f),
        };
}
