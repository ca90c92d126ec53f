namespace Floe.Engine.Factions;

/// <summary>One individual of a faction, with a mood and a memory of what was done to it.</summary>
public sealed class FactionMember(FactionStore store) : Component
{
    const float ShortTermSeconds = 300;
    const float LongTermSeconds = 3600;
    const float CleanUpInterval = 10;
    const float SettlingPerCleanUp = 1.5f;

    /// <summary>A deed moves its target less while the last one like it is still fresh.</summary>
    const float RepeatWeight = 0.5f;

    readonly List<Recollection> memory = [];
    string? text;

    public int FactionId
    {
        get;
        set => (field, text) = (value, null);
    }

    public Mood Mood { get; private set; }

    /// <summary>
    /// This member as a text. It is built anew only after a change or a clean-up, so asking often is free, and the
    /// times left in it may be a few seconds old.
    /// </summary>
    public string ToText() => text ??= Write();

    /// <summary>
    /// Takes faction, mood and memory from a text. An empty or damaged text changes nothing; a damaged one is told by
    /// false.
    /// </summary>
    public bool Load(string stored)
    {
        if (stored.Length == 0)
            return true;
        var reader = new TokenReader(stored);
        var faction = reader.Int();
        var mood = new Mood(reader.Float(), reader.Float(), reader.Float(), reader.Float());
        var remembered = new Recollection[reader.Count()];
        for (var i = 0; i < remembered.Length; i++)
            remembered[i] = Recollection.Read(reader, Clock.Now);
        if (reader.IsDamaged)
            return false;

        Become(faction);
        Mood = mood;
        memory.AddRange(remembered);
        return true;
    }

    /// <summary>Starts afresh as someone of a faction: calm, and remembering nothing.</summary>
    public void Become(int faction)
    {
        (FactionId, Mood) = (faction, default);
        memory.Clear();
    }

    /// <summary>Exchanges faction, mood and memory with another member.</summary>
    public void TradePlacesWith(FactionMember other)
    {
        var (mine, theirs) = (Write(), other.Write());
        Load(theirs);
        other.Load(mine);
    }

    internal void Experience(Deed deed, int actor)
    {
        var recollection = Recall(deed, actor);
        var weight = recollection.FreshUntil > Clock.Now ? RepeatWeight : 1;
        Mood = Mood.Stirred(deed.Pleasure * weight, deed.Arousal * weight, deed.Dominance * weight);
        recollection.Count++;
        recollection.FreshUntil = Clock.Now + ShortTermSeconds;
        recollection.KeptUntil = Clock.Now + LongTermSeconds;
        text = null;
    }

    protected override void OnCreate() => Every(CleanUpInterval, CleanUpInterval, CleanUp);

    Recollection Recall(Deed deed, int actor)
    {
        foreach (var recollection in memory)
            if (recollection.IsOf(deed.Tag, actor, FactionId))
                return recollection;

        Span<byte> id = stackalloc byte[16];
        foreach (ref var part in id)
            part = (byte)Scene.Decoration.Range(0, 256);
        memory.Add(new(new Guid(id), deed, actor, FactionId));
        return memory[^1];
    }

    void CleanUp()
    {
        var settled = Mood.Settled(SettlingPerCleanUp);
        if (settled != Mood || memory.Count > 0)
            text = null;
        Mood = settled;
        for (var i = memory.Count - 1; i >= 0; i--)
            if (memory[i].KeptUntil <= Clock.Now)
                memory.RemoveAt(i);
    }

    string Write()
    {
        var writer = store.Writer;
        writer.Int(FactionId);
        writer.Floats([Mood.Happiness, Mood.Pleasure, Mood.Arousal, Mood.Dominance]);
        writer.Int(memory.Count);
        foreach (var recollection in memory)
            recollection.Write(writer, Clock.Now);
        return writer.Finish();
    }
}
