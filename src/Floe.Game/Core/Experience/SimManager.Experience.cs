/*
 * Pays experience to the controlled animal and its mates and turns it into levels, points and
 * saved progress. GainExperience is the way in: it applies the pack's boost, gives each mate in a
 * filled slot a share through ShareExperience, then lets GainLevel raise the controlled animal.
 * Mates level by the simpler MateGainLevel. Experience counts progress within the current level,
 * so each level-up subtracts the old threshold before setting the next.
 */
using System.Globalization;

namespace Floe.Game;

// Experience, which the members share in, and the levels and points that it brings.
public sealed partial class SimManager
{
    /// <summary>Stands for the controlled animal where a mate slot is asked for.</summary>
    public const int ControlledAnimal = -1;

    const int MembersShareOneIn = 5;
    const int MostStatPoints = 30;
    const int MostSkillPoints = 12;
    const int FirstMateLevel = 5;
    const float SharePopupSeconds = 3;

    public int curLevel = 1;
    public int curExperience = 1;
    /// <summary>
    /// 1000 is what Levels gives for leaving level 1, for the controlled animal and for mates
    /// alike; it must change together with the level.
    /// </summary>
    public int experienceToNextLevel = 1000;
    public int highestWolfLevel = 1;
    public float packXPBoost = 1;

    /// <summary>
    /// These three arrays run in parallel, indexed by mate slot. The save is keyed by
    /// PackIdOf(slot) instead.
    /// </summary>
    public int[] mateCurrentLevel = [.. Enumerable.Repeat(1, MateSlots)];
    public int[] mateCurExperience = [.. Enumerable.Repeat(1, MateSlots)];
    public int[] mateExperienceToNextLevel = [.. Enumerable.Repeat(1000, MateSlots)];

    public Sound levelUPSound;
    public Tweener experienceTween;
    public Label experienceGainLabel;

    public string customShareTitle = "";
    public string customShareDescription = "";
    public Tweener share_PopupPositionTween;
    public Label share_TitleLabel;
    public Label share_DescriptionLabel;

    Tweener experienceGainLabelAlphaTween;
    Tweener experienceGainLabelPositionTween;

    /// <summary>
    /// The invariant culture gives 12500 as "12,500" whatever the device's language.
    /// </summary>
    public static string GetCommaString(int number) => number.ToString("N0", CultureInfo.InvariantCulture);

    public string GetPlayerName() => animalNames[curPackIndex];

    /// <summary>The highest level in the pack, which is what the world measures itself against.</summary>
    public int GetPlayerLevel()
    {
        // MateGainLevel does not itself refresh the field, so it is worked out again before being
        // read.
        CheckHighestWolfLevel();
        return highestWolfLevel;
    }

    /// <summary>
    /// Set afresh rather than only raised, so it can also fall. Empty slots count with whatever
    /// level their entry holds.
    /// </summary>
    public void CheckHighestWolfLevel() => highestWolfLevel = Math.Max(curLevel, mateCurrentLevel.Max());

    [Kept(KeptAttribute.Caller)]
    public void ForceGainXP() => GainExperience(1000, "");

    /// <summary>Pays experience. An animal gains at most one level from it; the rest waits for the next gain.</summary>
    public void GainExperience(int expGain, string textToAdd)
    {
        // Decimal turns a float boost of 1.15, stored slightly below that, back into exactly 1.15,
        // so 100 pays 115 and does not risk being cut to 114. Any fraction left is dropped.
        var amount = (int)(expGain * (decimal)packXPBoost);
        experienceTween.Restart();
        curExperience += amount;
        // The share comes on top and is not taken from the controlled animal: a gain of 104 gives
        // each mate 20, and a gain below 5 gives nothing.
        for (var slot = 0; slot < MateSlots; slot++)
            if (mateAnimals[slot] is not null)
                ShareExperience(slot, amount / MembersShareOneIn);
        ShowExperienceGain($"{amount}", textToAdd);

        // At the highest level experience stops at the threshold, so it cannot pile up without
        // end.
        if (curLevel >= Levels.Highest)
            curExperience = Math.Min(curExperience, experienceToNextLevel);
        else if (curExperience >= experienceToNextLevel)
            GainLevel();

        // Saved after any level-up, so the save holds the remainder and not the sum before
        // subtraction.
        Save.Set(PlayerKeys.Experience, curExperience);
        UpdateExperienceDisplay();
        UpdateStatsPanel();
    }

    public void ShowSharePopup(string title, string description)
    {
        // A popup that is still showing keeps its place, and the new one is dropped.
        if (share_PopupPositionTween.Enabled)
            return;
        (customShareTitle, customShareDescription) = (title, description);
        share_TitleLabel.Text = title;
        share_DescriptionLabel.Text = "Brag to your friends!";
        share_PopupPositionTween.Restart();
        Rearm(SharePopupSeconds, HideSharePopup);
    }

