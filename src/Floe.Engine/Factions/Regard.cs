namespace Floe.Engine.Factions;

/// <summary>The ways in which one faction regards another, in their stored order. The values are open-ended.</summary>
public enum Regard
{
    Affinity,
    Trust,
    Maturity,
}
