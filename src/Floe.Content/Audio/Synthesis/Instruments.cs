namespace Floe.Content.Audio.Synthesis;

/// <summary>Plays one note of a pitch and a length.</summary>
internal delegate Wave Instrument(float hertz, float seconds);

/// <summary>The instruments of the music and the jingles.</summary>
internal static class Instruments
{
    /// <summary>A glassy bell that rings on past its note.</summary>
    public static Wave Bell(float hertz, float seconds) =>
        new Wave(seconds + 2)
            .Ring(hertz, 1, seconds + 2)
            .Ring(hertz * 1.003f, 0.4f, seconds + 1.5f)
            .Ring(hertz * 2, 0.3f, 1.2f)
            .Ring(hertz * 3.01f, 0.12f, 0.6f)
            .Ring(hertz * 4.2f, 0.06f, 0.25f)
            .Fade(0.003f, 0.2f);

    /// <summary>A wooden bar under a soft mallet.</summary>
    public static Wave Marimba(float hertz, float seconds) =>
        new Wave(seconds + 0.4f)
            .Ring(hertz, 1, seconds + 0.4f)
            .Ring(hertz * 2, 0.15f, 0.25f)
            .Ring(hertz * 3.93f, 0.3f, 0.12f)
            .Ring(hertz * 9.2f, 0.05f, 0.04f)
            .Fade(0.002f, 0.05f);

    /// <summary>A plucked string, whose upper harmonics die first.</summary>
    public static Wave Harp(float hertz, float seconds)
    {
        var wave = new Wave(seconds + 1.5f);
        for (var n = 1; n <= 8; n++)
            wave.Ring(hertz * n, MathF.Sin(n * 0.9f) / MathF.Pow(n, 1.5f), (seconds + 1.5f) / MathF.Sqrt(n));
        return wave.Fade(0.004f, 0.2f);
    }

    public static Wave Flute(float hertz, float seconds) =>
        Wave.Tone(seconds + 0.15f, Vibrato(hertz, seconds, 0.005f), 1, 0.3f, 0.12f, 0.04f)
            .Shape(new(0.8f, 1, 0.7f))
            .Fade(0.09f, 0.25f);

    public static Wave Horn(float hertz, float seconds) =>
        Wave.Tone(seconds + 0.1f, Vibrato(hertz, seconds, 0.003f), 1, 0.8f, 0.6f, 0.45f, 0.3f, 0.2f, 0.15f, 0.1f)
            .LowPass(new(hertz * 2, hertz * 5, hertz * 3.5f, hertz * 2))
            .Fade(0.05f, 0.15f);

    /// <summary>A slow swell of two slightly mistuned voices.</summary>
    public static Wave Pad(float hertz, float seconds)
    {
        var length = seconds + 1.5f;
        return Wave.Tone(length, hertz * 0.998f, 1, 0.4f, 0.2f, 0.1f, 0.05f)
            .Plus(Wave.Tone(length, hertz * 1.003f, 1, 0.3f, 0.25f, 0.08f), 0.6f)
            .Fade(Math.Min(1.5f, seconds / 2), 2);
    }

    public static Wave Bass(float hertz, float seconds) =>
        Wave.Tone(seconds + 0.1f, hertz, 1, 0.6f, 0.3f, 0.15f, 0.06f).Shape(new(1, 0.6f, 0.4f)).Fade(0.01f, 0.12f);

    /// <summary>The frequency of a note written as in "F#4" or "Bb2".</summary>
    public static float Hertz(string note)
    {
        var accidental = note[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        var semitones = "C D EF G A B".IndexOf(note[0]) + accidental + 12 * (note[^1] - '0');
        const int concertA = 57;
        return 440 * MathF.Pow(2, (semitones - concertA) / 12f);
    }

    /// <summary>
    /// Plays a line of notes. Each lasts one beat, and one more for each "~" after it; "." is a beat's rest, "+" joins
    /// the notes of a chord, and "|" is only for the eye.
    /// </summary>
    public static void Play(
        this Take take,
        Instrument instrument,
        string line,
        float beat,
        float level = 1,
        float at = 0,
        float pan = 0
    )
    {
        var steps = line.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < steps.Length; i++)
        {
            if (steps[i] is "." or "~")
                continue;
            var beats = 1 + steps.Skip(i + 1).TakeWhile(step => step == "~").Count();
            foreach (var note in steps[i].Split('+'))
                take.Add(instrument(Hertz(note), beats * beat), take.About(level), at + i * beat, pan);
        }
    }

    static Curve Vibrato(float hertz, float seconds, float depth) =>
        new([
            .. Enumerable
                .Range(0, 2 + (int)(seconds * 10))
                .Select(i => hertz * (1 + (i % 2 * 2 - 1) * depth * Math.Min(1, i / 6f))),
        ]);
}