    public void MaxOutStats()
    {
        // A level gained while waiting to respawn must not refill the vitals.
        if (!isAwaitingRespawn)
            FillVitals(hungerAndThirst: 1);
    }

    /// <summary>
    /// Takes ControlledAnimal or a mate slot. A mate's count is raised directly in the save.
    /// </summary>
    public void AddStatPoint(int tempPackIndex)
    {
        if (tempPackIndex == ControlledAnimal)
            SetStatPoints(availableStatPoints + 1);
        else
            Increment(Keys.Member(PackIdOf(tempPackIndex)).AvailableStatPoints);
    }

    public void AddSkillPoint(int tempPackIndex)
    {
        if (tempPackIndex == ControlledAnimal)
            SetSkillPoints(availableSkillPoints + 1);
        else
            Increment(Keys.Member(PackIdOf(tempPackIndex)).AvailableSkillPoints);
    }

    int Increment(IntKey counter)
    {
        var count = Save.Get(counter) + 1;
        Save.Set(counter, count);
        return count;
    }

    void ShareExperience(int slot, int amount)
    {
        mateCurExperience[slot] += amount;
        if (mateCurrentLevel[slot] >= Levels.Highest)
            mateCurExperience[slot] = Math.Min(mateCurExperience[slot], mateExperienceToNextLevel[slot]);
        else if (mateCurExperience[slot] >= mateExperienceToNextLevel[slot])
            MateGainLevel(slot);
        Save.Set(Keys.Member(PackIdOf(slot)).Experience, mateCurExperience[slot]);
    }

    void GainLevel()
    {
        // An achievement below pays experience and may raise the level again, so this one is held on to.
        var level = ++curLevel;
        // With 1200 of 1000 reached, 200 carries over and the next threshold becomes 1477. The
        // subtraction must come first, while the old threshold is still in place.
        curExperience -= experienceToNextLevel;
        PlayInterfaceSound(levelUPSound);
        experienceToNextLevel = Levels.PlayerThreshold(level);

        CalculateMaxHealth();
        curPlayer.SetStatsForLevel(level);
        curPlayer.LeveledUp();
        MaxOutStats();
        RefreshHuntersInfo();

        // Saved before the achievement is paid, so that a further level gained inside it is not
        // overwritten by this lower one.
        Save.Set(PlayerKeys.Level, level);
        MakeAnnouncement("LEVEL UP!");
        CheckHighestWolfLevel();
        if (level == FirstMateLevel)
            ShowHintOnce(
                Keys.ToolTip_FindMateTip,
                "Finding a Mate",
                "Look for polar bears with a BLUE alert indicator, approach and tap the button to interact!"
            );
        if (Achievements.ForLevel(level) is { } achievement)
            AchievementCompleted(achievement);
        HandleIncreasingPoints(level);

        var name = GetPlayerName();
        ShowSharePopup(
            $"{name.ToUpperInvariant()} LEVELED UP!",
            $"My {curPlayer.GetAnimalName()} {name} reached LVL {level}!"
        );
    }

    void HandleIncreasingPoints(int level)
    {
        // Spent points count along with unspent ones, so spending does not make room under the
        // limit. Level 15 can earn both a stat point and a skill point.
        var statPoints =
            availableStatPoints + Enumerable.Range(1, StatTracks).Sum(track => StatTrack(track)[curPackIndex]);
        if (Levels.EarnsStatPoint(level) && statPoints < MostStatPoints)
            AddStatPoint(ControlledAnimal);

        var skillPoints = availableSkillPoints + skillLevel1 + skillLevel2 + skillLevel3;
        if (Levels.EarnsSkillPoint(level) && skillPoints < MostSkillPoints)
            AddSkillPoint(ControlledAnimal);
    }

    void MateGainLevel(int slot)
    {
        var level = ++mateCurrentLevel[slot];
        // Leaving level 1 costs 1000, and the threshold then becomes 1500. ShareExperience saves
        // the remainder afterwards.
        mateCurExperience[slot] -= mateExperienceToNextLevel[slot];
        mateExperienceToNextLevel[slot] = Levels.MemberThreshold(level);
        Save.Set(Keys.Member(PackIdOf(slot)).Level, level);
        SetMemberHealth(slot, levelsToDouble: 6);
        mateAnimals[slot]?.myAggressiveBehavior.UpdateStatsForLevel(level);

        // No total is checked here as it is for the controlled animal: Levels stops these at 90
        // and 50, which makes at most 30 stat points and 5 skill points from levelling.
        if (Levels.MemberEarnsStatPoint(level))
            AddStatPoint(slot);
        if (Levels.MemberEarnsSkillPoint(level))
            AddSkillPoint(slot);
    }
}
