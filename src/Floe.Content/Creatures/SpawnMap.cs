/*
 * Chooses the spawner spots in three passes: fixed warrens near the start, a jittered grid over
 * land and another over water. The list is built on first use and then kept. Fixed seeds make it
 * repeatable, and its order matters, because CreatureSetup shares out the extra spots by their
 * number in it. In the Vector2 places used here, Y holds the world's z.
 */
using Floe.Content.Land;

namespace Floe.Content.Creatures;

/// <summary>Where the spawners stand. Worked out once from the land, and the same in every game.</summary>
public static class SpawnMap
{
    /// <summary>Puts about fifteen animals within the default view.</summary>
    const float LandSpacing = 44;

    const float WaterSpacing = 40;
    const float NurseryRadius = 170;
    const float CoastWidth = 45;
    const float ArenaMargin = 30;
    const float SiteMargin = 14;
    const float FishDepth = 0.55f;

    static readonly Lazy<Spot[]> LazySpots = new(() => [.. NearTheStart(), .. OnLand(), .. InWater()]);

    public static IReadOnlyList<Spot> Spots => LazySpots.Value;

    static IEnumerable<Spot> NearTheStart()
    {
        foreach (var (bearing, distance) in ((float, float)[])[(-40, 24), (75, 32), (170, 36)])
        {
            var place = Sites.Start.Position + Angles.Heading(Sites.Start.Yaw + bearing) * distance;
            yield return new(Habitat.Warren, WorldMap.OpenGroundNear(place.X, place.Z), Scatter: 2);
        }
    }

    static IEnumerable<Spot> OnLand()
    {
        // One luck number settles all that a square holds. Below 0.05 it is a herd of three
        // spawners on one point; otherwise it is a single spawner, with an egg above 0.5. So 0.3
        // gives a spawner and small game beside it, and 0.4 a spawner and an extra one.
        foreach (var (place, luck) in Grid(LandSpacing, seed: 71, IsRoomy))
        {
            var ground = WorldMap.OnGround(place.X, place.Y);
            var habitat =
                Sites.Start.DistanceTo(place.X, place.Y) < NurseryRadius ? Habitat.Nursery
                : IsByTheSea(place) ? Habitat.Coast
                : Habitat.Inland;
            if (luck < 0.05f)
                for (var member = 0; member < 3; member++)
                    yield return new(Habitat.Herd, ground, Scatter: 6);
            else
                yield return new(habitat, ground, Scatter: 3, HasEgg: luck > 0.5f);

            // About 14.7 m along both axes, nearly 21 m away. Grid has not tested this point,
            // hence the second IsRoomy, but it keeps the habitat of the first.
            var aside = place + new Vector2(LandSpacing / 3);
            if (luck is > 0.2f and < 0.45f && IsRoomy(aside))
                yield return luck < 0.32f
                    ? new(Habitat.Underfoot, WorldMap.OnGround(aside.X, aside.Y), Scatter: 2)
                    : new(habitat, WorldMap.OnGround(aside.X, aside.Y), Scatter: 3, IsExtra: true);
        }
    }

    static IEnumerable<Spot> InWater()
    {
        // Known ponds and ice holes get fish at their centres without the depth and shore tests
        // that the grid applies.
        foreach (var pond in Sites.Ponds.Concat(Sites.IceHoles))
            yield return FishAt(pond.Centre, Sites.IceHoles.Contains(pond) ? Habitat.Sea : Habitat.FreshWater);
        foreach (var (place, _) in Grid(WaterSpacing, seed: 72, IsFishingWater))
            yield return FishAt(place, WorldMap.WaterLevel(place.X, place.Y) > 0 ? Habitat.FreshWater : Habitat.Sea);
    }

    static Spot FishAt(Vector2 place, Habitat habitat) =>
        new(habitat, new(place.X, WorldMap.WaterLevel(place.X, place.Y) - FishDepth, place.Y), Scatter: 2);

    /// <summary>One place in every square that has a good one among a few tries, with a number of its own from 0 to 1.</summary>
    static IEnumerable<(Vector2 Place, float Luck)> Grid(float spacing, int seed, Func<Vector2, bool> isGood)
    {
        const int Tries = 3;
        // Each try draws two numbers and each accepted place a third, so changing the spacing, the
        // tests or the land reshuffles the squares that come after.
        var random = new Rng(seed);
        for (var z = -WorldMap.Edge; z < WorldMap.Edge - spacing; z += spacing)
        for (var x = -WorldMap.Edge; x < WorldMap.Edge - spacing; x += spacing)
        for (var attempt = 0; attempt < Tries; attempt++)
        {
            // Places keep to the middle 70 percent of their square, so those in neighbouring
            // squares are at least 0.3 of the spacing apart: 13.2 m on land.
            var place =
                new Vector2(x, z) + new Vector2(random.Range(0.15f, 0.85f), random.Range(0.15f, 0.85f)) * spacing;
            if (!isGood(place))
                continue;
            yield return (place, random.Value());
            break;
        }
    }

    static bool IsRoomy(Vector2 place) =>
        WorldMap.IsOpenGround(place.X, place.Y, radius: 3, maxSlope: 18)
        && Sites.DistanceToNearest(place.X, place.Y) > SiteMargin
        && Array.TrueForAll(Sites.Arenas, arena => arena.DistanceTo(place.X, place.Y) > ArenaMargin);

    /// <summary>
    /// Deep enough for fish, yet with dry ground at one of the points around it, which keeps
    /// spawners off the open sea.
    /// </summary>
    static bool IsFishingWater(Vector2 place) =>
        WorldMap.WaterDepth(place.X, place.Y) > 1.8f
        && Around(place).Any(near => WorldMap.WaterDepth(near.X, near.Y) < 0);

    static bool IsByTheSea(Vector2 place) => Around(place).Any(near => WorldMap.Height(near.X, near.Y) < -1.5f);

    /// <summary>
    /// Six points on a circle, each 45 m from the middle and from its neighbours, so a narrow inlet
    /// can slip between them.
    /// </summary>
    static IEnumerable<Vector2> Around(Vector2 place) =>
        Enumerable.Range(0, 6).Select(step => place + Angles.Heading(step * 60).XZ() * CoastWidth);

    /// <param name="IsExtra">Only in use at the longer view distances.</param>
    public sealed record Spot(
        Habitat Habitat,
        Vector3 Position,
        float Scatter,
        bool HasEgg = false,
        bool IsExtra = false
    );
}
