namespace Floe.Engine.Animation;

/// <summary>A motion that plays once: its pose is given the fraction played, 0 to 1.</summary>
public sealed record Clip(string Name, float Length, Action<float> Pose);

/// <summary>Plays one named clip at a time and stays on its end, for simple things such as the lid of a chest.</summary>
public sealed class ClipPlayer(params Clip[] clips) : Component
{
    Clip? playing;
    float time;

    public bool IsPlaying => playing is not null;

    public void Play(string name)
    {
        (playing, time) = (clips.FirstOrDefault(clip => clip.Name == name), 0);
        if (playing is null)
            Host.Faults.Report($"{this} has no clip \"{name}\".");
    }

    protected override void OnAnimate()
    {
        if (playing is not { } clip)
            return;
        time += Clock.Delta;
        if (time >= clip.Length)
            playing = null;
        clip.Pose(Scalar.Clamp01(time / clip.Length));
    }
}
