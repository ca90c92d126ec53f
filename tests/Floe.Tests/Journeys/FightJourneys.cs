/*
 * Plays bites, pounces and rides through a running game and checks the damage and the state each
 * one leaves behind. Every test builds its own game and disposes of it through using, so nothing
 * carries over between rows. The leap tests start from LeapAt, then act or wait, and end in
 * AssertBackInControl, which holds the conditions for ordinary play to go on.
 */
using Floe.Content.Creatures;
using Floe.Harness;

namespace Floe.Tests.Journeys;

public class FightJourneys
{
    /// <summary>
    /// The rows fix where each bonus starts. A critical bite triples 10 to 30, and skill 1 adds 1
    /// to it. Being wounded adds nothing at skill 6 but 2 at skill 7, and at 9 sharp fangs add 3,
    /// so both together give 15.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, false, 10)]
    [InlineData(0, true, false, false, 30)]
    [InlineData(1, true, false, false, 31)]
    [InlineData(6, false, true, true, 10)]
    [InlineData(7, false, true, true, 12)]
    [InlineData(9, false, true, false, 13)]
    [InlineData(9, false, true, true, 15)]
    public void ABiteOfTenGrowsWithLuckAndSkill(int skill, bool critical, bool sharpFangs, bool wounded, int expected)
    {
        using var game = Stage.GameWithSkills(skill);
        var walrus = game.Stage.Spawn(Bestiary.Walrus, metresAhead: 3).myAgressiveBehavior;
        var player = game.Player;
        (player.attackDamage, player.critChanceModifier, player.forceCrit, player.sharpFangsActive) = (10, 0, critical, sharpFangs);
        game.Sim.curHealth = wounded ? 1 : game.Sim.maxHealth;
        player.BiteEnemy(walrus.Entity);
        Assert.Equal(expected, walrus.maxHealth - walrus.curHealth);
    }

    [Fact]
    public void APounceWithEveryRingOnTimeKillsOutright()
    {
        using var game = Play.NewGame();
        var wolf = game.Stage.LeapAt(Bestiary.Wolf);
        for (var ring = 0; ring < game.Sim.pounceMaxAmount; ring++)
        {
            // The targets count from 0 but the buttons from 1. Each tap waits for its own ring to
            // reach the best accuracy.
            var target = game.Sim.pounceTargets[ring].Entity.Get<PounceSliderController>();
            game.WaitUntil(() => target.GetAccuracyInt() == PounceSliderController.BestAccuracy, 10);
            game.Tap($"Pounce {ring + 1}");
        }
        game.Wait(1);
        Assert.True(wolf.dead);
        Assert.Equal(1, game.Save.Get(game.Keys.PounceCount));
        AssertBackInControl(game);
    }

    [Fact]
    public void AnIgnoredPounceDoesNoHarm()
    {
        using var game = Play.NewGame();
        var wolf = game.Stage.LeapAt(Bestiary.Wolf);
        // The leap is still on after 9 s and must have ended by itself by 10.5 s.
        game.Wait(9);
        Assert.True(game.Shows("Pounce!"));
        game.Wait(1.5f);
        Assert.Equal(wolf.maxHealth, wolf.curHealth);
        AssertBackInControl(game);
    }

    [Fact]
    public void MashingDuringARideWoundsTheMount()
    {
        using var game = Play.NewGame();
        var moose = game.Stage.LeapAt(Bestiary.Moose);
        game.Wait(0.5f);
        while (game.Player.isRiding)
        {
            game.Tap("Maul");
            game.Wait(0.15f);
        }
        // The bound is three bites' worth, so a single maul of ordinary strength would not pass.
        Assert.True(moose.maxHealth - moose.curHealth > 3 * game.Player.attackDamage);
        game.Wait(0.5f);
        AssertBackInControl(game);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void ALeapEndsWhenItsCreatureLeavesTheWorld(bool rides)
    {
        using var game = Play.NewGame();
        // A moose is ridden and a wolf is pounced on, so the two rows cover both kinds of leap.
        var prey = game.Stage.LeapAt(rides ? Bestiary.Moose : Bestiary.Wolf);
        game.Wait(0.5f);
        game.Sim.ReturnDinosaur(prey.Entity);
        game.Wait(1);
        AssertBackInControl(game);
    }

    static void AssertBackInControl(Play game)
    {
        Assert.Equal(1, game.Scene.Clock.Scale);
        Assert.True(game.Player is { canMove: true, canAct: true, myCamController.Enabled: true });
        Assert.Equal(game.Scene.Root, game.Player.Entity.Parent);
        Assert.True(game.CanTap("Bite"));
    }
}
