/*
 * Covers achievements, sneak attacks, ability cooldowns and collected materials, as seen in the
 * sim's state, the save and the texts on screen. Where past progress matters, it is written to the
 * save before the game starts, so that the game begins with it earned or in stock. Actions then
 * come from button taps or direct calls, with game time let pass where an effect needs it.
 */
using Floe.Content.Creatures;

namespace Floe.Tests.Journeys;

public class AchievementJourneys
{
    [Fact]
    public void TheAchievementPageShowsWhatWasEarnedBeforeAndItPaysOnlyOnce()
    {
        using var game = Play.NewGame(prepare: save =>
            save.Set(new Keys(0, 0).Achievement(Achievements.FirstDen), true)
        );
        game.Wait(1);
        var (home, hunter) = (game.Sim.gameAchievements[Achievements.FirstDen], game.Sim.gameAchievements[1]);
        Assert.True(home.isCompleted && home.starSprite.SpriteName == "Star");
        Assert.False(hunter.isCompleted || hunter.starSprite.SpriteName == "Star");

        var experience = game.Sim.curExperience;
        game.Sim.AchievementCompleted(Achievements.FirstDen);
        Assert.Equal(experience, game.Sim.curExperience);

        game.TapThrough("Menu", "Missions");
        Assert.True(game.Shows("Discover a den") && game.Shows("250 perfect pounces"));
    }

    [Theory]
    [InlineData(false, true), InlineData(true, false)]
    public void OnlyTheFirstBiteOnAnAnimalThatSuspectsNothingIsASneakAttack(bool isFighting, bool isSneakAttack)
    {
        using var game = Play.NewGame();
        game.Stage.ClearWildlife();
        var musk = game.Stage.Spawn(Bestiary.MuskOx, 2.8f);
        game.Frames(2);
        if (isFighting)
        {
            musk.React();
            game.Wait(1);
        }
        game.Tap("Bite");
        game.Wait(1);
        // Without this, a bite that missed would pass the case that expects no sneak attack.
        Assert.True(musk.myAgressiveBehavior.GetCurHealthPercentage() < 1);
        Assert.Equal(isSneakAttack, game.Sim.gameAchievements[Achievements.SneakAttack].isCompleted);
    }

    [Fact]
    public void TheFirstSneakAttackAndTheAchievementItEarnsAreReadOneAfterTheOther()
    {
        using var game = Play.NewGame();
        game.Stage.ClearWildlife();
        game.Stage.Spawn(Bestiary.MuskOx, 2.8f);
        game.Frames(2);
        var earned = game.Sim.gameAchievements[Achievements.SneakAttack].experienceGain;
        string[] lines = ["+100 EXP Sneak Attack!", $"+{earned} EXP Achievement Earned!"];

        game.Tap("Bite");
        var seenFor = new float[lines.Length];
        var order = new List<int>();
        for (var frames = 0f; frames * Clock.FrameLength < 6; frames++)
        {
            for (var line = 0; line < lines.Length; line++)
                if (game.Shows(lines[line]))
                {
                    seenFor[line] += Clock.FrameLength;
                    if (order.LastOrDefault(-1) != line)
                        order.Add(line);
                }
            game.Frames(1);
        }
        Assert.Equal([0, 1], order);
        Assert.All(seenFor, seconds => Assert.InRange(seconds, 1, 3));
    }

    [Theory]
    [InlineData("Track", 30f)]
    [InlineData("Rage", 15f)]
    [InlineData("Heal", 5f)]
    public void TheHudsOwnAbilitiesCoolForNoLessThanTheyLast(string button, float lasts)
    {
        using var game = Stage.GameWithSkills(3, 3, 3);
        game.Stage.StandUp();
        var uses = 0;
        game.Player.AbilityUsed += _ => uses++;
        game.Tap(button);
        // The second tap comes 0.1 seconds before the effect is due to end; a shorter cooldown
        // would count a second use.
        game.Wait(lasts - 0.1f);
        game.Tap(button);
        Assert.Equal(1, uses);
    }

    /// <summary>
    /// Counts match exactly: 25 gives achievement 1 but 26 gives none, so a count that skipped 25
    /// would miss it.
    /// </summary>
    [Theory]
    [InlineData(1, 0), InlineData(25, 1), InlineData(26, null), InlineData(500, 4), InlineData(499, null)]
    public void OnlyTheExactCountOfKillsEarnsItsAchievement(int kills, int? achievement) =>
        Assert.Equal(achievement, Achievements.ForKills(kills));

    /// <summary>
    /// Material 1 comes five at a time, the others tried one at a time. The limit looks at the
    /// stock before adding, not after: 98 becomes 103, while 99 takes nothing and shows no notice.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 5, true)]
    [InlineData(1, 98, 103, true)]
    [InlineData(1, 99, 99, false)]
    [InlineData(3, 98, 99, true)]
    [InlineData(0, 4, 5, true)]
    public void FeathersCountFiveFoldAndAFullStockTakesNoMore(int material, int stock, int after, bool isShown)
    {
        using var game = Play.NewGame(prepare: save => save.Set(new Keys(0, 0).Material(material), stock));
        game.Sim.CollectMaterial(material, 1);
        Assert.Equal(after, game.Sim.collectableMaterialAmounts[material]);
        Assert.Equal(after, game.Save.Get(game.Keys.Material(material)));
        Assert.Equal(isShown, game.Sim.collectedNotificationColorTween.Entity.IsActive);
        if (isShown)
            Assert.Equal($"+{after - stock}", game.Sim.collectedAmount.Text);
        // The tooltip is marked even when the stock was full and nothing was added.
        Assert.Equal(1, game.Save.Get(game.Keys.ToolTip_CollectMaterial(material)));
    }
}
