namespace Floe.Game;

/// <summary>
/// The screens and gauges that keep state of their own, reached through <see cref="instance"/>. This file holds the
/// clock and the boss powers; the other topics have theirs.
/// </summary>
public sealed partial class GUIManager : GameComponent
{
    /// <summary>One for each thread, so that tests can play many games side by side.</summary>
    [ThreadStatic]
    public static GUIManager instance;

    const float PowerIconInterval = 0.1f;

    public Calendar myTimeController;
    public Label myTimeLabel;
    public Sprite[] bossPowerSprites;

    public FactionMember playerFactionMember { get; private set; }

    public FactionMember?[] mateFactionMembers { get; private set; }

    public void SetFactionMemberScripts(FactionMember player, FactionMember?[] mates) =>
        (playerFactionMember, mateFactionMembers) = (player, mates);

    public void ActivateBossPowerIcon(int boss) => bossPowerSprites[boss].Colour = Colour.White;

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        Begin(RestoreBossPowerIcons);
        myTimeController.MinutePassed += UpdateTimeDisplay;
        UpdateTimeDisplay();
    }

    protected override void OnStep() => TickInteraction();

    void UpdateTimeDisplay()
    {
        var now = myTimeController.Now;
        // The device's form of the time (its order, hours and marks) in the game's own words, which are English
        // everywhere, as its typeface has no letters for those of many languages.
        var time = now.ToString(
            System.Globalization.CultureInfo.CurrentCulture.DateTimeFormat.ShortTimePattern,
            System.Globalization.CultureInfo.InvariantCulture
        );
        myTimeLabel.Text = $"{now.Month:00}/{now.Day:00}/{now.Year:0000} {time}";
    }

    IEnumerator<Wait> RestoreBossPowerIcons()
    {
        for (var boss = 0; boss < bossPowerSprites.Length; boss++)
        {
            if (Sim.HasPower((BossPower)boss))
                ActivateBossPowerIcon(boss);
            yield return Wait.Seconds(PowerIconInterval);
        }
    }
}
