/*
 * Pairs the suitor's closing words with its decision, which ShowVerdict uses to offer either the
 * bond buttons or the lone button that provokes an attack.
 */
namespace Floe.Game;

/// <summary>What a wild animal says after its challenge, and whether it is now willing to join.</summary>
public sealed record Verdict(string Words, bool WillJoin)
{
    public static readonly Verdict FightWon = new("You are truly a strong leader, please let me join your pack!", true);
    /// <summary>
    /// With false, ShowVerdict marks the suitor as offended, and closing the panel then goes
    /// through CancelBondMission.
    /// </summary>
    public static readonly Verdict FightLost = new(
        "You are too weak to be my leader! This time we fight for REAL...",
        false
    );
    public static readonly Verdict RaceWon = new(
        "Your speed is truly incredible! I would be honored to join your pack!",
        true
    );
    /// <summary>
    /// The words don't threaten a fight, but this refusal ends the same way as FightLost.
    /// </summary>
    public static readonly Verdict RaceLost = new("I can't follow a wolf who is slower than me!", false);
    /// <summary>
    /// Also given for a tie between the two roar meters.
    /// </summary>
    public static readonly Verdict RoarWon = new("Wow... that was truly a fearsome roar!", true);
    public static readonly Verdict RoarLost = new("Your roar was far too weak to impress me!", false);
    public static readonly Verdict Fed = new(
        "Yummm... that was a tasty snack! If you keep me fed I'd love to be a part of your pack!",
        true
    );
    public static readonly Verdict Cleaned = new(
        "I feel so much better! You are a caring leader and I'd love to join your pack!",
        true
    );
    /// <summary>
    /// Takes at least five notes hit; four already earn SungBadly.
    /// </summary>
    public static readonly Verdict SungWell = new(
        "Your song has moved my heart and I want to be a part of your pack!",
        true
    );
    public static readonly Verdict SungBadly = new(
        "That was out of tune and my ears have been insulted! Prepare to fight!",
        false
    );
}
