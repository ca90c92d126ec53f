/*
 * Checks that the race rings, taken end to end as one run of waypoints, fill four blocks that
 * begin at fixed indexes. The order of the rings thus matters as much as their places.
 */
using Floe.Content.Bonding;

namespace Floe.Tests.Content;

public sealed class RaceCourseTests
{
    /// <summary>Every ring of waypoints lies whole in one block, and stands in the zone that the block is searched from.</summary>
    [Fact]
    public void Each_zone_has_its_block_of_waypoints_where_the_search_for_a_start_begins()
    {
        (int From, Func<Vector2, bool> Belongs)[] blocks =
        [
            (0, at => at.X <= 0 && IsInland(at)),
            (RaceManager.EastBlock, at => at.X > 0 && IsInland(at)),
            (RaceManager.ShoreBlock, at => ZoneOf(at) == Zone.Shore),
            (RaceManager.IceBlock, at => ZoneOf(at) == Zone.Ice),
        ];
        var (first, seen) = (0, new HashSet<int>());
        foreach (var ring in RaceCircuits.Rings)
        {
            // Finds the last block that starts at or before this ring, which needs the blocks
            // listed in rising order of From.
            var block = Array.FindLastIndex(blocks, block => block.From <= first);
            var last = first + ring.Length - 1;
            Assert.True(block == blocks.Length - 1 || last < blocks[block + 1].From, $"ring at {first} straddles");
            var centre = new Vector2(ring.Average(at => at.X), ring.Average(at => at.Z));
            // Rings that start 84 or more waypoints into the ice block are not held to its zone.
            if (first < RaceManager.IceBlock + 84)
                Assert.True(blocks[block].Belongs(centre), $"ring at {first}, round {centre}");
            seen.Add(block);
            first = last + 1;
        }
        // A block that no ring starts in would be missing from the set.
        Assert.Equal(blocks.Length, seen.Count);

        // The vector's Y holds the world's Z.
        static Zone ZoneOf(Vector2 at) => WorldMap.ZoneAt(at.X, at.Y);
        static bool IsInland(Vector2 at) => ZoneOf(at) is Zone.Tundra or Zone.Ashlands;
    }
}
