/*
 * Holds one faction's identity, traits, parent ids and a list of relationships keyed by subject
 * id. Towards searches that list and Meet appends to it, so Meet belongs after Towards has
 * returned null. Write and Read carry the whole row as untagged tokens, so both must keep the same
 * order.
 */
namespace Floe.Engine.Factions;

/// <summary>One row of a <see cref="FactionStore"/>: a personality, and what it thinks of others.</summary>
public sealed class Faction(int id, string name)
{
    /// <summary>
    /// Counts the traits only while Sociability has the highest value in the enum.
    /// </summary>
    internal const int TraitCount = (int)Personality.Sociability + 1;

    public int Id => id;
    public string Name => name;

    /// <summary>One value for each <see cref="Personality"/> trait.</summary>
    public float[] Traits { get; init; } = new float[TraitCount];

    public List<int> Parents { get; } = [];

    readonly List<Relationship> relationships = [];

    internal Relationship? Towards(int subject)
    {
        foreach (var relationship in relationships)
        {
            if (relationship.Subject == subject)
                return relationship;
        }
        return null;
    }

    /// <summary>
    /// Makes no check for an existing entry: Towards would keep returning the older one, though
    /// Write would store both.
    /// </summary>
    internal Relationship Meet(int subject)
    {
        relationships.Add(new(subject, Inheritable: true, new float[Relationship.ValueCount]));
        return relationships[^1];
    }

    internal void Write(TokenWriter text)
    {
        text.Int(Id);
        text.Name(Name);
        text.Floats(Traits);
        text.Int(Parents.Count);
        foreach (var parent in Parents)
            text.Int(parent);
        text.Int(relationships.Count);
        foreach (var relationship in relationships)
        {
            text.Int(relationship.Subject);
            text.Flag(relationship.Inheritable);
            text.Floats(relationship.Values);
        }
    }

    internal static Faction Read(TokenReader text)
    {
        // Constructor arguments are evaluated before the initialiser, so id, name and traits are
        // read in the order written.
        var faction = new Faction(text.Int(), text.Name()) { Traits = text.Floats(TraitCount) };
        for (var left = text.Count(); left > 0; left--)
            faction.Parents.Add(text.Int());
        for (var left = text.Count(); left > 0; left--)
            faction.relationships.Add(new(text.Int(), text.Flag(), text.Floats(Relationship.ValueCount)));
        return faction;
    }
}
