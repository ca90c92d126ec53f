namespace Floe.Engine.Factions;

/// <summary>What a faction thinks of the faction <paramref name="Subject"/>: one value for each <see cref="Regard"/>.</summary>
internal sealed record Relationship(int Subject, bool Inheritable, float[] Values)
{
    public const int ValueCount = (int)Regard.Maturity + 1;
}
