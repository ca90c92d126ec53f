/*
 * Runs the cleaning of a member or a wild animal, from the close-up to the reward. BeginCleaning
 * opens the interaction and starts a time limit, and AddToCleanAmount raises the meter with each
 * rub. A full meter and the time limit both lead to CleaningFinished, which ends the interaction
 * before it rewards anyone. PutCleaningAway is the clearing up that is handed over when the
 * interaction begins.
 */
namespace Floe.Game;

// Rubbing the dirt off an animal's coat.
public sealed partial class SimManager
{
    /// <summary>
    /// From empty, a full meter takes about 250 rubs, as 250 * 0.004 = 1.
    /// </summary>
    const float CleanedPerRub = 0.004f;
    const float CleaningSeconds = 60;

    public Entity cleaningPanel;
    public Slider cleaningSlider;
    public Slider cleaningTimeSlider;
    public ParticleEmitter cleaningParticles;
    public bool isCleaning;
    public float curCleanAmount;

    /// <summary>
    /// Null for a wild animal too, so it tells whether a member is being cleaned, not whether
    /// cleaning is going on; isCleaning tells that.
    /// </summary>
    public MateBehaviorController? curCleaningMate =>
        isCleaning ? interaction?.Partner as MateBehaviorController : null;

    public bool isCleaningMate => curCleaningMate is not null;

    Speaker cleaningAudio => cleaningParticles.Entity.Get<Speaker>();

    public void CleanMate()
    {
        if (canDoMateAction && TouchedMate is { } mate)
            BeginCleaning(mate);
    }

    public void CleanEnemy() => WithSuitor(BeginCleaning);

    public void AddToCleanAmount(Vector3 point)
    {
        curCleanAmount += CleanedPerRub;
        cleaningSlider.Value = curCleanAmount;
        interaction?.Partner.SetNewCleanLevel(curCleanAmount);

        cleaningParticles.Entity.SetActive(true);
        cleaningParticles.PlayAt(point);
        if (!cleaningAudio.IsPlaying)
            cleaningAudio.Play();
        // Each rub sets the stop anew, so the sound runs on through steady rubbing and ends 0.2
        // seconds after the last rub.
        Rearm(0.2f, TouchingStopped);

        if (curCleanAmount > 1)
            CleaningFinished();
    }

    public void TouchingStopped() => cleaningAudio.Stop();

    /// <summary>A full meter and running out of time come to the same.</summary>
    public void CleaningFinished()
    {
        // The partner is taken from the ending interaction, because it can no longer be read from
        // there afterwards.
        var partner = EndInteraction();
        partner?.CleaningEnded();
        if (partner is MateBehaviorController mate)
            RewardBond(mate, 50, "Cleaned!", Deeds.Clean, affinity: 2, trust: 1);
        else
            CleanEnemyFinished();
    }

    void BeginCleaning(IBondPartner partner)
    {
        BeginInteraction(partner, PutCleaningAway);
        isCleaning = true;
        cleaningSlider.Value = curCleanAmount = 0;
        cleaningPanel.SetActive(true);
        partner.StartCleaning();
        BeginCloseUp(partner);
        // This timer ends the cleaning; the countdown below is given the same length so that the
        // two agree.
        After(CleaningSeconds, CleaningFinished);
        StartCountdown(CleaningSeconds);
    }

    void PutCleaningAway()
    {
        // When a full meter ends the cleaning early, the time limit is still pending and would cut
        // short a later one.
        Cancel(CleaningFinished);
        isCleaning = false;
        cleaningPanel.SetActive(false);
        EndMateCamera();
    }
}
