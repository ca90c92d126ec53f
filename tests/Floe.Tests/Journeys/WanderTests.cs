using Floe.Content.Creatures;

namespace Floe.Tests.Journeys;

public sealed class WanderTests : IDisposable
{
    readonly Play game = Play.NewGame();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, new[] { Speed.still, Speed.slow, Speed.normal, Speed.fast })]
    [InlineData(true, new[] { Speed.normal, Speed.fast })]
    public void AWandererTakesEveryPaceUnlessItAlwaysRuns(bool alwaysRuns, Speed[] paces)
    {
        var wander = Alone(Bestiary.Caribou, 20).myIdleBehavior;
        wander.alwayRun = alwaysRuns;
        HashSet<Speed> taken = [];
        for (var change = 0; change < 200; change++)
        {
            wander.ChangeSpeed();
            taken.Add(wander.swimSpeed);
        }
        Assert.Equal(paces, taken.Order());
    }

    [Fact]
    public void AnAlarmedCreatureStandsForTenSecondsAndThenWandersOn()
    {
        var wander = Alone(Bestiary.Caribou, 20).myIdleBehavior;
        wander.Alarmed();
        game.Wait(9.8f);
        Assert.Equal((Speed.still, 0f), (wander.swimSpeed, wander.moveSpeed));
        game.Wait(0.4f);
        Assert.True(wander.canMove);
    }

    [Fact]
    public void AFlightLastsWhileThePlayerIsNearAndTheWandererSetsOutAgainFacingNorth()
    {
        var caribou = Alone(Bestiary.Caribou, 8);
        caribou.Flee();
        for (var frame = 0; frame < 16 / Clock.FrameLength; frame++)
        {
            var behind = caribou.Entity.Position - caribou.Entity.Forward.Flat().Normalised() * 20;
            game.Player.Entity.Position = behind.WithY(WorldMap.Height(behind.X, behind.Z) + 0.1f);
            game.Frames(1);
        }
        Assert.True(caribou.myEvasiveBehavior.Enabled);

        game.Stage.Place(caribou.Entity.Position + Vectors.Right * 60);
        game.WaitUntil(() => caribou.myIdleBehavior.Enabled, seconds: 16);
        Assert.False(caribou.myEvasiveBehavior.Enabled);
        Assert.Equal(0, Angles.Delta(0, caribou.Entity.Yaw), tolerance: 1);
    }

    EnemyBehaviorController Alone(CreatureKind kind, float metresAhead)
    {
        game.Stage.ClearWildlife();
        return game.Stage.Spawn(kind, metresAhead);
    }
}
