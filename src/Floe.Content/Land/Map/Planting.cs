/*
 * Scatters trees, rocks and ice over the finished height field and gathers them into one Scatter.
 * For each Habit, Sow walks a grid of squares and Try makes one attempt per square: it draws a
 * size and a position, measures the ground there into a Spot, and lets the habit's likelihood
 * function decide. The draws depend on square, kind and purpose alone, not on the order in which
 * rows run. RocksAtTheFalls adds boulders beside the river without such a trial.
 */
using static Floe.Content.Land.Shaping;

namespace Floe.Content.Land;

/// <summary>Decides where the trees, rocks and floating ice are.</summary>
internal static class Planting
{
    private const float TreeLine = 44;

    /// <summary>Each kind gets one try per square of its spacing, so two of a kind never crowd each other.</summary>
    private static readonly Habit[] Habits =
    [
        new(Feature.Spruce, Spacing: 6.5f, Height: (4.5f, 13), Width: (0.2f, 0.26f), Spruces),
        new(Feature.DeadTree, Spacing: 15, Height: (4, 9), Width: (0.3f, 0.4f), DeadTrees),
        new(Feature.Boulder, Spacing: 11, Height: (0.5f, 2.3f), Width: (0.9f, 1.35f), Boulders),
        new(Feature.Basalt, Spacing: 14, Height: (1.6f, 7), Width: (0.45f, 0.8f), BasaltColumns),
        new(Feature.SeaStack, Spacing: 34, Height: (11, 32), Width: (0.24f, 0.36f), SeaStacks),
        new(Feature.IceBlock, Spacing: 14, Height: (1.2f, 6.5f), Width: (0.5f, 0.95f), IceBlocks),
        new(Feature.Iceberg, Spacing: 85, Height: (7, 24), Width: (0.9f, 1.3f), Icebergs),
        new(Feature.Floe, Spacing: 9.5f, Height: (0.3f, 0.36f), Width: (4.5f, 14), Floes),
        new(Feature.Driftwood, Spacing: 21, Height: (1.6f, 3), Width: (1, 1), Driftwood),
    ];

    public static Scatter Plant(HeightField ground) =>
        new(ground, Habits.SelectMany(habit => Sow(ground, habit)).Concat(RocksAtTheFalls(ground)));

    private static IEnumerable<Placement> Sow(HeightField ground, Habit habit)
    {
        // Rounded down: 2,000 m at 6.5 m gives 307 squares, and the last 4.5 m in the east and
        // north get no try.
        int squares = (int)(2 * WorldMap.HalfSize / habit.Spacing);
        // A list per row keeps the threads apart, and joining them by row number makes the order
        // of placements the same whichever row finishes first.
        var rows = new List<Placement>[squares];
        Parallel.For(0, squares, row =>
        {
            rows[row] = [];
            for (int column = 0; column < squares; column++)
            {
                if (Try(ground, habit, column, row) is { } placement)
                    rows[row].Add(placement);
            }
        });
        return rows.SelectMany(row => row);
    }

    private static Placement? Try(HeightField ground, Habit habit, int column, int row)
    {
        // Kinds are ten seeds apart, so which must stay below 10 or two kinds would share draws.
        // Renumbering Feature moves the things already planted.
        float Draw(int which) => Chance(column, row, 300 + 10 * (int)habit.Feature + which);

        bool floats = habit.Feature is Feature.Floe or Feature.Iceberg;
        float size = Draw(3);
        // Squaring favours small ones: a draw of 0.5 makes a boulder 0.95 m high instead of 1.4 m.
        // Spruces are spread evenly.
        float height = Mix(habit.Height.Least, habit.Height.Most, habit.Feature == Feature.Spruce ? size : size * size);
        float radius = height * Mix(habit.Width.Least, habit.Width.Most, Draw(4));
        // The share of its square a thing may wander over. At 0.8, neighbours of a kind keep a
        // fifth of the spacing between their middles, 1.3 m for spruces. Floating ice gets less
        // the wider it is: a floe of radius 2.64 m has 0.5.
        float play = floats ? MathF.Max(0, 1 - 1.8f * radius / habit.Spacing) : 0.8f;
        float x = (column + 0.5f + play * (Draw(0) - 0.5f)) * habit.Spacing - WorldMap.HalfSize;
        float z = (row + 0.5f + play * (Draw(1) - 0.5f)) * habit.Spacing - WorldMap.HalfSize;
        // Hides the grid in the pack ice by bending it with noise and shifting odd rows by 4.75 m.
        // Both new values are worked out from the old x and z before either is assigned.
        if (habit.Feature == Feature.Floe)
            (x, z) = (
                x + 9 * Swell(x, z, 60, seed: 290) + row % 2 * habit.Spacing / 2,
                z + 9 * Swell(x, z, 60, seed: 291)
            );

        float level = ground.Surface(x, z, out var rise);
        var spot = new Spot(x, z, level, level - WorldMap.WaterLevel(x, z), rise.Length(), Zones.BlendAt(x, z));
        // A likelihood of 0 can never pass, since no draw is below it. The second test keeps the
        // thing's whole radius, and 2 m more, clear of the sites.
        if (Draw(2) >= habit.Likelihood(spot) || Sites.DistanceToNearest(x, z) < radius + 2)
            return null;
        // A stack stands on the sea bed, so the depth is added to keep the drawn height above the
        // water: at a level of −8 it grows by 8 m. The radius is already set and stays.
        if (habit.Feature == Feature.SeaStack)
            height -= MathF.Min(level, 0);

        // Sunk a little, so that no edge hangs in the air on a slope.
        float footprint = habit.Feature is Feature.Spruce or Feature.DeadTree or Feature.Driftwood
            ? 0.2f
            : radius * 0.6f;
        // Floating ice sits at sea level, 0. A boulder of radius 2 m on a slope of 0.5 sinks by
        // 1.2 × 0.5 = 0.6 m.
        float y = floats ? 0 : level - footprint * spot.Steepness;
        return new Placement((int)habit.Feature, new(x, y, z), Draw(5) * 360, radius, height, Draw(6));
    }

