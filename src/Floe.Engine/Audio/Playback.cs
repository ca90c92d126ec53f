namespace Floe.Engine.Audio;

/// <summary>
/// One play of a sound. The game's side counts its time and sets its loudness; the device's side follows at its own pace.
/// </summary>
internal sealed class Playback(Sound sound)
{
    /// <summary>Gains glide over about 10 ms, so that neither a stop nor a jump in volume clicks.</summary>
    const float GlideRate = 100f;
    const float Inaudible = 0.0005f;

    public Sound Sound = sound;
    public int Variant;
    public Speaker? Speaker;
    public Vector3? Position;
    public float Volume;
    public bool IsOneShot;

    /// <summary>Seconds of the clip that have passed by the game's clock.</summary>
    public float Elapsed;

    /// <summary>Seconds since the game stopped counting it as playing.</summary>
    public float Overtime;
    public bool IsStopped;

    public float[]? Samples;
    public Vector2 Gain;
    public float Pitch;
    public bool Loops;

    double cursor;
    Vector2 heardGain;

    public bool IsPlaying => !IsStopped && Elapsed < Sound.Length;

    /// <summary>Whether the device has nothing more to play of it.</summary>
    public bool IsSpent { get; private set; }

    public void Reset(Sound sound, int variant, float volume)
    {
        (Sound, Variant, Volume) = (sound, variant, volume);
        (Speaker, Position, Samples) = (null, null, null);
        (Elapsed, Overtime, Pitch, cursor) = (0, 0, 1, 0);
        (IsOneShot, IsStopped, Loops, IsSpent) = (true, false, false, false);
        (Gain, heardGain) = (default, default);
    }

    /// <summary>Adds its next stretch to interleaved stereo output.</summary>
    public void MixInto(Span<float> output, int outputRate)
    {
        if (Samples is not { } samples || IsSpent)
            return;

        var channels = Sound.Channels;
        var frames = samples.Length / channels;
        var step = (double)Math.Max(Pitch, 0) * Sound.SampleRate / outputRate;
        var target = IsStopped ? Vector2.Zero : Gain;
        if (cursor == 0 && IsOneShot)
            heardGain = target;

        if (target.X + target.Y + heardGain.X + heardGain.Y < Inaudible)
        {
            cursor += step * (output.Length / 2);
            IsSpent = IsStopped || (!Loops && cursor >= frames);
            cursor %= frames;
            return;
        }

        var glide = GlideRate / outputRate;
        for (var i = 0; i < output.Length; i += 2)
        {
            var frame = (int)cursor;
            var here = frame * channels;
            var next = (frame + 1 < frames ? frame + 1 : 0) * channels;
            var value = Vector2.Lerp(
                new(samples[here], samples[here + channels - 1]),
                new(samples[next], samples[next + channels - 1]),
                (float)(cursor - frame)
            );
            heardGain += (target - heardGain) * glide;
            output[i] += value.X * heardGain.X;
            output[i + 1] += value.Y * heardGain.Y;

            cursor += step;
            if (cursor < frames)
                continue;
            cursor %= frames;
            IsSpent = !Loops;
            if (IsSpent)
                return;
        }
    }
}
