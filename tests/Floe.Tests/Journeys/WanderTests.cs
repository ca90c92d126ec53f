/*
 * Checks how a wild caribou changes between wandering, alarm, flight and fight. Each test clears
 * the wildlife and spawns one animal through Alone, then calls its behaviour directly or moves the
 * player nearer or farther. The behaviours are separate parts with their own Enabled flags, so
 * most checks ask which of them is on. Follow keeps a flight going by holding the player close
 * behind.
 */
using Floe.Content.Creatures;

namespace Floe.Tests.Journeys;

public sealed class WanderTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance for each case, so each one gets a fresh game, and
    /// Dispose ends it.
    /// </summary>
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
        // The set is sorted by enum value before comparing, so the expected paces must be listed
        // from slowest to fastest. Two hundred changes give each pace ample chance to turn up.
        Assert.Equal(paces, taken.Order());
    }

    [Fact]
    public void AnAlarmedCreatureStandsForTenSecondsAndThenWandersOn()
    {
        var wander = Alone(Bestiary.Caribou, 20).myIdleBehavior;
        wander.Alarmed();
        // The two waits straddle the ten seconds: still standing at 9.8, able to move again by
        // 10.2.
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
        Follow(caribou, seconds: 16);
        Assert.True(caribou.myEvasiveBehavior.Enabled);

        // Sixty metres is far enough for the flight to end; until now Follow had kept the player
        // at twenty.
        game.Stage.Place(caribou.Entity.Position + Vectors.Right * 60);
        game.WaitUntil(() => caribou.myIdleBehavior.Enabled, seconds: 16);
        Assert.False(caribou.myEvasiveBehavior.Enabled);
        Assert.Equal(0, Angles.Delta(0, caribou.Entity.Yaw), tolerance: 1);
    }

    [Fact]
    public void ACreatureThatBreaksOffAFightFleesWhileThePlayerKeepsNear()
    {
        var caribou = Alone(Bestiary.Caribou, 6);
        caribou.myIdleBehavior.Alarmed();
        // Creeps up at a quarter push, steering afresh each time towards where the caribou now
        // stands, until it is within reach of a bite.
        game.RepeatUntil(
            () => caribou.DistanceToPlayer < 2.5f,
            () => game.Steer(caribou.Entity.Position - game.Position, push: 0.25f)
        );
        game.LetGo();
        game.Tap("Bite");
        game.Wait(0.5f);
        var fight = caribou.myAgressiveBehavior;
        Assert.True(fight.Enabled);

        // Out of reach of the fight, but not far: the creature runs for it instead.
        var back = caribou.Entity.Forward.Flat().Normalised() * (fight.attackDistance + 20);
        game.Stage.Place(caribou.Entity.Position - back, caribou.Entity.Yaw);
        Assert.True(caribou.myEvasiveBehavior.Enabled && !fight.Enabled);
        // Sixteen seconds with the player close must not end the flight, though the same span is
        // the limit within which it has to end once the player is far away.
        Follow(caribou, seconds: 16);
        Assert.True(caribou.myEvasiveBehavior.Enabled);
        Assert.False(caribou.myIdleBehavior.Enabled);

        game.Stage.Place(caribou.Entity.Position + Vectors.Right * 60);
        game.WaitUntil(() => caribou.myIdleBehavior.Enabled, seconds: 16);
        Assert.False(caribou.myEvasiveBehavior.Enabled || fight.Enabled);
    }

    /// <summary>Keeps the player twenty metres behind a running creature.</summary>
    void Follow(EnemyBehaviorController creature, float seconds)
    {
        // Seconds are turned into frames, and the player is put back in place before each one, so
        // the gap cannot grow as the creature runs.
        for (var frame = 0; frame < seconds / Clock.FrameLength; frame++)
        {
            var behind = creature.Entity.Position - creature.Entity.Forward.Flat().Normalised() * 20;
            // Set just above the terrain at that point, because the creature's own height may
            // differ from the ground twenty metres behind it.
            game.Player.Entity.Position = behind.WithY(WorldMap.Height(behind.X, behind.Z) + 0.1f);
            game.Frames(1);
        }
    }

    EnemyBehaviorController Alone(CreatureKind kind, float metresAhead)
    {
        game.Stage.ClearWildlife();
        return game.Stage.Spawn(kind, metresAhead);
    }
}
