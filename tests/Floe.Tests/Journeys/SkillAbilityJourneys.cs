/*
 * Presses ability keys in a running game and checks what they do to the player, the simulation or
 * a spawned animal. The tests share the `game` field, which xUnit builds anew for each test case
 * and Dispose ends; the recovery test hides it with a game of its own. A test sets the scene
 * through game.Stage, presses or taps, lets frames or seconds pass and then reads flags, since
 * effects appear as the game runs on.
 */
using Floe.Content.Creatures;

namespace Floe.Tests.Journeys;

public sealed class SkillAbilityJourneys : IDisposable
{
    readonly Play game = Stage.GameWithSkills(10, 10, 10);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Digit5 stuns at 9 metres but not at 14, which Digit1 still reaches, so the two ranges are
    /// told apart by the same distance.
    /// </summary>
    [Theory]
    [InlineData(Key.Digit1, 14, true)]
    [InlineData(Key.Digit5, 14, false)]
    [InlineData(Key.Digit5, 9, true)]
    public void ExposeReachesFifteenMetresAndDazeTen(Key button, float metres, bool reaches)
    {
        game.Stage.ClearWildlife();
        game.Stage.StandUp();
        var walrus = game.Stage.Spawn(Bestiary.Walrus, metres).myAgressiveBehavior;
        game.Frames(2);
        // The animal may have moved during the two frames, so it is put back at the exact
        // distance, straight ahead, before the key goes down.
        walrus.Entity.Position = game.Position + game.Player.Entity.Forward * metres;
        game.Frames(1);
        game.Press(button);
        game.Frames(2);
        Assert.Equal(reaches, button == Key.Digit1 ? walrus.defenseIsReduced : walrus.stunned);
    }

    [Fact]
    public void RecoveryRestoresFourHundredHealthOverTwentySeconds()
    {
        // Below the fourth survivor skill, so that health does not also come back by itself.
        using var game = Stage.GameWithSkills(0, 0, 3);
        game.Stage.StandUp();
        (game.Sim.maxHealth, game.Sim.curHealth) = (10_000, 1_000);
        game.Press(Key.Digit7);
        // Half a second more than the twenty. From 1,000 health, 400 restored gives 1,400, and the
        // upper bound of 1,410 catches healing that runs on or comes from elsewhere.
        game.Wait(20.5f);
        Assert.InRange(game.Sim.curHealth, 1_400, 1_410);
    }

    [Fact]
    public void WithoutEnergyAnAbilityOnlyPantsAndStaysReady()
    {
        game.Stage.StandUp();
        game.Sim.energyAmount = 0;
        game.Press(Key.Digit1);
        Assert.True(game.HasHeard(game.Sim.outOfEnergySound));
        Assert.False(game.Player.ability1CooldownSprites[0].isCooling);
    }

    [Fact]
    public void NightVisionIsOfferedFromSunsetToSunrise()
    {
        var calendar = game.Scene.Root.All<Calendar>().Single();
        calendar.Now = new(2025, 4, 6, 18, 59, 0);
        Assert.False(game.CanTap("Night vision"));
        // The calendar was set to 18:59 and runs on by itself, so the offer has to turn up within
        // ten seconds of waiting.
        game.WaitUntil(() => game.CanTap("Night vision"), 10);
        game.Tap("Night vision");
        Assert.True(game.Sim.nightVisionMesh.Enabled);

        calendar.Now = new(2025, 4, 7, 4, 59, 0);
        // Nobody taps the ability off here: the mesh has to go dark when the offer ends.
        game.WaitUntil(() => !game.CanTap("Night vision"), 10);
        Assert.False(game.Sim.nightVisionMesh.Enabled);
    }

    [Fact]
    public void SnowGhostDodgesOnlyTheAttacksThatAreReactedTo()
    {
        game.Stage.ClearWildlife();
        game.Stage.StandUp();
        var wolf = game.Stage.Spawn(Bestiary.Wolf, 3);
        wolf.React();
        game.Press(Key.Digit6);
        Assert.True(game.Player.autoDodgeEnabled);

        var health = game.Sim.curHealth;
        AwaitAttack();
        game.WaitUntil(() => !game.Player.enemyIsAttacking, seconds: 5);
        game.Wait(1);
        // The player stood still through this whole attack, so the dodge must not have saved it.
        Assert.True(game.Sim.curHealth < health);

        // Any way at all, even the wrong one.
        health = game.Sim.curHealth;
        AwaitAttack();
        var wrongWay = game.Sim.curEnemyAttackDirection == 2 ? -90 : 180;
        game.Steer(Angles.Heading(game.Sim.mainCamera.Entity.Yaw + wrongWay));
        game.Frames(3);
        Assert.True(game.Sim.didPlayerDodge);
        game.WaitUntil(() => !game.Player.enemyIsAttacking, seconds: 5);
        game.LetGo();
        game.Wait(1);
        Assert.True(game.Sim.curHealth >= health);
    }

    /// <summary>
    /// Waits out an attack already under way before waiting for the next. Without the first wait, a
    /// flag that is still true would end the second at once, in the middle of an old attack.
    /// </summary>
    void AwaitAttack()
    {
        game.WaitUntil(() => !game.Player.enemyIsAttacking, seconds: 5);
        game.WaitUntil(() => game.Player.enemyIsAttacking, seconds: 10);
    }
}
