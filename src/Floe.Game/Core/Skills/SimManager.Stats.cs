/*
 * Keeps the points each pack member has in the stat tracks, and spends, saves, draws and applies
 * them. Points are stored by pack ID, and curPackIndex picks the member whose points are drawn and
 * passed to the player. A press goes through IncreaseStat, which checks, saves the raised track
 * and takes a point away, then applies the stats and refreshes the page. RestoreStatPoints loads
 * the points of the members in packIndexOrganization and applies the current member's.
 */
using System.Globalization;

namespace Floe.Game;

// The four stat tracks (health, attack, speed, luck) and the attributes page that shows and raises them.
public sealed partial class SimManager
{
    const int StatTracks = 4;
    /// <summary>
    /// Caps a track both when a point is spent and when a stored number is restored.
    /// </summary>
    const int MostPointsInTrack = 10;

    public int availableStatPoints;

    // Each by pack ID.
    public int[] stat_1_EffectIncreaseAmount = new int[PackSize];
    public int[] stat_2_EffectIncreaseAmount = new int[PackSize];
    public int[] stat_3_EffectIncreaseAmount = new int[PackSize];
    public int[] stat_4_EffectIncreaseAmount = new int[PackSize];

    public Label statPointsAvailable;
    public Sprite[] stat_1_IncreaseSprites,
        stat_2_IncreaseSprites,
        stat_3_IncreaseSprites,
        stat_4_IncreaseSprites;
    public Label stat_1_effectAmountLabel,
        stat_2_effectAmountLabel,
        stat_3_effectAmountLabel,
        stat_4_effectAmountLabel;

    public Label stats_levelLabel;
    public Label stats_experienceLabel;
    public Label stats_healthLabel;
    public Label stats_attackLabel;
    public Label stats_critLabel;
    public Label stats_dodgeLabel;
    public Label stats_defenseLabel;
    public Label stats_speedLabel;

    /// <summary>
    /// The health last written on the page, which KeepAttributesCurrent compares with the current
    /// health to see whether the page is stale.
    /// </summary>
    int healthOnAttributesPage;

    public void IncreaseStat1() => IncreaseStat(1);

    public void IncreaseStat2() => IncreaseStat(2);

    public void IncreaseStat3() => IncreaseStat(3);

    public void IncreaseStat4() => IncreaseStat(4);

    public void UpdateStat1Upgrades() => DrawStatTrack(1, stat_1_IncreaseSprites, stat_1_effectAmountLabel);

    public void UpdateStat2Upgrades() => DrawStatTrack(2, stat_2_IncreaseSprites, stat_2_effectAmountLabel);

    public void UpdateStat3Upgrades() => DrawStatTrack(3, stat_3_IncreaseSprites, stat_3_effectAmountLabel);

    public void UpdateStat4Upgrades() => DrawStatTrack(4, stat_4_IncreaseSprites, stat_4_effectAmountLabel);

    /// <summary>
    /// Expects a point to be left, which IncreaseStat checks first.
    /// </summary>
    public void SubtractStatPoint() => SetStatPoints(availableStatPoints - 1);

    public void RestoreStatPoints()
    {
        // The IDs index arrays of PackSize, so they must lie below it. Stored numbers are clamped:
        // 12 becomes 10 and -1 becomes 0.
        foreach (var id in packIndexOrganization)
            for (var track = 1; track <= StatTracks; track++)
                StatTrack(track)[id] = Math.Clamp(Save.Get(Keys.Member(id).Stat(track)), 0, MostPointsInTrack);
        availableStatPoints = Math.Max(Save.Get(PlayerKeys.AvailableStatPoints), 0);
        statPointsAvailable.Text = $"+{availableStatPoints}";
        // Comes after the loop, since it draws and applies the current member's points from the
        // arrays just filled.
        ApplyStats();
    }

