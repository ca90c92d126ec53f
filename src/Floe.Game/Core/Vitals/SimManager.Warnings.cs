namespace Floe.Game;

// Telling the player in time that a need is running out, and afterwards what the animal died of.
public sealed partial class SimManager
{
    /// <summary>The death card stays this long once the animal is up again, so that it is read in the world.</summary>
    const float DeathCardAfterWaking = 3;

    /// <summary>Stays up while a need is urgent; says which, and what will happen.</summary>
    public Entity needWarningPanel;
    public Label needWarningTitle;
    public Label needWarningText;
    public Sprite needWarningIcon;

    public Entity deathPanel;
    public Label deathTitle;
    public Label deathText;
    public Sprite deathIcon;

    public DeathCause lastHarm;

    /// <summary>The warning that shows, as the need and how bad it is; none while everything is well.</summary>
    (DeathCause Need, bool IsEmpty)? shownWarning;

    static readonly DeathCause[] Needs = [DeathCause.Hunger, DeathCause.Thirst, DeathCause.Cold, DeathCause.Drowning];

    /// <summary>The shortest need, once it is urgent. An empty need outranks any that is only low.</summary>
    (DeathCause Need, bool IsEmpty)? WorstNeed()
    {
        (DeathCause Need, bool IsEmpty)? worst = null;
        var least = float.MaxValue;
        foreach (var need in Needs)
        {
            var amount = AmountOf(need);
            var isEmpty = amount <= 0;
            if (amount >= NeedTuning.Of(need).UrgentBelow || (worst is { IsEmpty: true } && !isEmpty))
                continue;
            if (amount < least || (isEmpty && worst is not { IsEmpty: true }))
                (worst, least) = ((need, isEmpty), amount);
        }
        return worst;
    }

    float AmountOf(DeathCause need) =>
        need switch
        {
            DeathCause.Hunger => hungerAmount,
            DeathCause.Thirst => curAnimalIndex == NeverThirstySpecies ? 1 : thirstAmount,
            DeathCause.Cold => warmthAmount,
            _ => loseOxygen ? oxygenAmount : 1,
        };

    void WarnOfNeeds()
    {
        var worst = isAwaitingRespawn ? null : WorstNeed();
        if (worst == shownWarning)
            return;
        var wasEmpty = shownWarning is { IsEmpty: true };
        shownWarning = worst;
        needWarningPanel.SetActive(worst is not null);
        if (worst is not { } warning)
            return;

        var (title, text, icon) = WarningOf(warning.Need, warning.IsEmpty);
        (needWarningTitle.Text, needWarningText.Text, needWarningIcon.SpriteName) = (title, text, icon);
        if (warning.IsEmpty || !wasEmpty)
            MakeAnnouncement(title);
    }

    static (string Title, string Text, string Icon) WarningOf(DeathCause need, bool isEmpty) =>
        (need, isEmpty) switch
        {
            (DeathCause.Hunger, false) => (
                "Hungry!",
                "Find something to eat. With no food left, health drains fast.",
                "meat"
            ),
            (DeathCause.Hunger, true) => ("Starving!", "Health is draining away. Eat now, or die of hunger.", "meat"),
            (DeathCause.Thirst, false) => (
                "Thirsty!",
                "Find water to drink. With no water left, health drains fast.",
                "drop"
            ),
            (DeathCause.Thirst, true) => ("Parched!", "Health is draining away. Drink now, or die of thirst.", "drop"),
            (DeathCause.Cold, false) => (
                "Freezing!",
                "Get warm in a den or by a fire. Frozen, health drains fast.",
                "flame"
            ),
            (DeathCause.Cold, true) => (
                "Frozen!",
                "Health is draining away. Get warm now, or freeze to death.",
                "flame"
            ),
            (_, false) => ("Out of breath!", "Swim up to the surface before your air runs out.", "bubbles"),
            _ => ("Drowning!", "Health is draining away. Swim up now, or drown.", "bubbles"),
        };

    void TellOfDeath()
    {
        var name = GetPlayerName();
        deathTitle.Text = lastHarm switch
        {
            DeathCause.Hunger => $"{name} died of hunger",
            DeathCause.Thirst => $"{name} died of thirst",
            DeathCause.Cold => $"{name} froze to death",
            DeathCause.Drowning => $"{name} drowned",
            DeathCause.Fall => $"{name} was lost",
            _ => $"{name} was killed",
        };
        var lesson = lastHarm switch
        {
            DeathCause.Hunger => "Hunger ran out, and then health. Eat whenever the hunger ring turns urgent.",
            DeathCause.Thirst => "Thirst ran out, and then health. Drink whenever the thirst ring turns urgent.",
            DeathCause.Cold => "Warmth ran out, and then health. In a storm, keep to a den or a fire.",
            DeathCause.Drowning => "Air ran out under water. Swim up before the air ring empties.",
            DeathCause.Fall => "There was no way back from there.",
            _ => "Health ran out in a fight. Heal, dodge, or run from what is too strong.",
        };
        var waking = denIsDiscovered ? "You will wake at your den." : "You will wake where you began.";
        deathText.Text = $"{lesson}\n{waking}";
        deathIcon.SpriteName = lastHarm switch
        {
            DeathCause.Hunger => "meat",
            DeathCause.Thirst => "drop",
            DeathCause.Cold => "flame",
            DeathCause.Drowning => "bubbles",
            _ => "skull",
        };
        Cancel(HideDeathCard);
        deathPanel.SetActive(true);
    }

    /// <summary>The member that takes over from a fallen leader says what became of it.</summary>
    void TellOfFall(string fallen) =>
        MakeAnnouncement(
            lastHarm switch
            {
                DeathCause.Hunger => $"{fallen} starved! {GetPlayerName()} leads now",
                DeathCause.Thirst => $"{fallen} died of thirst! {GetPlayerName()} leads now",
                DeathCause.Cold => $"{fallen} froze! {GetPlayerName()} leads now",
                DeathCause.Drowning => $"{fallen} drowned! {GetPlayerName()} leads now",
                _ => $"{fallen} fell! {GetPlayerName()} leads now",
            }
        );

    void HideDeathCardSoon() => After(DeathCardAfterWaking, HideDeathCard);

    public void HideDeathCard() => deathPanel.SetActive(false);
}
