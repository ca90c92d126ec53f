namespace Floe.Game;

/// <summary>The level curves, and the levels at which points are earned.</summary>
public static class Levels
{
    public const int Highest = 200;

    public static int Clamp(int level) => Math.Clamp(level, 1, Highest);

    /// <summary>What the controlled animal needs to leave a level.</summary>
    public static int PlayerThreshold(int level) => (int)Math.Ceiling(((Math.Pow(level, 1.28) - 1) / 3 + 1) * 1000);

    /// <summary>What a pack member needs to leave a level.</summary>
    public static int MemberThreshold(int level) => 1000 + (level - 1) * 500;

    /// <summary>
    /// A base amount, raised by a tenth for each point of the health stat and by the whole of itself over every
    /// <paramref name="levelsToDouble"/> levels, rounded up. Divided last, so that whole results stay whole.
    /// </summary>
    public static int Health(float baseHealth, int healthStat, int level, int levelsToDouble) =>
        (int)
            Math.Ceiling(
                (decimal)baseHealth * (10 + healthStat) * (level - 1 + levelsToDouble) / (10 * levelsToDouble)
            );

    public static bool EarnsStatPoint(int level) => level % 3 == 0;

    public static bool EarnsSkillPoint(int level) => level % 5 == 0;

    public static bool MemberEarnsStatPoint(int level) => level <= 90 && EarnsStatPoint(level);

    public static bool MemberEarnsSkillPoint(int level) => level <= 50 && level % 10 == 0;
}
