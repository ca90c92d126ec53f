namespace Floe.Game;

// Volume fades of one step a frame, shared by the weather and the music. The caller begins the routine.
public partial class SimManager
{
    const float VolumeStep = 0.01f;

    static Wait FadePause => Wait.Seconds(0.001f);

    public IEnumerator<Wait> SoftStartAudio(Speaker audioToFade, float maxVolume, float speed)
    {
        audioToFade.Volume = 0;
        audioToFade.Play();
        while (audioToFade.Volume < maxVolume)
        {
            audioToFade.Volume += speed * VolumeStep;
            yield return FadePause;
        }
    }

    public IEnumerator<Wait> SoftStopAudio(Speaker audioToFade, float fadeTime)
    {
        while (audioToFade.Volume > VolumeStep)
        {
            audioToFade.Volume -= VolumeStep / fadeTime;
            yield return FadePause;
        }
        audioToFade.Stop();
    }

    /// <summary>Its steps are counted out first, so two fades that pull opposite ways cannot hold each other for ever.</summary>
    static IEnumerator<Wait> LerpAudioVolume(Speaker audioToFade, float desiredAmount)
    {
        var steps = Scalar.CeilToInt(MathF.Abs(desiredAmount - audioToFade.Volume) / VolumeStep);
        for (; steps > 0; steps--)
        {
            audioToFade.Volume = Scalar.MoveTowards(audioToFade.Volume, desiredAmount, VolumeStep);
            yield return FadePause;
        }
    }
}
