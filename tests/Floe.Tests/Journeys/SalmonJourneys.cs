using Floe.Content.Creatures;
using Floe.Content.Land;

namespace Floe.Tests.Journeys;

public class SalmonJourneys
{
    [Fact]
    public void ASalmonIsCaughtInTheRunAndSwimsAgainInALaterOne()
    {
        using var game = Play.NewGame();
        game.Stage.ClearWildlife();
        var (run, fall) = game.Scene.Root.All<SalmonSpawner>().Zip(River.Falls).First();
        var pool = run.salmonInfo.fruitObjects;
        game.WaitUntil(() => pool.Exists(salmon => salmon.IsActive), seconds: 12);
        var salmon = pool.First(salmon => salmon.IsActive);
        Assert.InRange(salmon.Position.DistanceTo(fall), 0, 60);

        var hunger = game.Sim.hungerAmount;
        game.RepeatUntil(
            () => !salmon.IsActive,
            () =>
            {
                var across = Vector3.Cross(Vectors.Up, salmon.Forward).WithY(0).Normalised();
                game.Stage.Place(salmon.Position + across * 1.3f, yaw: Angles.YawOf(-across));
                game.Press(Key.F);
            },
            seconds: 20
        );
        game.Wait(1);
        Assert.True(game.Sim.hungerAmount > hunger);

        game.Stage.Place(Sites.Start.Position);
        game.WaitUntil(() => salmon.IsActive, seconds: 60);
        var fish = salmon.Get<EnemyAggressiveScript>();
        Assert.Equal(fish.maxHealth, fish.curHealth);
        Assert.InRange(salmon.Get<FishScript>().curWaypointIndex, 0, 2);
    }

    [Fact]
    public void ARunWatchedToItsEndKeepsAtMostTwentySalmon()
    {
        using var game = Play.NewGame();
        game.Stage.ClearWildlife();
        var run = game.Scene.Root.All<SalmonSpawner>().First();
        var track = run.fishTracks[0].trackWaypoints;
        game.Stage.Place(track[^1].Position + Vectors.Right * 6);
        game.Wait(200);

        var pool = run.salmonInfo.fruitObjects;
        Assert.InRange(pool.Count, 1, SalmonSpawner.MostAlive);
        Assert.True(pool.Count(salmon => salmon.IsActive) <= SalmonSpawner.MostAlive);
    }
}
