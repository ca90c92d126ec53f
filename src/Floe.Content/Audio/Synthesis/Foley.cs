namespace Floe.Content.Audio.Synthesis;

/// <summary>The small physical noises from which effects and ambience are layered.</summary>
internal static class Foley
{
    /// <summary>Something heavy meeting something soft; also a drum.</summary>
    public static Wave Thud(this Take take, float hertz, float seconds) =>
        Wave.Tone(seconds, new(hertz * 1.7f, hertz, hertz * 0.9f, hertz * 0.8f, hertz * 0.75f), 1, 0.25f)
            .Plus(take.Noise(seconds / 2).LowPass(hertz * 6).Decay(), 0.9f)
            .Decay();

    /// <summary>Wood, bone or stone being struck.</summary>
    public static Wave Knock(this Take take, float hertz, float seconds = 0.1f) =>
        new Wave(seconds)
            .Ring(hertz, 1, seconds)
            .Ring(take.About(hertz * 2.3f), 0.5f, seconds * 0.6f)
            .Ring(take.About(hertz * 3.9f), 0.25f, seconds * 0.3f)
            .Plus(take.Noise(0.02f).BandPass(hertz * 2).Decay(0.001f), 0.6f)
            .Fade(0.0005f, 0.01f);

    /// <summary>Snow, grit or leaves giving way.</summary>
    public static Wave Crunch(this Take take, float seconds, Curve hertz, float grainsPerSecond) =>
        take.Grains(seconds, grainsPerSecond).BandPass(hertz, 0.9f).LowPass(5000).Saturate(2).Decay(seconds * 0.15f);

    /// <summary>Air rushing past, swelling and falling away.</summary>
    public static Wave Whoosh(this Take take, float seconds, Curve hertz, float resonance = 1.5f) =>
        take.Noise(seconds).BandPass(hertz, resonance).LowPass(4000).Fade(seconds * 0.4f, seconds * 0.6f);

    /// <summary>A bubble, whose pitch rises as it nears the surface.</summary>
    public static Wave Bubble(this Take take, float lowest, float highest)
    {
        var hertz = take.Between(lowest, highest);
        return Wave.Tone(0.025f + 30 / hertz, new(hertz, hertz * 1.7f)).Decay(0.002f);
    }

    /// <summary>Water thrown up and falling back.</summary>
    public static Wave Slosh(this Take take, float seconds, float hertz)
    {
        var wave = take.Noise(seconds)
            .BandPass(new(hertz * 0.6f, hertz * 1.5f, hertz, hertz * 0.8f), 0.8f)
            .LowPass(4500)
            .Shape(take.Wander(0.35f, 1, (int)(seconds * 40)));
        for (var n = 0; n < seconds * 30; n++)
            wave.Plus(
                take.Bubble(hertz * 0.4f, hertz * 1.4f),
                take.Between(0.05f, 0.3f),
                take.Between(0, seconds * 0.8f)
            );
        return wave.Decay(seconds * 0.12f);
    }

    /// <summary>A deep, uneven roll.</summary>
    public static Wave Rumble(this Take take, float seconds, Curve hertz) =>
        take.Noise(seconds).LowPass(hertz).HighPass(35).Shape(take.Wander(0.35f, 1, 2 + (int)(seconds * 9)));

    /// <summary>Wind that wanders between two pitches, in gusts. More resonance makes it whistle.</summary>
    public static Wave Wind(this Take take, float seconds, float lowest, float highest, float resonance)
    {
        var gusts = take.Wander(lowest, highest, 2 + (int)(seconds * 0.6f));
        return take.Noise(seconds).BandPass(gusts, resonance).LowPass(highest * 2).Shape(gusts.Times(1 / highest));
    }

    /// <summary>Wood, rope or ice under strain: a slow train of catches through a resonant body.</summary>
    public static Wave Creak(this Take take, float seconds, Curve catchesPerSecond, float hertz)
    {
        var wave = new Wave(seconds);
        for (
            var i = 0;
            i < wave.Samples.Length;
            i += (int)take.About(Wave.Rate / catchesPerSecond.At(wave.Progress(i)))
        )
            wave.Samples[i] = take.Between(0.5f, 1);
        var overtone = wave.Copy().BandPass(hertz * 2.4f, 9);
        wave.BandPass(hertz, 9);
        return wave.Plus(overtone, wave.Peak * 0.6f).Fade(seconds * 0.2f, seconds * 0.3f);
    }

    /// <summary>A blast, and the stones that come down after it.</summary>
    public static void Blast(this Take take, float hertz, int stones, float at = 0)
    {
        var seconds = take.Length - at;
        take.Add(take.Thud(hertz, seconds * 0.5f), 0.9f, at);
        take.Add(take.Noise(seconds).LowPass(new(2600, 600, 300, 150)).HighPass(35).Decay(), 1, at);
        take.Scatter(stones, () => take.Knock(take.Between(250, 900), 0.07f), 0.25f, at + 0.05f, at + seconds * 0.65f);
    }

    /// <summary>A few quick whistled notes of a small bird.</summary>
    public static Wave Twitter(this Take take, float hertz, int notes)
    {
        var wave = new Wave(notes * 0.15f + 0.1f);
        for (var n = 0; n < notes; n++)
        {
            var note = Wave.Tone(take.Between(0.06f, 0.13f), take.Wander(hertz * 0.8f, hertz * 1.2f, 3), 1, 0.08f);
            wave.Plus(note.Fade(0.015f, 0.04f), take.Between(0.5f, 1), n * 0.15f);
        }
        return wave;
    }
}
