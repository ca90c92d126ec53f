namespace Floe.Engine.Factions;

/// <summary>A kind of thing that one member can do to another, and how it feels to have it done.</summary>
public sealed record Deed(string Tag, float Impact, float Pleasure, float Arousal, float Dominance)
{
    /// <summary>How far the deed speaks of each <see cref="Personality"/> trait.</summary>
    public float[] Traits { get; init; } = new float[Faction.TraitCount];
}
