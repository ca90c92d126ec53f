namespace Floe.Engine.Audio;

/// <summary>
/// Keeps track of all that is playing, by the game's clock. A sound device, if there is one, calls <see cref="Pull"/>
/// from its own thread; everything else belongs to the game's thread.
/// </summary>
public sealed class Mixer
{
    public const float DefaultRange = 45;

    /// <summary>Within this fraction of its range a sound is at full volume.</summary>
    const float NearFraction = 0.15f;

    /// <summary>How long after its end by the game's clock a device may go on catching up with a sound.</summary>
    const float Grace = 0.5f;

    /// <summary>Above this level the mix is bent softly, so that it never clips.</summary>
    const float Knee = 0.7f;

    readonly Lock gate = new();
    readonly List<Playback> playbacks = [];
    readonly Stack<Playback> spares = [];
    readonly Dictionary<Sound, int> timesPlayed = [];
    readonly Rng variety = new(1);
    volatile bool hasDevice;

    /// <summary>The ears. Without any, sounds are heard from the origin.</summary>
    public Entity? Listener { get; set; }

    /// <summary>The listener's volume, from 0 to 1, over everything.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The sounds that can be asked for by path.</summary>
    public Dictionary<string, Sound> Library { get; } = [];

    public Sound Load(string path) => Library[path];

    /// <summary>Plays a sound once, flat.</summary>
    public void Play(Sound sound, float volume = 1) => Start(sound, volume, null, null, isOneShot: true);

    /// <summary>Plays a sound once at a point of the world.</summary>
    public void PlayAt(Sound sound, Vector3 position, float volume = 1) =>
        Start(sound, volume, null, position, isOneShot: true);

    public int TimesPlayed(Sound sound) => timesPlayed.GetValueOrDefault(sound);

    /// <summary>How loudly the listener hears a sound now: 0 when it is not playing, out of range or turned down.</summary>
    public float Loudness(Sound sound) =>
        playbacks
            .Where(playback => playback.Sound == sound && playback.IsPlaying)
            .Sum(playback => (playback.Gain.X + playback.Gain.Y) / 2);

    /// <summary>Fills a buffer of interleaved stereo with what comes next.</summary>
    public void Pull(Span<float> output, int sampleRate)
    {
        hasDevice = true;
        output.Clear();
        lock (gate)
            foreach (var playback in playbacks)
                playback.MixInto(output, sampleRate);

        foreach (ref var sample in output)
            if (MathF.Abs(sample) > Knee)
                sample = MathF.CopySign(
                    Knee + (1 - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee)),
                    sample
                );
    }

    internal void PlayClip(Speaker speaker, Sound clip)
    {
        Stop(speaker, oneShotsToo: false);
        Start(clip, 1, speaker, null, isOneShot: false);
    }

    internal void PlayOnce(Speaker speaker, Sound sound, float volume) =>
        Start(sound, volume, speaker, null, isOneShot: true);

    internal bool IsPlaying(Speaker speaker)
    {
        foreach (var playback in playbacks)
            if (playback.Speaker == speaker && playback.IsPlaying)
                return true;
        return false;
    }

    internal void Stop(Speaker speaker, bool oneShotsToo)
    {
        foreach (var playback in playbacks)
            if (playback.Speaker == speaker && (oneShotsToo || !playback.IsOneShot))
                playback.IsStopped = true;
    }

    /// <summary>Silences the scene that is being left.</summary>
    internal void LeaveScene()
    {
        foreach (var playback in playbacks)
            playback.IsStopped = true;
        foreach (var spare in spares)
            spare.Speaker = null;
        (Listener, Volume) = (null, 1);
    }

    /// <summary>Lets a frame of real time pass; slow motion does not slow sounds.</summary>
    internal void RunFrame()
    {
        lock (gate)
        {
            for (var i = playbacks.Count - 1; i >= 0; i--)
            {
                var playback = playbacks[i];
                if (playback.IsPlaying)
                    Advance(playback);
                else if (!hasDevice || playback.IsSpent || (playback.Overtime += Clock.FrameLength) > Grace)
                {
                    playbacks.RemoveAt(i);
                    spares.Push(playback);
                }
            }
        }
    }

    void Start(Sound sound, float volume, Speaker? speaker, Vector3? position, bool isOneShot)
    {
        timesPlayed[sound] = TimesPlayed(sound) + 1;
        var playback = spares.TryPop(out var spare) ? spare : new Playback(sound);
        playback.Reset(sound, variety.Range(0, sound.Variants), volume);
        (playback.Speaker, playback.Position, playback.IsOneShot) = (speaker, position, isOneShot);
        lock (gate)
            playbacks.Add(playback);
    }

    void Advance(Playback playback)
    {
        var speaker = playback.Speaker;
        var placement =
            speaker is { Range: > 0 } ? Placement(speaker.Entity.Position, speaker.Range)
            : playback.Position is { } position ? Placement(position, DefaultRange)
            : Vector2.One;
        playback.Gain = placement * (Volume * playback.Volume * (speaker?.Volume ?? 1));
        playback.Pitch = Math.Max(0, speaker?.Pitch ?? 1);
        playback.Loops = speaker is { Loops: true } && !playback.IsOneShot;

        playback.Elapsed += Clock.FrameLength * playback.Pitch;
        if (playback.Loops)
            playback.Elapsed %= playback.Sound.Length;

        // What nobody can hear is never made.
        if (hasDevice && playback.Gain != Vector2.Zero)
            playback.Samples ??= playback.Sound.SamplesIfReady(playback.Variant);
    }

    /// <summary>The left and right gains of a sound at a point.</summary>
    Vector2 Placement(Vector3 position, float range)
    {
        var offset = Listener?.DirectionToLocal(position - Listener.Position) ?? position;
        var near = range * NearFraction;
        var distance = Math.Max(offset.Length(), near);
        if (!(distance < range))
            return Vector2.Zero;

        var gain = near / distance * (1 - Scalar.SmoothStep(range / 2, range, distance));
        var pan = 0.8f * offset.X / distance;
        return gain * new Vector2(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan));
    }
}
