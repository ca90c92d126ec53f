namespace Floe.Content.Audio.Synthesis;

/// <summary>An animal's vocal tract: a rough pulse and breath through three formants that follow the mouth.</summary>
/// <param name="Pitch">The resting pitch, in hertz.</param>
/// <param name="Brightness">Scales the formants; 1 is a throat as long as a person's, a bear's is about half that.</param>
/// <param name="Roughness">From 0, a clean tone, to 1, a rasp.</param>
internal sealed record Throat(float Pitch, float Brightness, float Roughness)
{
    /// <summary>Each formant with the mouth closed and wide open, and its strength.</summary>
    static readonly (float Closed, float Open, float Level)[] Formants =
    [
        (330, 850, 1),
        (800, 1450, 0.6f),
        (2300, 2700, 0.22f),
    ];

    /// <summary>One cry.</summary>
    /// <param name="pitch">In multiples of the resting pitch.</param>
    /// <param name="mouth">From 0, closed, to 1, wide open.</param>
    /// <param name="strain">Scales the roughness.</param>
    public Wave Cry(Take take, float seconds, Curve pitch, Curve mouth, float strain = 1)
    {
        var roughness = Math.Min(1, Roughness * strain);
        var source = Pulses(take, seconds, pitch.Times(take.About(Pitch, 0.06f)), roughness);
        source.Plus(take.Noise(seconds).LowPass(3500), source.Peak * (0.04f + roughness * roughness * 0.5f));
        var rattle = take.Wander(1 - roughness * 0.8f, 1, 2 + (int)(seconds * 55));
        return Resonate(source.Shape(rattle), mouth, 5)
            .Saturate(1 + roughness * 1.5f)
            .HighPass(45)
            .LowPass(4200)
            .Fade(Math.Min(0.12f, seconds * 0.15f), seconds * 0.4f);
    }

    /// <summary>Air alone, in or out.</summary>
    public Wave Breath(Take take, float seconds, Curve mouth) =>
        Resonate(take.Noise(seconds), mouth, 2.5f).LowPass(3000).Fade(seconds * 0.3f, seconds * 0.6f);

    /// <summary>Rough folds miss their beat and weaken every other one, which adds the octave below.</summary>
    static Wave Pulses(Take take, float seconds, Curve hertz, float roughness)
    {
        var wave = new Wave(seconds);
        var isOffBeat = false;
        for (var time = 0f; time < wave.Samples.Length - 1; isOffBeat = !isOffBeat)
        {
            var index = (int)time;
            var strength = take.About(isOffBeat ? 1 - roughness * 0.6f : 1, roughness * 0.4f);
            wave.Samples[index] += strength * (1 - (time - index));
            wave.Samples[index + 1] += strength * (time - index);
            time += take.About(Wave.Rate / hertz.At(wave.Progress(index)), 0.004f + roughness * roughness * 0.09f);
        }
        return wave.HighPass(40).LowPass(hertz.Times(4 + roughness * 14), 0.5f);
    }

    Wave Resonate(Wave source, Curve mouth, float resonance)
    {
        var chest = source.Copy().LowPass(Pitch * 1.6f);
        var voiced = new Wave((float)source.Samples.Length / Wave.Rate).Plus(chest, chest.Peak * 0.3f);
        foreach (var (closed, open, level) in Formants)
        {
            var hertz = Enumerable.Range(0, 13).Select(i => float.Lerp(closed, open, mouth.At(i / 12f)) * Brightness);
            var band = source.Copy().BandPass(new([.. hertz]), resonance);
            voiced.Plus(band, band.Peak * level);
        }
        return voiced;
    }
}
