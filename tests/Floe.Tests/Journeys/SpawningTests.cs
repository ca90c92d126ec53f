/*
 * Follows animals out of their pools and back, both through SimManager's own calls and through a
 * ProximityEnemySpawner. The constructor clears the wildlife of a new game before each test, so
 * that animals already about do not upset the counts. Two tests take groups with the Get methods
 * and hand them back with ReturnDinosaurs. The other two get a spawner from FarSpawner, activate
 * it, begin its deactivation and let time pass before looking, because the return to the pool is
 * not immediate.
 */
using Floe.Content.Creatures;
using static Floe.Game.ProximityEnemySpawner;

namespace Floe.Tests.Journeys;

public sealed class SpawningTests : IDisposable
{
    readonly Play game = Play.NewGame();

    public SpawningTests() => game.Stage.ClearWildlife();

    public void Dispose() => game.Dispose();

    SimManager Sim => game.Sim;

    [Fact]
    public void AKindThatHasRunOutGivesWayToTheKindsAfterItAndNeverToThoseBefore()
    {
        // Takes out as many moose as their budget allows, which leaves the pool empty for the
        // draws below.
        for (var moose = 0; moose < Bestiary.Moose.Budget; moose++)
            game.Stage.Spawn(Bestiary.Moose, 30 + moose * 5);
        int[] mooseFirst = [Bestiary.Moose.Index, Bestiary.Lynx.Index];
        int[] mooseLast = [Bestiary.Lynx.Index, Bestiary.Moose.Index];
        // With the moose last, a draw that falls on them finds nothing after them and yields 0
        // animals, while one that falls on the lynx yields 1. Forty draws give both sizes the
        // chance to appear.
        HashSet<int> lastGroupSizes = [];
        for (var draw = 0; draw < 40; draw++)
        {
            var group = Sim.GetDinosaurs(mooseFirst, false, forceSingleSpawn: true);
            Assert.Equal(Bestiary.Lynx.Index, Assert.Single(group).Get<EnemyBehaviorController>().enemyIndex);
            // Each group goes back before the next draw, or the lynx would run out as well.
            Sim.ReturnDinosaurs(group);

            group = Sim.GetDinosaurs(mooseLast, false, forceSingleSpawn: true);
            Assert.All(group, lynx =>
                Assert.Equal(Bestiary.Lynx.Index, lynx.Get<EnemyBehaviorController>().enemyIndex)
            );
            lastGroupSizes.Add(group.Count);
            Sim.ReturnDinosaurs(group);
        }
        Assert.Equal([0, 1], lastGroupSizes.Order());
    }

    [Fact]
    public void FishStopComingWhenTheirPoolsAreEmptyAndEveryTypeGoesBackToItsOwnPools()
    {
        // Twenty are asked for, but the school is no larger than the salmon budget.
        var school = Sim.GetHumanEnemy([Bestiary.Salmon.Index], 20);
        Assert.Equal(Bestiary.Salmon.Budget, school.Count);
        var lemmings = Sim.GetCritterEnemy([Bestiary.Lemming.Index]);
        Sim.ReturnDinosaurs([.. school, .. lemmings]);

        Assert.Equal(Bestiary.Salmon.Budget, Sim.humanEnemiesList[Bestiary.Salmon.Index].pooledDinos.Count);
        Assert.Subset(Sim.critterEnemiesList[Bestiary.Lemming.Index].pooledDinos.ToHashSet(), lemmings.ToHashSet());
        // Both lists have an entry at the lemming's index, so a return to the wrong one would go
        // unnoticed without this check.
        Assert.DoesNotContain(Sim.forestAnimalList[Bestiary.Lemming.Index].pooledDinos, lemmings.Contains);
    }

    [Fact]
    public void ASpawnerLetsADenKeepItsAnimalAndShowsTheSameEggEachTime()
    {
        var spawner = FarSpawner();
        // All four entries offer only the puffin, so whichever is used, the same kind comes out.
        spawner.allBiomeDetails =
        [
            .. Enumerable.Repeat(new BiomeSpawns { spawnableAnimalIndexes = [Bestiary.Puffin.Index] }, 4),
        ];
        spawner.ActivateSpawner();
        var puffins = spawner.myDinos.Select(puffin => puffin.Get<EnemyBehaviorController>()).ToList();
        Assert.Single(puffins);
        var egg = spawner.myEgg!;
        Assert.True(egg.IsActive);
        Assert.Equal(WorldMap.Height(egg.Position.X, egg.Position.Z), egg.Position.Y, tolerance: 0.3f);

        // An animal in its den is left out when the spawner deactivates, so the next activation
        // has to bring a second puffin. Only that second one goes back at the end.
        puffins[0].isInDen = true;
        spawner.BeginDeactivation();
        game.Wait(3.2f);
        Assert.False(spawner.isActive || egg.IsActive);
        Assert.True(puffins[0].IsOutOfPool);

        spawner.ActivateSpawner();
        var second = spawner.myDinos.Single().Get<EnemyBehaviorController>();
        Assert.True(egg.IsActive);
        spawner.BeginDeactivation();
        game.Wait(3.2f);
        Assert.Equal((true, false, false), (puffins[0].IsOutOfPool, second.IsOutOfPool, egg.IsActive));
    }

    [Fact]
    public void AnAnimalNearThePlayerKeepsItsWholeGroupOut()
    {
        var spawner = FarSpawner();
        spawner.ActivateSpawner();
        var group = spawner.myDinos.ToList();
        Assert.NotEmpty(group);
        // Ten metres from one animal is near enough to hold back all of them, even for ten
        // seconds, where the den test needs little more than three.
        game.Stage.Place(group[0].Position + Vectors.Right * 10);
        spawner.BeginDeactivation();
        game.Wait(10);
        Assert.All(group, creature => Assert.True(creature.Get<EnemyBehaviorController>().IsOutOfPool));

        // BeginDeactivation is not called again: the one already begun finishes once the player is
        // far away.
        game.Stage.Place(spawner.Entity.Position + Vectors.Forward * 200);
        game.Wait(4);
        Assert.All(group, creature => Assert.False(creature.Get<EnemyBehaviorController>().IsOutOfPool));
    }

    /// <summary>A land spawner with eggs, switched on again by itself, far from the player.</summary>
    ProximityEnemySpawner FarSpawner()
    {
        var spawner = game
            .Scene.Root.All<ProximityEnemySpawner>()
            .First(spawner =>
                spawner is { mySpawnType: SpawnerType.animal, spawnEgg: true }
                && spawner.Entity.DistanceTo(game.Player.Entity) > 300
            );
        spawner.Entity.SetParent(null);
        return spawner;
    }
}
