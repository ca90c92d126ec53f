/*
 * Runs the scene's background sound on three independent tracks. Far-off calls keep themselves
 * going, each one scheduling the next after a random wait of 15 to 30 seconds. Slow motion walks
 * the pitch of the ambient loops down and up again, while going under water switches their volumes
 * at once. The water ambience has a fade of its own, of which one runs at a time.
 */
namespace Floe.Game;

/// <summary>The ambience: its loops above and under water, far-off calls, and the droop of slow motion.</summary>
public sealed class AudioManager : GameComponent
{
    /// <summary>
    /// With StepSeconds this sets the fade's speed: from 0 to 1 takes 100 steps of at least 0.01
    /// seconds each.
    /// </summary>
    const float FadeStep = 0.01f;
    const float StepSeconds = 0.01f;
    const float SlowPitch = 0.1f;
    const float AboveWaterVolume = 0.4f;
    const float MuffledVolume = 0.1f;

    /// <summary>
    /// Each thread has its own value, so instance throws on a thread where no AudioManager has been
    /// created.
    /// </summary>
    [ThreadStatic]
    static AudioManager? current;

    /// <summary>The first is the under-water loop.</summary>
    public Speaker[] allAmbientAudios = [];
    public Speaker myAudioSource;
    /// <summary>
    /// Indices into allAmbientAudios. 0 is left out because the under-water loop must not be
    /// muffled with the rest.
    /// </summary>
    public int[] aboveWaterAudios = [1, 2, 3];
    public TimedAmbience[] myDayScripts = [];
    public TimedAmbience[] myNightScripts = [];
    public Sound[] backgroundNoiseClips_Day = [];
    public Sound[] backgroundNoiseClips_Night = [];
    public Speaker waterAmbience;

    Routine? waterFade;

    public static AudioManager instance => current ?? throw new InvalidOperationException("The scene has no ambience.");

    protected override void OnCreate() => current = this;

    protected override void OnStart() => ScheduleBackgroundSound();

    public void PlayRandomBackgroundSound()
    {
        if (!Sim.GetIsStorming())
        {
            myAudioSource.Volume = Scene.Decoration.Range(0.4f, 0.8f);
            myAudioSource.Pitch = Scene.Decoration.Range(0.8f, 1.2f);
            myAudioSource.PlayOnce(
                Scene.Decoration.Pick(Sim.mySkyController.IsDay ? backgroundNoiseClips_Day : backgroundNoiseClips_Night)
            );
        }
        // Outside the storm check, since a call skipped for a storm must still schedule the next
        // or the calls would end for good.
        ScheduleBackgroundSound();
    }

    public void SlowTime()
    {
        // The far-off calls leave a random pitch and volume on this same speaker, so both are set
        // before playing.
        myAudioSource.Pitch = 1;
        myAudioSource.Volume = 0.8f;
        myAudioSource.Play();
        WalkPitches(SlowPitch);
    }

    public void NormalTime() => WalkPitches(1);

    public void SetUnderWaterAudio(bool isUnderWater)
    {
        var volume = isUnderWater ? MuffledVolume : AboveWaterVolume;
        foreach (var index in aboveWaterAudios)
            allAmbientAudios[index].Volume = volume;
        // Only the first script of each list follows the water, and both lists need at least one.
        myDayScripts[0].Volume = myNightScripts[0].Volume = volume;

        if (isUnderWater)
            allAmbientAudios[0].Play();
        else
            allAmbientAudios[0].Stop();
    }

    public void StartWaterAmbience()
    {
        // A loop still fading out is not restarted; its volume turns and climbs from where it is.
        if (!waterAmbience.IsPlaying)
            waterAmbience.Play();
        FadeWaterTo(1);
    }

    public void StopWaterAmbience() => FadeWaterTo(0);

    void ScheduleBackgroundSound() => After(Scene.Decoration.Range(15f, 30f), PlayRandomBackgroundSound);

    void WalkPitches(float pitch) => Begin(SetPitches(pitch));

    IEnumerator<Wait> SetPitches(float pitch)
    {
        foreach (var loop in allAmbientAudios)
        {
            loop.Pitch = pitch;
            // In real time, or the walk down would crawl through the slow motion and be overtaken by the walk back up.
            yield return Wait.RealSeconds(StepSeconds);
        }
    }

    void FadeWaterTo(float volume)
    {
        // Two fades with different targets would pull the volume against each other, and neither
        // might finish.
        waterFade?.End();
        waterFade = Begin(FadeWater(volume));
    }

    IEnumerator<Wait> FadeWater(float target)
    {
        // The exact comparison relies on MoveTowards landing on the target instead of stepping
        // past it.
        while (waterAmbience.Volume != target)
        {
            waterAmbience.Volume = Scalar.MoveTowards(waterAmbience.Volume, target, FadeStep);
            yield return Wait.Seconds(StepSeconds);
        }
        // Stops after the volume has reached 0, so the loop is not cut off while it can be heard.
        if (target == 0)
            waterAmbience.Stop();
    }
}
