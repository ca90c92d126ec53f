/*
 * Tests the land of the world map against the sites placed on it. A flood fill over the height
 * grid shows that dens and arenas can be walked to from the start, and a second test samples the
 * ground round those sites for level and water and checks their zones.
 */
namespace Floe.Tests.Game;

public class WorldMapTests
{
    [Fact]
    public void EveryDenAndArenaCanBeReachedOnFootFromTheStart()
    {
        // Rise is height change divided by cell size, so 0.6 means 0.6 up for 1 along.
        const float SteepestRise = 0.6f;
        const float DeepestFord = 0.5f;
        var ground = WorldMap.Ground;
        (int, int) PointOf(Site site) =>
            (
                (int)((site.Centre.X - ground.Corner.X) / ground.CellSize),
                (int)((site.Centre.Y - ground.Corner.Y) / ground.CellSize)
            );

        var reached = new HashSet<(int, int)> { PointOf(Sites.Start) };
        var frontier = new Queue<(int Column, int Row)>(reached);
        while (frontier.TryDequeue(out var from))
        {
            foreach (var (across, along) in ((int, int)[])[(1, 0), (-1, 0), (0, 1), (0, -1)])
            {
                var to = (Column: from.Column + across, Row: from.Row + along);
                var place = ground.Corner + new Vector2(to.Column, to.Row) * ground.CellSize;
                var rise = MathF.Abs(ground[to.Column, to.Row] - ground[from.Column, from.Row]) / ground.CellSize;
                var isInside = MathF.Max(MathF.Abs(place.X), MathF.Abs(place.Y)) < WorldMap.Edge;
                // reached.Add must come last: a cell refused for a steep step from one side stays
                // unmarked and may still be entered from another.
                if (
                    isInside
                    && rise < SteepestRise
                    && WorldMap.WaterDepth(place.X, place.Y) < DeepestFord
                    && reached.Add(to)
                )
                    frontier.Enqueue(to);
            }
        }

        Assert.All(Sites.Dens.Concat(Sites.Arenas), site => Assert.Contains(PointOf(site), reached));
    }

    [Fact]
    public void DensAndArenasAreLevelDryClearAndInTheirZones()
    {
        Assert.Equal([Zone.Tundra, Zone.Ice, Zone.Shore, Zone.Ashlands], Sites.Dens[..4].Select(den => den.Zone));
        Assert.Equal([Zone.Ice, Zone.Shore, Zone.Ashlands, Zone.Tundra], Sites.Arenas.Select(arena => arena.Zone));
        foreach (var site in Sites.Dens.Concat(Sites.Arenas))
        {
            Assert.True(WorldMap.IsClear(site.Centre.X, site.Centre.Y, site.Radius));
            for (var yaw = 0; yaw < 360; yaw += 30)
            {
                var rim = site.Position + Angles.Heading(yaw) * (site.Radius - 1);
                Assert.Equal(site.Position.Y, WorldMap.Height(rim.X, rim.Z), tolerance: 0.1f);
                // Depth is negative on dry land, so the rim must lie higher above the water than
                // the flood line.
                Assert.True(WorldMap.WaterDepth(rim.X, rim.Z) < -WorldMap.FloodLine);
            }
        }
    }
}