    public void UpdateStatsPanel()
    {
        healthOnAttributesPage = curHealth;
        stats_levelLabel.Text = $"{curLevel}";
        stats_healthLabel.Text = $"{GetCommaString(curHealth)}/{GetCommaString(maxHealth)}";
        stats_experienceLabel.Text = $"{GetCommaString(curExperience)}/{GetCommaString(experienceToNextLevel)}";
        stats_attackLabel.Text = $"{curPlayer.attackDamage}";
        // Crit and dodge share one number, 5 plus half a point for each point in the fourth track:
        // 7 points show as "%8.5". Dividing by a float keeps the half.
        stats_critLabel.Text = stats_dodgeLabel.Text = Percent(5 + StatTrack(4)[curPackIndex] / 2f);
        stats_defenseLabel.Text = Percent(StatTrack(2)[curPackIndex]);
        stats_speedLabel.Text = Percent(StatTrack(3)[curPackIndex]);
    }

    /// <summary>
    /// The invariant culture keeps the decimal mark a point whatever the player's locale.
    /// </summary>
    static string Percent(float value) => "%" + value.ToString(CultureInfo.InvariantCulture);

    // Health changes at almost every step, so its label is rewritten only while somebody can read it.
    void KeepAttributesCurrent()
    {
        // Only health is compared, but a change in it rewrites the whole page.
        if (attributesPanel.IsActive && healthOnAttributesPage != curHealth)
            UpdateStatsPanel();
    }

    /// <summary>
    /// Returns the live array, so writing to an element changes the member's points. Any track
    /// other than 1, 2 or 3 means the fourth.
    /// </summary>
    int[] StatTrack(int track) =>
        track switch
        {
            1 => stat_1_EffectIncreaseAmount,
            2 => stat_2_EffectIncreaseAmount,
            3 => stat_3_EffectIncreaseAmount,
            _ => stat_4_EffectIncreaseAmount,
        };

    void SetStatPoints(int points)
    {
        availableStatPoints = points;
        Save.Set(PlayerKeys.AvailableStatPoints, points);
        statPointsAvailable.Text = $"+{points}";
    }

    /// <summary>Whether a point can be spent on the track: one is left, and the track is not yet full.</summary>
    public bool CanIncreaseStat(int track) =>
        availableStatPoints > 0 && StatTrack(track)[curPackIndex] < MostPointsInTrack;

    void IncreaseStat(int track)
    {
        if (!CanIncreaseStat(track))
            return;
        // A ref to the array element, so the increment raises the member's points and the saved
        // number is the new one.
        ref var points = ref StatTrack(track)[curPackIndex];
        Save.Set(PlayerKeys.Stat(track), ++points);
        // Only a point spent is heard: a button with nothing to spend stays silent.
        PlayClick();
        SubtractStatPoint();
        // The order matters: the page is written last because it prints attackDamage and
        // maxHealth, which must be up to date by then.
        ApplyStats();
        CalculateMaxHealth();
        UpdateStatsPanel();
    }

    void ApplyStats()
    {
        UpdateStat1Upgrades();
        UpdateStat2Upgrades();
        UpdateStat3Upgrades();
        UpdateStat4Upgrades();
        var id = curPackIndex;
        // The player gets the four tracks together, so this runs in full even when a single track
        // has changed.
        curPlayer.UpdateStatBoosters(StatTrack(1)[id], StatTrack(2)[id], StatTrack(3)[id], StatTrack(4)[id]);
    }

    void DrawStatTrack(int track, Sprite[] pips, Label amount)
    {
        var points = StatTrack(track)[curPackIndex];
        // With 4 points the pips at 0 to 3 are lit and the others are drawn as normal, so the same
        // pass also clears pips left lit for another member.
        for (var pip = 0; pip < pips.Length; pip++)
            pips[pip].SpriteName = pip < points ? "toggleLit" : "toggleNormal";
        amount.Text = $"+{points}";
    }
}
