namespace Floe.Game;

/// <summary>The ranges from which a newcomer's relationships are drawn, each direction on its own.</summary>
/// <param name="WithPlayer">Affinity, trust and maturity between it and the controlled animal.</param>
/// <param name="WithMembers">Each of the three between it and every member.</param>
sealed record FirstImpressions((float Least, float Most)[] WithPlayer, (float Least, float Most) WithMembers)
{
    public static readonly FirstImpressions OfARecruit = new([(60, 80), (10, 30), (10, 30)], (10, 30));
    public static readonly FirstImpressions OfANewborn = new([(70, 90), (30, 50), (10, 30)], (20, 50));
}
