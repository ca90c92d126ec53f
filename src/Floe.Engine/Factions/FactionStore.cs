namespace Floe.Engine.Factions;

/// <summary>
/// A table of factions, with their personalities and what each thinks of the others. A faction that is not in the
/// table has no traits and takes none.
/// </summary>
public sealed class FactionStore(params IEnumerable<Faction> factions) : Component
{
    readonly Faction[] table = [.. factions];
    string? text;

    public IReadOnlyList<Faction> Factions => table;

    internal TokenWriter Writer { get; } = new();

    public float GetPersonality(int faction, Personality trait) => Find(faction)?.Traits[(int)trait] ?? 0;

    public void SetPersonality(int faction, Personality trait, float value)
    {
        Find(faction)?.Traits[(int)trait] = value;
        text = null;
    }

    /// <summary>What <paramref name="judge"/> thinks of <paramref name="subject"/>; 0 between strangers.</summary>
    public float GetRegard(int judge, int subject, Regard regard) =>
        Find(judge)?.Towards(subject)?.Values[(int)regard] ?? 0;

    public void SetRegard(int judge, int subject, Regard regard, float value)
    {
        if (Find(judge) is { } faction)
            (faction.Towards(subject) ?? faction.Meet(subject)).Values[(int)regard] = value;
        text = null;
    }

    public void ChangeRegard(int judge, int subject, Regard regard, float change) =>
        SetRegard(judge, subject, regard, GetRegard(judge, subject, regard) + change);

    /// <summary>The whole store as a text. It is built anew only after a change, so asking often is free.</summary>
    public string ToText() => text ??= Write();

    /// <summary>
    /// Takes as many factions from a text as the table has. A damaged text changes nothing, and is told by false.
    /// </summary>
    public bool Load(string stored)
    {
        var reader = new TokenReader(stored);
        var read = new Faction[Math.Min(reader.Count(), table.Length)];
        for (var i = 0; i < read.Length; i++)
            read[i] = Faction.Read(reader);
        if (reader.IsDamaged)
            return false;
        read.CopyTo(table, 0);
        text = null;
        return true;
    }

    string Write()
    {
        if (table.Length == 0)
            return "";
        Writer.Int(table.Length);
        foreach (var faction in table)
            faction.Write(Writer);
        return Writer.Finish();
    }

    Faction? Find(int id)
    {
        foreach (var faction in table)
            if (faction.Id == id)
                return faction;
        return null;
    }
}
