/*
 * Follows the salmon of the first run: one is caught and later swims again, one is missed by a
 * bite from too far away, and a crowded run stops at its limit. The fish belong to the spawner's
 * pool and are switched on and off, so a test can hold one entity and watch IsActive to learn
 * whether it is swimming. FirstSalmonOfTheRun clears the other animals, then waits for the first
 * active fish.
 */
using Floe.Content.Creatures;
using Floe.Content.Land;

namespace Floe.Tests.Journeys;

public class SalmonJourneys
{
    [Fact]
    public void ASalmonIsCaughtInTheRunAndSwimsAgainInALaterOne()
    {
        using var game = Play.NewGame();
        var salmon = FirstSalmonOfTheRun(game);
        var fall = River.Falls.First();
        Assert.InRange(salmon.Position.DistanceTo(fall), 0, 60);

        var hunger = game.Sim.hungerAmount;
        game.RepeatUntil(
            () => !salmon.IsActive,
            () =>
            {
                // The fish swims on, so at each step the player is put 1.3 units to its side
                // again, level with it and turned towards it, before biting.
                var across = Vector3.Cross(Vectors.Up, salmon.Forward).WithY(0).Normalised();
                game.Stage.Place(salmon.Position + across * 1.3f, yaw: Angles.YawOf(-across));
                game.Press(Key.F);
            },
            seconds: 20
        );
        game.Wait(1);
        Assert.True(game.Sim.hungerAmount > hunger);

        // The same entity is awaited, away from the river, to show that a caught fish is used
        // again. It must come back with full health and near the start of its route.
        game.Stage.Place(Sites.Start.Position);
        game.WaitUntil(() => salmon.IsActive, seconds: 60);
        var fish = salmon.Get<EnemyAggressiveScript>();
        Assert.Equal(fish.maxHealth, fish.curHealth);
        Assert.InRange(salmon.Get<FishScript>().curWaypointIndex, 0, 2);
    }

    [Fact]
    public void ABiteThatMissesASalmonSaysWhy()
    {
        using var game = Play.NewGame();
        var salmon = FirstSalmonOfTheRun(game);
        var across = Vector3.Cross(Vectors.Up, salmon.Forward).WithY(0).Normalised();
        // Six units is well past the 2 m named in the message, and the player also faces away from
        // the fish.
        game.Stage.Place(salmon.Position + across * 6, yaw: Angles.YawOf(across));
        game.Press(Key.F);
        game.Wait(0.3f);
        Assert.True(salmon.IsActive);
        Assert.True(game.Shows("Missed! A bite reaches only about 2 m"));
    }

    [Fact]
    public void ARunKeepsAtMostTwentySalmonAlive()
    {
        using var game = Play.NewGame();
        game.Stage.ClearWildlife();
        var run = game.Scene.Root.All<SalmonSpawner>().First();
        var pool = run.salmonInfo.fruitObjects;
        // All thirty releases come before the next frame, so no fish has time to swim off. The
        // pool must stop at MostAlive, with every fish in it active and still within 1.5 units of
        // the spawner.
        for (var release = 0; release < 30; release++)
            run.SpawnSalmon();
        game.Frames(1);

        Assert.Equal(SalmonSpawner.MostAlive, pool.Count);
        Assert.All(pool, salmon => Assert.True(salmon.IsActive));
        Assert.All(pool, salmon => Assert.InRange(salmon.Position.DistanceTo(run.Entity.Position), 0, 1.5f));
    }

    /// <summary>Waits for the first run's first fish to set off, in a world with no other animals.</summary>
    static Entity FirstSalmonOfTheRun(Play game)
    {
        game.Stage.ClearWildlife();
        var pool = game.Scene.Root.All<SalmonSpawner>().First().salmonInfo.fruitObjects;
        game.WaitUntil(() => pool.Exists(salmon => salmon.IsActive), seconds: 12);
        return pool.First(salmon => salmon.IsActive);
    }
}
