namespace Floe.Engine.Sky;

/// <summary>A loop that is heard only by day or only by night, and fades over at twilight.</summary>
public sealed class TimedAmbience(Calendar calendar, Speaker loop, bool byDay) : Component
{
    const float FadeSeconds = 8;

    float presence;

    /// <summary>How loud it is during its hours.</summary>
    public float Volume { get; set; } = 0.4f;

    protected override void OnFrame()
    {
        presence = Scalar.MoveTowards(presence, calendar.IsDay == byDay ? 1 : 0, Clock.Delta / FadeSeconds);
        loop.Volume = Volume * presence;
        if (presence == 0)
            loop.Stop();
        else if (!loop.IsPlaying)
            loop.Play();
    }
}
