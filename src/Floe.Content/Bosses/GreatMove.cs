using Floe.Content.Cast;

namespace Floe.Content.Bosses;

/// <summary>
/// A great move of a spirit: a gesture that winds up where the player can see it, and strikes with the attacks of its
/// blows, each started by an animation event that bears the attack's name.
/// </summary>
sealed record GreatMove(string Name, SpiritGesture Gesture, params Blow[] Blows)
{
    /// <summary>Whether the spirit's body carries what the move's attacks need.</summary>
    public Func<BossController, bool> IsArmed { get; init; } = _ => true;

    public MotionState State =>
        SpiritGraph.Great(
            Name,
            Gesture,
            [.. Blows.Select(blow => new Cue(SpiritGraph.StrikeOf(Gesture) + blow.AfterStrike, blow.Event))]
        );
}
