/*
 * Feeds experience to a founder and one pack member and checks levels, carried-over experience,
 * points, announcements and what is saved. Most tests write levels and thresholds straight into
 * the SimManager, call GainExperience and compare the result, often with the save as well.
 * LevelUpFrom does this for the founder in one step. The member sits at index 0 of the mate arrays
 * but under Member(1) in the save, because Member(0) is the founder.
 */
namespace Floe.Tests.Journeys;

public sealed class ExperienceTests : IDisposable
{
    /// <summary>A level-1 founder with one member at level 2.</summary>
    readonly Play game = Play.NewGame(prepare: save => save.AddPack(1, level: 1));

    public void Dispose() => game.Dispose();

    SimManager Sim => game.Sim;

    /// <summary>From no experience at all: what the founder and the member have after each gain.</summary>
    [Theory]
    [InlineData(1, new[] { 100 }, 1, 100, 20)]
    [InlineData(1.5f, new[] { 100 }, 1, 150, 30)]
    [InlineData(1, new[] { 4 }, 1, 4, 0)]
    [InlineData(1, new[] { 1000 }, 2, 0, 200)]
    [InlineData(1, new[] { 3000 }, 2, 2000, 600)]
    [InlineData(1, new[] { 3000, 0 }, 3, 523, 600)]
    public void ExperienceFillsOneLevelAtATimeAndAFifthGoesToEveryMember(
        float boost,
        int[] gains,
        int level,
        int experience,
        int memberExperience
    )
    {
        (Sim.curExperience, Sim.mateCurExperience[0], Sim.packXPBoost) = (0, 0, boost);
        // A gain lifts the founder one level at most, and the rest is kept. From 3000, level 1
        // takes 1000 and leaves 2000; the gain of 0 then lets level 2 take its 1477, leaving 523.
        // The member's fifth is taken after the boost and rounded down, so 150 gives 30 and 4
        // gives 0.
        foreach (var gain in gains)
            Sim.GainExperience(gain, "");
        Assert.Equal(
            (level, experience, memberExperience),
            (Sim.curLevel, Sim.curExperience, Sim.mateCurExperience[0])
        );
        // The save must already agree with the live values, with no separate saving step in
        // between.
        Assert.Equal((level, experience), (game.Save.Get(Founder.Level), game.Save.Get(Founder.Experience)));
        Assert.Equal(memberExperience, game.Save.Get(game.Keys.Member(1).Experience));
    }

    [Fact]
    public void ALevelUpIsAnnouncedRefillsTheAnimalAndIsBraggedAboutOnceAtATime()
    {
        (Sim.curHealth, Sim.hungerAmount) = (10, 0.2f);
        Sim.GainExperience(Sim.experienceToNextLevel, " Well done");
        // The threshold is read again here, after the first level-up has raised it, so this gain
        // is exactly enough for level 3.
        Sim.GainExperience(Sim.experienceToNextLevel, "");
        game.Wait(0.5f);
        var name = Sim.GetPlayerName();
        Assert.Equal(3, Sim.curLevel);
        Assert.Equal((Sim.maxHealth, 1f), (Sim.curHealth, Sim.hungerAmount));
        Assert.True(game.Shows("LEVEL UP!") && game.Shows($"{name.ToUpperInvariant()} LEVELED UP!"));
        Assert.True(game.Shows("Brag to your friends!") && game.Shows(" EXP Well done"));
        // Still names level 2 although the founder is now at 3: the second level-up does not
        // replace the brag that is already up.
        Assert.Equal($"My Polar Bear {name} reached LVL 2!", Sim.customShareDescription);
        // The lines about gains take turns, so the second one may need up to a full turn to
        // appear.
        game.WaitUntil(() => game.Shows("+1477 EXP"), SimManager.ExperienceLineTurnSeconds);
    }

