namespace Floe.Engine.Factions;

/// <summary>A deed as a member remembers it. Doing the same again freshens the memory and raises its count.</summary>
internal sealed class Recollection(Guid id, Deed deed, int actor, int target)
{
    const float Certain = 100;

    public int Count { get; set; }
    public float Confidence { get; private init; } = Certain;

    /// <summary>The game time at which it leaves short-term memory.</summary>
    public double FreshUntil { get; set; }

    /// <summary>The game time at which it is forgotten.</summary>
    public double KeptUntil { get; set; }

    public bool IsOf(string tag, int by, int to) => deed.Tag == tag && actor == by && target == to;

    public void Write(TokenWriter text, double now)
    {
        text.Id(id);
        text.Tag(deed.Tag);
        text.Int(actor);
        text.Int(target);
        text.Float(deed.Impact);
        text.Floats(deed.Traits);
        text.Int(Count);
        text.Floats([Confidence, deed.Pleasure, deed.Arousal, deed.Dominance]);
        text.Float((float)Math.Max(FreshUntil - now, 0));
        text.Float((float)(KeptUntil - now));
    }

    public static Recollection Read(TokenReader text, double now)
    {
        var (id, tag, actor, target) = (text.Id(), text.Text(), text.Int(), text.Int());
        var (impact, traits) = (text.Float(), text.Floats(Faction.TraitCount));
        var (count, confidence) = (text.Int(), text.Float());
        var deed = new Deed(tag, impact, text.Float(), text.Float(), text.Float()) { Traits = traits };
        return new(id, deed, actor, target)
        {
            Count = count,
            Confidence = confidence,
            FreshUntil = now + text.Float(),
            KeptUntil = now + text.Float(),
        };
    }
}
