namespace Floe.Game;

// Achievements, each of which pays once for a slot and species.
public sealed partial class SimManager
{
    public CustomAchievement[] gameAchievements;

    public void AchievementCompleted(int index)
    {
        var achievement = gameAchievements[index];
        achievement.SetCompleted(true);
        if (Save.Has(Keys.Achievement(index)))
            return;
        Save.Set(Keys.Achievement(index), true);
        GainExperience(achievement.experienceGain, " Achievement Earned!");
    }

    public void CheckAchievement(int index)
    {
        if (!gameAchievements[index].isCompleted)
            AchievementCompleted(index);
    }

    void CountKill() => CheckAnimalKilledAchievement(Increment(Keys.AnimalsKilled));

    void CheckAnimalKilledAchievement(int kills)
    {
        if (Achievements.ForKills(kills) is { } index)
            CheckAchievement(index);
    }

    IEnumerator<Wait> RestoreAchievements()
    {
        for (var index = 0; index < gameAchievements.Length; index++)
        {
            gameAchievements[index].SetCompleted(Save.Has(Keys.Achievement(index)));
            yield return Wait.Seconds(0.01f);
        }
    }

    /// <summary>One row of the achievement page.</summary>
    public sealed class CustomAchievement
    {
        public Sprite starSprite;
        public Sprite backgroundSprite;
        public int experienceGain;
        public bool isCompleted;

        (string? Star, Colour Background)? unearnedLook;

        // Another species has achievements of its own, so a row can also go back to how it looked.
        internal void SetCompleted(bool completed)
        {
            unearnedLook ??= (starSprite.SpriteName, backgroundSprite.Colour);
            isCompleted = completed;
            (starSprite.SpriteName, backgroundSprite.Colour) = completed ? ("Star", Colour.Grey) : unearnedLook.Value;
        }
    }
}