    /// <summary>
    /// The points belong to the level reached, one above fromLevel: reaching 15 gives one of each
    /// kind, while reaching 5 gives only a skill point.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(2, 1, 0)]
    [InlineData(4, 0, 1)]
    [InlineData(8, 1, 0)]
    [InlineData(9, 0, 1)]
    [InlineData(14, 1, 1)]
    public void TheFounderEarnsPointsOnFixedLevels(int fromLevel, int statPoints, int skillPoints)
    {
        LevelUpFrom(fromLevel);
        Assert.Equal((statPoints, skillPoints), (Sim.availableStatPoints, Sim.availableSkillPoints));
    }

    [Fact]
    public void TheFounderStopsEarningPointsOnceAllHaveBeenCollected()
    {
        game.Save.Set(Founder.AvailableStatPoints, 30);
        game.Save.Set(Founder.AvailableSkillPoints, 12);
        // The restore calls bring the saved counts into the running game, so they must come after
        // the two writes above.
        Sim.RestoreStatPoints();
        Sim.RestoreSkillPoints();
        LevelUpFrom(92);
        LevelUpFrom(99);
        Assert.Equal((30, 12), (Sim.availableStatPoints, Sim.availableSkillPoints));
    }

    /// <summary>
    /// The member's table differs from the founder's: reaching 15 brings it a stat point but no
    /// skill point.
    /// </summary>
    [Theory]
    [InlineData(9, 0, 1)]
    [InlineData(14, 1, 0)]
    [InlineData(49, 0, 1)]
    [InlineData(59, 1, 0)]
    [InlineData(89, 1, 0)]
    [InlineData(92, 0, 0)]
    public void AMemberEarnsPointsOnItsOwnLevels(int fromLevel, int statPoints, int skillPoints)
    {
        (Sim.mateCurrentLevel[0], Sim.mateExperienceToNextLevel[0], Sim.mateCurExperience[0]) = (fromLevel, 100, 99);
        // A fifth of 5 is 1, just enough to lift the member from 99 to its threshold of 100.
        Sim.GainExperience(5, "");
        var member = game.Keys.Member(1);
        Assert.Equal(fromLevel + 1, Sim.mateCurrentLevel[0]);
        Assert.Equal(
            (statPoints, skillPoints),
            (game.Save.Get(member.AvailableStatPoints), game.Save.Get(member.AvailableSkillPoints))
        );
    }

    [Fact]
    public void TheHighestLevelHoldsItsExperienceAtTheThreshold()
    {
        (Sim.curLevel, Sim.experienceToNextLevel, Sim.curExperience) = (200, 5000, 4000);
        (Sim.mateCurrentLevel[0], Sim.mateExperienceToNextLevel[0], Sim.mateCurExperience[0]) = (200, 100, 0);
        // Both overshoot by far, the founder with 4000 + 9000 against 5000 and the member with
        // 1800 against 100, yet each stays at its level with experience held at the threshold.
        Sim.GainExperience(9000, "");
        Assert.Equal(
            (200, 5000, 200, 100),
            (Sim.curLevel, Sim.curExperience, Sim.mateCurrentLevel[0], Sim.mateCurExperience[0])
        );
    }

    [Fact]
    public void TheHintAboutFindingAMateComesAtLevelFiveOncePerSlot()
    {
        LevelUpFrom(4);
        game.Wait(0.5f);
        Assert.True(game.Shows("Finding a Mate"));
        game.Wait(6);
        // Puts the founder back to level 4, so that level 5 is reached a second time in the same
        // save.
        LevelUpFrom(4);
        Assert.False(game.Shows("Finding a Mate"));
    }

    MemberKeys Founder => game.Keys.Member(0);

    /// <summary>
    /// Jumps straight to the given level with an empty bar of 100 and fills it exactly, so points
    /// from the levels skipped are not collected. The check at the end stops a test from going on
    /// if the level-up did not happen.
    /// </summary>
    void LevelUpFrom(int level)
    {
        (Sim.curLevel, Sim.curExperience, Sim.experienceToNextLevel) = (level, 0, 100);
        Sim.GainExperience(100, "");
        Assert.Equal(level + 1, Sim.curLevel);
    }
}
