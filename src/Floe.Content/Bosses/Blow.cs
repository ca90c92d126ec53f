namespace Floe.Content.Bosses;

/// <summary>One attack of a great move, so many seconds after the moment the move strikes (before it, if negative).</summary>
readonly record struct Blow(float AfterStrike, string Event, Action<BossController> Attack)
{
    /// <summary>Whether the spirit's body carries what the attack needs; a blow without it is left out.</summary>
    public Func<BossController, bool> IsArmed { get; init; } = _ => true;
}
