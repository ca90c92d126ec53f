namespace Floe.Content.Audio.Synthesis;

/// <summary>A mono signal under construction. Every operation changes it in place and returns it, for chaining.</summary>
internal sealed class Wave(float seconds)
{
    public const int Rate = Sound.SampleRate;

    /// <summary>Samples between two retunings of a moving filter.</summary>
    const int RetuneInterval = 16;

    enum Band
    {
        Low,
        Middle,
        High,
    }

    public float[] Samples { get; } = new float[(int)(seconds * Rate)];

    public float Peak
    {
        get
        {
            var peak = 1e-9f;
            foreach (var sample in Samples)
                peak = Math.Max(peak, Math.Abs(sample));
            return peak;
        }
    }

    /// <summary>A tone of the given strengths of harmonics, the fundamental first; a pure sine without any.</summary>
    public static Wave Tone(float seconds, Curve hertz, params ReadOnlySpan<float> harmonics)
    {
        ReadOnlySpan<float> strengths = harmonics.IsEmpty ? [1f] : harmonics;
        var wave = new Wave(seconds);
        var phase = 0f;
        for (var i = 0; i < wave.Samples.Length; i++)
        {
            phase = (phase + hertz.At(wave.Progress(i)) / Rate) % 1;
            // Each harmonic follows from the two below it, which saves all sines but one.
            var (sine, cosine) = MathF.SinCos(MathF.Tau * phase);
            var below = 0f;
            foreach (var strength in strengths)
            {
                wave.Samples[i] += strength * sine;
                (below, sine) = (sine, 2 * cosine * sine - below);
            }
        }
        return wave;
    }

    public float Progress(int index) => (float)index / Samples.Length;

    /// <summary>Adds one mode of a struck body: a sine that has died away after the given time.</summary>
    public Wave Ring(float hertz, float level, float lasts)
    {
        if (hertz > Rate * 0.4f)
            return this;
        var turn = Complex.FromPolarCoordinates(Math.Exp(-6.0 / (lasts * Rate)), Math.Tau * hertz / Rate);
        Complex state = level;
        var count = Math.Min(Samples.Length, (int)(lasts * 1.5f * Rate));
        for (var i = 0; i < count; i++, state *= turn)
            Samples[i] += (float)state.Imaginary;
        return this;
    }

    /// <summary>Adds another wave, scaled so that it peaks at the given level.</summary>
    public Wave Plus(Wave other, float level = 1, float at = 0)
    {
        var gain = level / other.Peak;
        var start = (int)(at * Rate);
        for (var i = 0; i < other.Samples.Length && start + i < Samples.Length; i++)
            Samples[start + i] += other.Samples[i] * gain;
        return this;
    }

    public Wave Copy() => new Wave(seconds).Plus(this, Peak);

    public Wave Shape(Curve gain)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= gain.At(Progress(i));
        return this;
    }

    /// <summary>Rises over the attack, then dies away over the rest of its length.</summary>
    public Wave Decay(float attack = 0.004f)
    {
        var fall = MathF.Exp(-5f / Samples.Length);
        var gain = 1f;
        for (var i = 0; i < Samples.Length; i++, gain *= fall)
            Samples[i] *= gain;
        return Fade(attack, seconds * 0.2f);
    }

    public Wave Fade(float attack, float release)
    {
        for (var i = 0; i < Samples.Length; i++)
        {
            var t = Math.Min(1, Math.Min(i / (attack * Rate), (Samples.Length - 1 - i) / (release * Rate)));
            Samples[i] *= t * t * (3 - 2 * t);
        }
        return this;
    }

    public Wave Tremble(float hertz, float depth)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= 1 - depth * (0.5f + 0.5f * MathF.Sin(MathF.Tau * hertz * i / Rate));
        return this;
    }

    /// <summary>Rounds the peaks off, which thickens the sound.</summary>
    public Wave Saturate(float drive)
    {
        var gain = drive / Peak;
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] = MathF.Tanh(Samples[i] * gain);
        return this;
    }

    public Wave LowPass(Curve hertz, float resonance = 0.7f) => Filter(Band.Low, hertz, resonance);

    public Wave BandPass(Curve hertz, float resonance = 1) => Filter(Band.Middle, hertz, resonance);

    public Wave HighPass(Curve hertz) => Filter(Band.High, hertz, 0.7f);

    /// <summary>A state-variable filter, the kind that stays stable while its frequency sweeps.</summary>
    Wave Filter(Band band, Curve hertz, float resonance)
    {
        var damping = 1 / resonance;
        float tuning = 0,
            scale = 0,
            first = 0,
            second = 0;
        for (var i = 0; i < Samples.Length; i++)
        {
            if (i % RetuneInterval == 0)
            {
                tuning = MathF.Tan(MathF.PI * Math.Min(hertz.At(Progress(i)) / Rate, 0.45f));
                scale = 1 / (1 + tuning * (tuning + damping));
            }
            var high = (Samples[i] - (tuning + damping) * first - second) * scale;
            var middle = tuning * high + first;
            var low = tuning * middle + second;
            first = tuning * high + middle;
            second = tuning * middle + low;
            Samples[i] = band switch
            {
                Band.Low => low,
                Band.Middle => middle * damping,
                _ => high,
            };
        }
        return this;
    }
}
