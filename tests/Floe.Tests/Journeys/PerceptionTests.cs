/*
 * Checks how creatures notice the player: the alert meter's thresholds and decay, the mood rolled
 * at spawning, and the flight of a critter. xUnit builds the class anew for each case, so each
 * gets its own game, which Dispose ends. The meter tests get their caribou from Watched, then
 * either push the meter directly or let the player's movement fill it.
 */
using Floe.Content.Creatures;
using static Floe.Game.EnemyBehaviorController;

namespace Floe.Tests.Journeys;

public sealed class PerceptionTests : IDisposable
{
    readonly Play game = Play.NewGame();

    public void Dispose() => game.Dispose();

    /// <summary>A caribou's meter after some changes in a row: each threshold is passed once.</summary>
    [Theory]
    [InlineData(new[] { 0.5f }, 0.5f, false, false)]
    [InlineData(new[] { 0.6f }, 0.6f, true, false)]
    [InlineData(new[] { 1f }, 1f, true, false)]
    [InlineData(new[] { 1.2f }, 1.2f, false, true)]
    [InlineData(new[] { 0.6f, 0.6f }, 1.2f, true, true)]
    [InlineData(new[] { 0.3f, -0.5f }, 0, false, false)]
    public void TheMeterAlarmsAboveHalfAndActivatesAboveOne(float[] changes, float level, bool alarms, bool activates)
    {
        var caribou = Watched(Bestiary.Caribou, 12);
        var meter = caribou.myAlertController!;
        foreach (var change in changes)
            meter.AffectAlertLevel(change);
        // One change crosses one threshold at the most: a leap from 0 to 1.2 activates without
        // alarming, while 0.6 twice does both. The limits themselves do not count (0.5 is calm, 1
        // only alarms), and 0.3 - 0.5 stops at 0.
        Assert.Equal(level, meter.alertLevel, tolerance: 1e-5f);
        Assert.Equal((alarms, activates), (meter.animalAlarmed, meter.animalActivated));
        Assert.Equal(alarms, !caribou.myIdleBehavior.canMove);
        Assert.Equal(activates, caribou.myEvasiveBehavior.Enabled);
        Assert.Equal(alarms, game.Save.Get(Keys.ToolTip_SetAnimalAlarmed) == 1);
    }

    /// <summary>The mood of a wild bear comes from its group's roll, unless the pack has room for it.</summary>
    [Theory]
    [InlineData(1, 0, BehaveType.Aggressive)]
    [InlineData(1, 1, BehaveType.Evasive)]
    [InlineData(1, 2, BehaveType.Neutral)]
    [InlineData(1, 9, BehaveType.Neutral)]
    [InlineData(5, 0, BehaveType.Neutral)]
    [InlineData(5, 1, BehaveType.Neutral)]
    public void AWildBearIsFriendlyWhileThePackHasRoomAndOtherwiseSometimesNot(int level, int roll, BehaveType mood)
    {
        game.Sim.curLevel = level;
        var bear = game.Stage.Spawn(Bestiary.PolarBear, 20);
        // The roll is passed in, so nothing here is left to chance. At level 1 a roll of 0 is
        // aggressive, 1 evasive and 2 or 9 neutral; at level 5 the same 0 and 1 give neutral.
        bear.SetInitialParameters(bear.Entity.Position, [bear.Entity], roll);
        Assert.Equal(mood, bear.myBehavior);
        var fox = game.Stage.Spawn(Bestiary.ArcticFox, 20);
        fox.SetInitialParameters(fox.Entity.Position, [fox.Entity], roll);
        Assert.Equal(BehaveType.Evasive, fox.myBehavior);
    }

    [Fact]
    public void AMeterFallsByAHundredthEachStepWhileThePlayerStandsStill()
    {
        var meter = Watched(Bestiary.Caribou, 12).myAlertController!;
        meter.AffectAlertLevel(0.8f);
        game.Wait(0.2f);
        // Ten steps of 0.02 s take 10 × 0.01 from 0.8. The tolerance allows for one step more or
        // less.
        Assert.Equal(0.7f, meter.alertLevel, tolerance: 0.011f);
    }

    [Fact]
    public void ARunningPlayerAlarmsACreatureAndThenSetsItOff()
    {
        var caribou = Watched(Bestiary.Caribou, 7);
        var meter = caribou.myAlertController!;
        game.RepeatUntil(
            () => meter.animalActivated,
            () =>
            {
                // Aimed afresh each round, because the caribou may move.
                game.Steer(caribou.Entity.Position - game.Position);
                if (!game.Player.isRunning && game.CanTap("Run"))
                    game.Tap("Run");
            },
            seconds: 10
        );
        Assert.True(meter.animalAlarmed && caribou.myEvasiveBehavior.Enabled);
    }

    [Fact]
    public void ACritterBoltsTheMomentThePlayerComesNearWithoutAMeter()
    {
        game.Stage.ClearWildlife();
        var lemming = game.Stage.Spawn(Bestiary.Lemming, 12);
        game.WalkTo(lemming.Entity, within: 2, seconds: 20);
        game.WaitUntil(() => lemming.myEvasiveBehavior.Enabled, seconds: 3);
        Assert.Null(lemming.myFollowElements);
    }

    Keys Keys => game.Keys;

    /// <summary>
    /// Other wildlife goes first, so that the player has only this creature to disturb. The alert
    /// system must be activated before a test reads myAlertController.
    /// </summary>
    EnemyBehaviorController Watched(CreatureKind kind, float metresAhead)
    {
        game.Stage.ClearWildlife();
        var creature = game.Stage.Spawn(kind, metresAhead);
        creature.ActivateAlertSystem(game.Player.Entity);
        return creature;
    }
}
