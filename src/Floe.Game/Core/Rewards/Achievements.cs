namespace Floe.Game;

/// <summary>The rows of the achievement table, by what earns them. Rows 5, 6 and 13 to 17 cannot be earned.</summary>
public static class Achievements
{
    public const int Count = 26;
    public const int FirstDen = 7;
    public const int PackSleep = 18;
    public const int SneakAttack = 19;
    public const int InstaKill = 25;

    public static int? ForKills(int kills) => Milestone(kills, firstRow: 0, [1, 25, 50, 100, 500]);

    public static int? ForLevel(int level) => Milestone(level, firstRow: 8, [10, 25, 50, 100, 200]);

    public static int? ForPerfectPounces(int pounces) => Milestone(pounces, firstRow: 20, [1, 25, 50, 100, 250]);

    static int? Milestone(int count, int firstRow, ReadOnlySpan<int> milestones) =>
        milestones.IndexOf(count) is var reached and >= 0 ? firstRow + reached : null;
}
