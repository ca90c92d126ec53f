namespace Floe.Content.Cast;

/// <summary>The great gestures of a spirit: each winds up for over a second before it strikes.</summary>
enum SpiritGesture
{
    Stomp,
    Summon,
    Sweep,
    Bristle,
    Hurl,
}
