/*
 * Turns the needs into warnings while the animal lives, and the last harm it took into words once
 * it falls. WarnOfNeeds reads each need through AmountOf, grades it, sorts the urgent ones into
 * urgentNeeds and fills the panel's rows from there, while warnedUrgency carries the grades over
 * to the next call so that news is not repeated. WarningOf supplies the wording for both the
 * announcement and the rows. TellOfDeath builds the death card from lastHarm, and TellOfFall
 * announces a new leader from the same field. HideDeathCardSoon takes the card down after a delay.
 */
namespace Floe.Game;

// Telling the player in time that a need is running out, and afterwards what the animal died of.
public sealed partial class SimManager
{
    /// <summary>The death card stays this long once the animal is up again, so that it is read in the world.</summary>
    const float DeathCardAfterWaking = 3;

    /// <summary>Stays up while a need is urgent: a row for each, the worst first, saying what will happen.</summary>
    public Entity needWarningPanel;
    public NeedWarningRow[] needWarningRows = [];

    public Entity deathPanel;
    public Label deathTitle;
    public Label deathText;
    public Sprite deathIcon;

    /// <summary>
    /// Picks the wording in TellOfDeath and TellOfFall, so it must be set before either is called.
    /// </summary>
    public DeathCause lastHarm;

    /// <summary>
    /// The places in this list index warnedUrgency, and its length sizes both arrays below. A cause
    /// added here also needs cases in AmountOf and WarningOf, whose last arms treat anything else
    /// as drowning.
    /// </summary>
    static readonly DeathCause[] Needs = [DeathCause.Hunger, DeathCause.Thirst, DeathCause.Cold, DeathCause.Drowning];

    /// <summary>How each need stood when last warned of, by its place in <see cref="Needs"/>.</summary>
    readonly Urgency[] warnedUrgency = new Urgency[Needs.Length];

    /// <summary>The urgent needs, worst first: the empty ones, then the shortest.</summary>
    readonly (DeathCause Need, float Amount)[] urgentNeeds = new (DeathCause, float)[Needs.Length];

    /// <summary>
    /// The order matters: WarnOfNeeds uses a greater-than to tell a need that got worse from one
    /// that eased. Fine must stay first, as it is also what a new warnedUrgency array holds.
    /// </summary>
    enum Urgency
    {
        Fine,
        Low,
        Empty,
    }

    /// <summary>
    /// A need that cannot run out just now reads as 1, which WarnOfNeeds grades as Fine as long as
    /// the need's UrgentBelow is not above 1.
    /// </summary>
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
        var count = 0;
        (string? news, float newsAmount) = (null, float.MaxValue);
        for (var i = 0; i < Needs.Length; i++)
        {
            var amount = AmountOf(Needs[i]);
            // While a respawn is awaited each need counts as Fine, which hides the panel and
            // resets the remembered grades, so a need still low afterwards is announced anew.
            var urgency =
                isAwaitingRespawn || amount >= NeedTuning.Of(Needs[i]).UrgentBelow ? Urgency.Fine
                : amount <= 0 ? Urgency.Empty
                : Urgency.Low;
            // Of the needs that got worse since the last call, the one with the least left is
            // announced. Going from Low to Empty counts as worse too, so a need can make news
            // twice on its way down.
            if (urgency > warnedUrgency[i] && amount < newsAmount)
                (news, newsAmount) = (WarningOf(Needs[i], urgency == Urgency.Empty).Title, amount);
            warnedUrgency[i] = urgency;
            if (urgency == Urgency.Fine)
                continue;
            // An insertion sort: larger amounts move down one place until this one fits. With
            // hunger at 0.2, thirst at 0.1 and cold at 0, all urgent, the list grows from hunger,
            // to thirst and hunger, to cold, thirst and hunger.
            var place = count++;
            for (; place > 0 && urgentNeeds[place - 1].Amount > amount; place--)
                urgentNeeds[place] = urgentNeeds[place - 1];
            urgentNeeds[place] = (Needs[i], MathF.Max(amount, 0));
        }

        needWarningPanel.SetActive(count > 0);
        // Rows beyond the count are hidden, and with fewer rows than urgent needs the mildest go
        // unshown.
        for (var row = 0; row < needWarningRows.Length; row++)
        {
            needWarningRows[row].row.SetActive(row < count);
            if (row < count)
                needWarningRows[row]
                    .Show(
                        urgentNeeds[row].Need,
                        urgentNeeds[row].Amount / NeedTuning.Of(urgentNeeds[row].Need).UrgentBelow
                    );
        }
        if (news is not null)
            MakeAnnouncement(news);
    }

    internal static (string Title, string Text, string Icon) WarningOf(DeathCause need, bool isEmpty) =>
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
        var waking =
            WakingDen is not null ? "You will wake at your den."
            : curPlayer.animal.livesInWater ? "You will wake in the nearest open water."
            : "You will wake where you began.";
        deathText.Text = $"{lesson}\n{waking}";
        deathIcon.SpriteName = lastHarm switch
        {
            DeathCause.Hunger => "meat",
            DeathCause.Thirst => "drop",
            DeathCause.Cold => "flame",
            DeathCause.Drowning => "bubbles",
            _ => "skull",
        };
        // A hide still pending from an earlier waking would close this card too early.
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

    /// <summary>One urgent need on the warning panel. Its bar shows what is left before it runs out.</summary>
    public sealed class NeedWarningRow
    {
        public Entity row;
        public Label title;
        public Label text;
        public Sprite icon;
        public Slider left;

        DeathCause? shownNeed;
        bool wasEmpty;

        public void Show(DeathCause need, float share)
        {
            // The bar moves on each call, but the labels are written only when the need or its
            // emptiness changes. A row can change its need from one call to the next, as the order
            // shifts.
            left.Value = share;
            var isEmpty = share <= 0;
            if (need == shownNeed && isEmpty == wasEmpty)
                return;
            (shownNeed, wasEmpty) = (need, isEmpty);
            (title.Text, text.Text, icon.SpriteName) = WarningOf(need, isEmpty);
        }
    }
}
