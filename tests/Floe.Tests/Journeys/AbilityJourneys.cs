/*
 * Plays abilities through keys, buttons and direct calls, and checks that their effects end and
 * leave the player's stats as they were. Skill levels are given when the game is made, and calm
 * values are read before an ability starts, because the later checks compare against them.
 */
using Floe.Harness;

namespace Floe.Tests.Journeys;

public class AbilityJourneys
{
    [Fact]
    public void ARespawnEndsWhateverTheDeathKeptFromEnding()
    {
        using var game = Stage.GameWithSkills(10, 10, 10);
        var calmDamage = game.Player.attackDamage;
        foreach (var key in (Key[])[Key.Digit2, Key.Digit3, Key.Digit6, Key.T, Key.B])
            game.Press(key);
        game.Player.StartBurning();
        Assert.True(
            game.Player
                is {
                    spikeyFurActive: true,
                    sharpFangsActive: true,
                    autoDodgeEnabled: true,
                    isTracking: true,
                    isEnraged: true
                }
        );

        game.Player.HurtPlayer(10_000, false);
        game.WaitUntil(() => game.Player.isAlive, 6);
        Assert.True(
            game.Player
                is {
                    spikeyFurActive: false,
                    sharpFangsActive: false,
                    autoDodgeEnabled: false,
                    isTracking: false,
                    isEnraged: false,
                    isBurning: false
                }
        );
        Assert.Equal(calmDamage, game.Player.attackDamage);
    }

    [Fact]
    public void ASecondRageDoesNotBecomeTheNormalState()
    {
        using var game = Stage.GameWithSkills(0, 3);
        var calm = (game.Player.attackDamage, game.Player.runSpeedModifier, game.Player.attackSpeedModifier);
        game.Tap("Rage");
        game.Wait(5);
        game.Player.Enrage();
        Assert.True(game.Player.attackDamage > calm.attackDamage);
        // The factor applies to the calm speed once: two rages give 1.5 times, not 1.5 * 1.5 =
        // 2.25.
        Assert.Equal(calm.runSpeedModifier * 1.5f, game.Player.runSpeedModifier);
        // The second rage began five seconds after the first, so the wait is counted from it and
        // has to outlast both.
        game.Wait(16);
        Assert.Equal(calm, (game.Player.attackDamage, game.Player.runSpeedModifier, game.Player.attackSpeedModifier));
    }

    [Theory]
    [InlineData(1, false), InlineData(2, true)]
    public void TrackingShowsTheRadarForHalfAMinuteToASkilledHunter(int skill, bool hasRadar)
    {
        using var game = Stage.GameWithSkills(skill);
        game.Tap("Track");
        game.Wait(1);
        Assert.Equal(hasRadar, game.Shows(game.Sim.radarPanel));
        // With the second already waited this makes 31 seconds, just past the half minute.
        game.Wait(30);
        Assert.False(game.Shows(game.Sim.radarPanel));
    }
}
