namespace Floe.Engine.Audio;

/// <summary>
/// Plays its clip, and any number of one-shots over it, all at its current volume and pitch. Disabling it stops them.
/// </summary>
public sealed class Speaker : Component
{
    public Sound? Clip { get; set; }

    public bool Loops { get; set; }

    /// <summary>Plays its clip whenever it is enabled.</summary>
    public bool PlaysOnEnable { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    /// <summary>The speed of play: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>How far it carries from its object; 0 makes it flat, the same wherever the listener is.</summary>
    public float Range { get; set; } = Mixer.DefaultRange;

    /// <summary>Whether its clip or a one-shot is playing, by the game's clock and whether or not there is a device.</summary>
    public bool IsPlaying => IsRunning && Host.Mixer.IsPlaying(this);

    /// <summary>A speaker for the interface, music or ambience.</summary>
    public static Speaker Flat(Sound? clip = null, bool loops = false) =>
        new()
        {
            Clip = clip,
            Loops = loops,
            Range = 0,
        };

    /// <summary>A loop that is heard around its object for as long as that is active.</summary>
    public static Speaker Ambient(Sound clip, float range = Mixer.DefaultRange) =>
        new()
        {
            Clip = clip,
            Loops = true,
            PlaysOnEnable = true,
            Range = range,
        };

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        if (IsRunning && Clip is not null)
            Host.Mixer.PlayClip(this, Clip);
    }

    public void PlayOnce(Sound sound, float volume = 1)
    {
        if (IsRunning)
            Host.Mixer.PlayOnce(this, sound, volume);
    }

    public void Stop() => Host.Mixer.Stop(this, oneShotsToo: true);

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}
