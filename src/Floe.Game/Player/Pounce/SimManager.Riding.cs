/*
 * Runs the ten seconds of a ride, started by the player's BeginRiding. Taps raise
 * prideDamageAmount while a repeating timer drains it, and EndRiding hands what is left to the
 * player as damage.
 */
namespace Floe.Game;

// The ride's meter, which the player fills by mashing while it drains.
public sealed partial class SimManager
{
    const float RideSeconds = 10;

    public Entity ridingPanel;
    public Slider ridingTiming_Slider;
    public Slider ridingMeter_Slider;
    public Speaker ridingLoopAudio;

    public float prideDamageAmount;

    public void BeginRiding()
    {
        ridingPanel.SetActive(true);
        StartCinematicCut(RideSeconds);
        SetRideMeter(0);
        Every(0.1f, 0.1f, DepleteRideMeters);
        Scene.Tweens.Cancel(this, TimerTweenValue);
        Scene.Tweens.Value(this, 60, 0, RideSeconds, TimerTweenValue);
        After(RideSeconds, EndRiding);
        ridingLoopAudio.Play();
    }

    public void AddToRideMeter()
    {
        SetRideMeter(prideDamageAmount + 0.02f);
        buttonMashAudioSource.Pitch = prideDamageAmount;
        buttonMashAudioSource.Play();
        if (Random.Chance(0.1f))
            curPlayer.PlayBiteAnimation();
    }

    /// <summary>
    /// Takes a hundredth of what is there, ten times a second, so a fuller meter drains faster: at
    /// 0.5 a tick costs 0.005, and one tap makes up for four.
    /// </summary>
    public void DepleteRideMeters() => SetRideMeter(prideDamageAmount * 0.99f);

    public void EndRiding()
    {
        Cancel(DepleteRideMeters);
        curPlayer.EndRiding(prideDamageAmount);
        ridingPanel.SetActive(false);
        allGUIObjects.SetActive(true);
        ridingLoopAudio.Stop();
    }

    /// <summary>Ends a ride before its time, with nothing to show for it.</summary>
    public void AbandonRide()
    {
        // The ride's own timer would otherwise end it again later.
        Cancel(EndRiding);
        Cancel(EndCinematicCut);
        Scene.Tweens.Cancel(this, TimerTweenValue);
        // The meter is still passed on, but the player has already let go of its mount and deals
        // no damage.
        EndRiding();
        EndCinematicCut();
    }

    void SetRideMeter(float amount) => ridingMeter_Slider.Value = prideDamageAmount = amount;
}
