/*
 * Checks where animals live, how the game's spawn pools match the species lists, and which kinds
 * may attack first. The habitat tests read the spawn map directly, while
 * EachKindIsSpawnedFromItsOwnRow starts a whole game and builds a creature from each pool.
 */
using Floe.Content.Creatures;
using static Floe.Game.EnemyBehaviorController;

namespace Floe.Tests.Content;

public class WildlifeTests
{
    /// <summary>
    /// Extra spots are left out, so the ordinary ones alone have to meet both the zone lists and
    /// the distance limit.
    /// </summary>
    static readonly SpawnMap.Spot[] Everyday = [.. SpawnMap.Spots.Where(spot => !spot.IsExtra)];

    /// <summary>Who lives in each zone, as the map of the world has it.</summary>
    [Theory]
    [InlineData(Zone.Tundra, "Arctic Hare,Ptarmigan,Arctic Fox,Caribou,Moose,Lynx,Wolf,Polar Bear,Lemming,Salmon")]
    [InlineData(Zone.Ice, "Polar Bear,Ringed Seal,Snowy Owl,Arctic Fox,Musk Ox")]
    [InlineData(Zone.Shore, "Puffin,Ringed Seal,Walrus,Polar Bear,Crab,Cod")]
    [InlineData(Zone.Ashlands, "Wolverine,Wolf,Musk Ox,Snowy Owl")]
    public void EveryZoneIsHomeToItsOwnKinds(Zone zone, string kinds)
    {
        var met = Everyday
            .Where(spot => WorldMap.ZoneAt(spot.Position.X, spot.Position.Z) == zone)
            .SelectMany(spot => spot.Habitat.In(zone))
            .Select(kind => kind.Name)
            .ToHashSet();
        // Only a listed kind that is missing fails. A kind met in the zone but not listed passes.
        Assert.Empty(kinds.Split(',').Except(met));
    }

    [Fact]
    public void NoOpenGroundIsFarFromAPlaceWhereAnimalsAppear()
    {
        // A spot counts as a place for land animals if the first kind its habitat gives for the
        // tundra is a forest animal.
        var onLand = Everyday.Where(spot => spot.Habitat.In(Zone.Tundra)[0].Type == EnemyType.forestAnimal).ToArray();
        // Walks a grid with points 80 m apart, starting 40 m inside the edge. Points that are not
        // open ground are skipped.
        for (var z = -WorldMap.Edge + 40; z < WorldMap.Edge - 40; z += 80)
        for (var x = -WorldMap.Edge + 40; x < WorldMap.Edge - 40; x += 80)
        {
            if (!WorldMap.IsOpenGround(x, z, radius: 3, maxSlope: 18))
                continue;
            var nearest = onLand.Min(spot => Vector2.Distance(new(x, z), new(spot.Position.X, spot.Position.Z)));
            Assert.True(nearest < 75, $"The nearest animals to ({x}, {z}) are {nearest:0} m away.");
        }
    }

    /// <summary>A kind is one record: its row among its family is the pool of its type that the game spawns it from.</summary>
    [Fact]
    public void EachKindIsSpawnedFromItsOwnRow()
    {
        using var game = Play.NewGame();
        (IReadOnlyList<Species>, SimManager.Dinosaurs[], EnemyType)[] families =
        [
            (Animals.Forest, game.Sim.forestAnimalList, EnemyType.forestAnimal),
            (Animals.Fishes, game.Sim.humanEnemiesList, EnemyType.fish),
            (Animals.Critters, game.Sim.critterEnemiesList, EnemyType.critter),
        ];
        foreach (var (family, pools, type) in families)
        {
            Assert.Equal(family.Count, pools.Length);
            foreach (var (row, species) in family.Index())
            {
                // The built creature carries its own index and type, so these are compared with
                // the row and list that it came from. A species moved within its family without
                // its pool would fail here.
                var creature = pools[row].dinoPrefab.Build().Get<EnemyBehaviorController>();
                Assert.Equal(
                    (species.Name, row, type),
                    (pools[row].EnemyName, creature.enemyIndex, creature.myEnemyType)
                );
            }
        }
    }

    [Fact]
    public void NothingNearTheStartOrSmallAttacksUnprovoked()
    {
        // Takes in all critters, and what the nursery and warren habitats hold in every zone.
        IEnumerable<CreatureKind> gentle =
        [
            .. Bestiary.Critters,
            .. Enum.GetValues<Zone>().SelectMany(Habitat.Nursery.In),
            .. Enum.GetValues<Zone>().SelectMany(Habitat.Warren.In),
        ];
        Assert.DoesNotContain(gentle, kind => kind.Behaviour == BehaveType.Aggressive);
    }
}
