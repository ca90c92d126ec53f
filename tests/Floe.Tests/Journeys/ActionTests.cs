/*
 * Exercises the player's actions, such as bites, swipes, calls, stealth and carrying, in part
 * against creatures spawned at chosen distances. xUnit builds a new instance for each test case,
 * so the game field is not shared between them: the constructor clears the wildlife that could get
 * in the way, and Dispose ends the game.
 */
using Floe.Content.Creatures;

namespace Floe.Tests.Journeys;

public sealed class ActionTests : IDisposable
{
    readonly Play game = Play.NewGame();

    public ActionTests() => game.Stage.ClearWildlife();

    public void Dispose() => game.Dispose();

    PlayerController Player => game.Player;

    /// <summary>Bites in quick succession; the time until the last one may be followed by another.</summary>
    [Theory]
    [InlineData(0, 1, 0, 0.6f)]
    [InlineData(0, 5, 0, 0.6f)]
    [InlineData(6, 5, 0, 0.6f)]
    [InlineData(7, 1, 0, 0.6f / 1.1f)]
    [InlineData(7, 5, 0, 0.4f)]
    [InlineData(7, 5, 3.1f, 0.6f / 1.1f)]
    public void BitesComeFasterInARowOnlyForTheRabid(int skill, int bites, float pause, float interval)
    {
        // Only skill 7 speeds up here: one bite is followed after 0.6 / 1.1 = 0.545 seconds, a
        // fifth in a row after 0.4, and a pause of 3.1 seconds loses the streak.
        Player.SetAbilityLevels(skill, 0, 0);
        for (var bite = 1; bite < bites; bite++)
        {
            game.Tap("Bite");
            game.WaitUntil(() => Player.canAttack, seconds: 1);
        }
        game.Wait(pause);
        game.Tap("Bite");
        var frames = 0;
        for (; !Player.canAttack; frames++)
            game.Frames(1);
        // Time is counted in whole frames, so a frame and a half of error is allowed.
        Assert.Equal(interval, frames * Clock.FrameLength, tolerance: 1.5f * Clock.FrameLength);
    }

    [Fact]
    public void ASwipeClawsTheCreatureInFrontAndLocksOn()
    {
        var hare = game.Stage.Spawn(Bestiary.ArcticHare, 1.6f).myAgressiveBehavior;
        // A critical hit could change the damage, and the check below wants exactly one plain hit.
        Player.critChanceModifier = 0;
        game.Tap("Swipe");
        game.Frames(8);
        Assert.Equal(Player.attackDamage, hare.maxHealth - hare.curHealth);
        Assert.True(Player.lockedOnEnemy && game.Shows(game.Sim.battlePanel));
        game.Tap("Swipe");
        // The second swipe comes too soon to count, so the damage stays at one hit.
        Assert.Equal(Player.attackDamage, hare.maxHealth - hare.curHealth);
    }

    [Fact]
    public void ARoarProvokesPredatorsAndScattersPreyAndIsNotRepeatedForThreeSeconds()
    {
        var wolf = game.Stage.Spawn(Bestiary.Wolf, 12, toTheRight: 6);
        var caribou = game.Stage.Spawn(Bestiary.Caribou, 14, toTheRight: -6);
        game.Tap("Roar");
        Assert.True(wolf.myAgressiveBehavior.Enabled && caribou.myEvasiveBehavior.Enabled);
        // 2.8 and then 3.1 seconds bracket the limit of three.
        game.Wait(2.8f);
        Assert.False(Player.canRoar);
        game.Wait(0.3f);
        Assert.True(Player.canRoar);
    }

    [Fact]
    public void TheCallsPanelOpensForFiveSecondsAndABarkClosesIt()
    {
        game.Tap("Sounds");
        game.Wait(0.5f);
        Assert.True(Player.soundPanelActive && game.CanTap("Bark"));
        game.Wait(5);
        Assert.False(Player.soundPanelActive);

        game.Tap("Sounds");
        game.Wait(0.5f);
        game.Tap("Bark");
        Assert.False(Player.soundPanelActive);
        Assert.False(Player.canAct);
        game.Wait(0.6f);
        Assert.True(Player.canAct);
    }

    [Fact]
    public void StealthTurnsTheBodySeeThroughUntilTheNextCall()
    {
        Player.ToggleStealthMode();
        Assert.True(Player.isStealthed);
        Assert.Equal(0.3f, Player.animal.dogMaterial.Colour.A, tolerance: 0.01f);
        game.Tap("Roar");
        Assert.False(Player.isStealthed);
        Assert.Equal(1, Player.animal.dogMaterial.Colour.A, tolerance: 0.01f);
        // Stealth cannot be resumed straight after a call broke it.
        Player.ToggleStealthMode();
        Assert.False(Player.isStealthed);
    }

    [Fact]
    public void BitingWhileCarryingDropsTheLoad()
    {
        var hare = game.Stage.Spawn(Bestiary.ArcticHare, 1.6f);
        // Kills the hare first, so that the next bite picks it up.
        hare.myAgressiveBehavior.Bitten(999);
        Player.BiteEnemy(hare.Entity);
        Assert.True(Player.carryingPrey);
        // Longer than the 0.6 seconds between bites, so the tap below is not refused as too early.
        game.Wait(0.7f);
        game.Tap("Bite");
        Assert.False(Player.carryingPrey);
    }
}
