namespace Floe.Content.Audio.Synthesis;

/// <summary>
/// One variant of a clip being put together from waves. In a loop, whatever runs past the end comes round to the start.
/// </summary>
internal sealed class Take(float length, int channels, bool loops, int seed)
{
    /// <summary>How long the end of a continuous layer overlaps its start.</summary>
    const float Overlap = 0.5f;

    readonly float[] samples = new float[(int)(length * Wave.Rate) * channels];
    readonly Random random = new(seed);

    public float Length => length;

    /// <summary>A clip that plays once and peaks at the given level.</summary>
    public static Sound Once(string name, float length, float peak, Action<Take> recipe, int variants = 1) =>
        new(name, length, variant => Make(name, variant, length, 1, false, peak, recipe), variants);

    /// <summary>A clip that repeats without a seam.</summary>
    public static Sound Loop(string name, float length, float peak, Action<Take> recipe, int channels = 1) =>
        new(name, length, variant => Make(name, variant, length, channels, true, peak, recipe))
        {
            Channels = channels,
            IsSeamless = true,
        };

    public float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());

    /// <summary>The value, give or take a fraction of it: what makes the variants of a clip differ.</summary>
    public float About(float value, float spread = 0.12f) => value * Between(1 - spread, 1 + spread);

    /// <summary>A curve through random points.</summary>
    public Curve Wander(float least, float most, int points) =>
        new([.. Enumerable.Range(0, points).Select(_ => Between(least, most))]);

    public Wave Noise(float seconds)
    {
        var wave = new Wave(seconds);
        for (var i = 0; i < wave.Samples.Length; i++)
            wave.Samples[i] = Between(-1, 1);
        return wave;
    }

    /// <summary>Scattered ticks, most of them faint: the raw stuff of crunches, crackles and rain.</summary>
    public Wave Grains(float seconds, float perSecond)
    {
        var wave = new Wave(seconds);
        for (var n = 0; n < seconds * perSecond; n++)
            wave.Samples[random.Next(wave.Samples.Length)] += MathF.Pow(Between(-1, 1), 3);
        return wave;
    }

    /// <summary>Adds a wave so that it peaks at the given level; pan runs from -1 (left) to 1.</summary>
    public void Add(Wave wave, float level = 1, float at = 0, float pan = 0)
    {
        var gain = level / wave.Peak;
        var frames = samples.Length / channels;
        var start = (int)(at * Wave.Rate);
        var count = loops ? wave.Samples.Length : Math.Min(wave.Samples.Length, frames - start);
        for (var channel = 0; channel < channels; channel++)
        {
            var share = channels == 1 ? gain : gain * MathF.Sqrt(channel == 0 ? 1 - pan : 1 + pan);
            for (var i = 0; i < count; i++)
                samples[(start + i) % frames * channels + channel] += wave.Samples[i] * share;
        }
    }

    /// <summary>Lays a continuous sound, made for the given seconds, under a whole loop; each channel gets its own.</summary>
    public void Bed(Func<float, Wave> make, float level = 1)
    {
        for (var channel = 0; channel < channels; channel++)
        {
            var wave = make(length + Overlap);
            var overlap = (int)(Overlap * Wave.Rate);
            for (var i = 0; i < overlap; i++)
            {
                var equalPower = MathF.Sin(MathF.PI / 2 * i / overlap);
                wave.Samples[i] *= equalPower;
                wave.Samples[^(i + 1)] *= equalPower;
            }
            Add(wave, level, pan: channel * 2 - 1);
        }
    }

    /// <summary>Adds many small events at random moments, levels and sides within a stretch of time.</summary>
    public void Scatter(int count, Func<Wave> make, float level, float from = 0, float? until = null)
    {
        for (var n = 0; n < count; n++)
            Add(make(), level * Between(0.3f, 1), Between(from, until ?? length), Between(-0.8f, 0.8f));
    }

    /// <summary>Puts all that has been added so far into a large space.</summary>
    public void Reverberate(float seconds, float wetness)
    {
        for (var channel = 0; channel < channels; channel++)
        {
            var hall = new Reverb(seconds, channel);
            // A loop's start must already hold the echoes of its end.
            var leadIn = loops ? Math.Min(samples.Length, (int)(seconds * 2 * Wave.Rate) * channels) : 0;
            for (var i = samples.Length - leadIn + channel; i < samples.Length; i += channels)
                hall.Next(samples[i]);
            for (var i = channel; i < samples.Length; i += channels)
                samples[i] += hall.Next(samples[i]) * wetness;
        }
    }

    static float[] Make(
        string name,
        int variant,
        float length,
        int channels,
        bool loops,
        float peak,
        Action<Take> recipe
    )
    {
        var take = new Take(length, channels, loops, name.Aggregate(variant + 1, (hash, letter) => hash * 31 + letter));
        recipe(take);
        return take.Finish(peak);
    }

    float[] Finish(float peak)
    {
        if (!loops)
        {
            var release = Math.Min(samples.Length / 5, Wave.Rate / 2);
            for (var i = 0; i < release; i++)
                samples[^(i + 1)] *= (float)i / release;
            const int attack = Wave.Rate / 1000;
            for (var i = 0; i < attack; i++)
                samples[i] *= (float)i / attack;
        }

        var gain = peak / samples.Max(Math.Abs);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
        return samples;
    }
}
