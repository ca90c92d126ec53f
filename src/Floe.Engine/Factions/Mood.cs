namespace Floe.Engine.Factions;

/// <summary>How a member feels, each part from -100 to 100. Happiness is the slow sum of past pleasure.</summary>
public readonly record struct Mood(float Happiness, float Pleasure, float Arousal, float Dominance)
{
    const float Limit = 100;

    /// <summary>Feelings weaker than this do not show.</summary>
    const float Excitability = 10;

    /// <summary>The word for this mood.</summary>
    public string Name
    {
        get
        {
            if (MathF.Max(MathF.Abs(Pleasure), MathF.Max(MathF.Abs(Arousal), MathF.Abs(Dominance))) < Excitability)
                return Happiness >= Excitability ? "Content" : "Calm";
            return (Pleasure >= 0, Arousal >= 0, Dominance >= 0) switch
            {
                (true, true, true) => "Spirited",
                (true, true, false) => "Playful",
                (true, false, true) => "Serene",
                (true, false, false) => "Loved",
                (false, true, true) => "Fierce",
                (false, true, false) => "Uneasy",
                (false, false, true) => "Aloof",
                (false, false, false) => "Glum",
            };
        }
    }

    internal Mood Stirred(float pleasure, float arousal, float dominance) =>
        new(Add(Happiness, pleasure / 4), Add(Pleasure, pleasure), Add(Arousal, arousal), Add(Dominance, dominance));

    /// <summary>This mood with its passing feelings <paramref name="step"/> nearer to rest.</summary>
    internal Mood Settled(float step) =>
        new(Happiness, Fade(Pleasure, step), Fade(Arousal, step), Fade(Dominance, step));

    static float Add(float value, float change) => Math.Clamp(value + change, -Limit, Limit);

    static float Fade(float value, float step) => value - Math.Clamp(value, -step, step);
}