    private static IEnumerable<Placement> RocksAtTheFalls(HeightField ground)
    {
        const int RocksPerFall = 10;
        for (int fall = 0; fall < River.Falls.Length; fall++)
        {
            for (int rock = 0; rock < RocksPerFall; rock++)
            {
                float size = Mix(1.1f, 2.2f, Chance(fall, rock, 280));
                // Whole-number division pairs the rocks: 0 and 1 lie 4.8 m south of the fall, 8
                // and 9 as far north. The odd or even number then picks the bank.
                float z = River.Falls[fall].Z + (rock / 2 - 2) * 2.4f;
                float x = River.At(z).X + (rock % 2 * 2 - 1) * (River.HalfWidth + 2.5f * Chance(fall, rock, 281));
                var position = new Vector3(x, ground.Height(x, z) - 0.3f, z);
                yield return new Placement(
                    (int)Feature.Boulder,
                    position,
                    rock * 77,
                    size * 1.1f,
                    size,
                    Chance(fall, rock, 282)
                );
            }
        }
    }

    /// <summary>
    /// The cheap tests come first, so the woods' noise is worked out only where a spruce could
    /// stand. Open tundra below 28 m still gets about one try in 83.
    /// </summary>
    private static float Spruces(Spot spot) =>
        spot.Zone.Tundra < 0.3f || spot.OverWater < 0.9f || spot.Steepness > 0.6f
            ? 0
            : spot.Zone.Tundra
                * Ramp(TreeLine, TreeLine - 16, spot.Level)
                * Mix(0.012f, 0.8f, GroundCover.Woods(spot.X, spot.Z));

    private static float DeadTrees(Spot spot) =>
        spot.IsDryAndGentle && spot.Level < 30
            ? spot.Zone.Ash * Mix(0.12f, 0.8f, spot.Clump(90, seed: 220)) + 0.006f * spot.Zone.Tundra
            : 0;

    /// <summary>
    /// Boulders may lie under up to 9 m of water, and gather within about a metre of the waterline
    /// on either side of it.
    /// </summary>
    private static float Boulders(Spot spot) =>
        spot.Steepness > 0.7f || spot.Level > 50 || spot.OverWater < -9 || River.DistanceTo(spot.X, spot.Z) < 1
            ? 0
            : (spot.Zone.Tundra + 0.6f * spot.Zone.Shore)
                * (Mix(0.04f, 0.55f, spot.Clump(45, seed: 230)) + 0.3f * Ramp(1.2f, 0.3f, MathF.Abs(spot.OverWater)));

    private static float BasaltColumns(Spot spot) =>
        spot.IsDryAndGentle && spot.Level < 45 ? spot.Zone.Ash * Mix(0.15f, 0.9f, spot.Clump(60, seed: 240)) : 0;

    private static float SeaStacks(Spot spot)
    {
        float aroundArena = Ramp(60, 30, Sites.Arenas[1].DistanceTo(spot.X, spot.Z));
        return spot.Level is > -10 and < 1.4f && Relief.Inland(spot.X, spot.Z) < 60
            ? spot.Zone.Shore * Mix(0.45f, 1, aroundArena)
            : 0;
    }

    private static float IceBlocks(Spot spot) =>
        spot.IsDryAndGentle && spot.Level < 40 ? spot.Zone.Ice * Mix(0.07f, 0.8f, spot.Clump(70, seed: 250)) : 0;

    private static float Icebergs(Spot spot) => spot.Level < -9 ? 0.55f * Ramp(230, 330, spot.Z) : 0;

    /// <summary>
    /// The sea bed's level alone would also admit deep hollows inland, so the distance from the
    /// coast is tested too. Scaling x by 0.6 draws the fields of floes out from west to east.
    /// </summary>
    private static float Floes(Spot spot) =>
        spot.Level < -1.2f && spot.Z > 170 && Relief.Inland(spot.X, spot.Z) < -7
            ? Ramp(130, 290, spot.Z)
                * Mix(0.08f, 0.95f, Ramp(-0.3f, 0.15f, Swell(spot.X * 0.6f, spot.Z, 55, seed: 260)))
            : 0;

    private static float Driftwood(Spot spot) =>
        spot.Level is > 0.4f and < 2.2f && spot.OverWater > 0.4f && spot.Steepness < 0.12f
            ? 0.4f * spot.Zone.Shore + 0.1f * spot.Zone.Tundra
            : 0;

    /// <param name="Width">Its radius, as a share of its height.</param>
    private sealed record Habit(
        Feature Feature,
        float Spacing,
        (float Least, float Most) Height,
        (float Least, float Most) Width,
        Func<Spot, float> Likelihood
    );

    /// <summary>
    /// Level is measured from the sea and OverWater from the water at that place, so beside a high
    /// pond the two differ.
    /// </summary>
    private readonly record struct Spot(
        float X,
        float Z,
        float Level,
        float OverWater,
        float Steepness,
        Zones.Blend Zone
    )
    {
        public bool IsDryAndGentle => OverWater > 0.9f && Steepness < 0.5f;

        /// <summary>
        /// Noise up to 0.05 gives 0, which leaves bare stretches between the clumps.
        /// </summary>
        public float Clump(float size, int seed) => Ramp(0.05f, 0.4f, Swell(X, Z, size, seed));
    }
}
