/*
 * Runs a timed contest between two meters, against a pack member or the suitor. Both entry points
 * set isRoaringWithMate and go through SetUpRoarChallenge to BeginRoarContest, which starts the
 * repeating timers and the one that ends the contest. Taps and timers change the meters through
 * SetRoarMeters, and EndRoarChallenge compares them. PutRoarContestAway also serves a contest that
 * is broken off, which then has no winner.
 */
namespace Floe.Game;

// The roar contest: ten seconds of tapping against the opponent's growing roar.
public sealed partial class SimManager
{
    const float RoarContestSeconds = 10;
    const float RoarPerTap = 0.02f;
    const float RoarLostPerTick = 0.01f;

    public Entity roaringPanel;
    public Slider roarChallengeTiming_Slider;
    public Slider playerRoarMeter_Slider;
    public Slider opponentRoarMeter_Slider;
    public Sprite roarOpponentPic;
    public Sprite roarOpponentManePic;
    public Speaker roaringAudioSource;
    public Speaker opponentRoaringAudioSource;
    public Speaker buttonMashAudioSource;
    public float playerRoarAmount;
    public float opponentRoarAmount;
    public bool isRoaringWithMate = true;

    /// <summary>
    /// Relies on the panel being switched on only during a contest; null when the opponent is a
    /// wild animal.
    /// </summary>
    public MateBehaviorController? curRoaringMate =>
        roaringPanel.IsSwitchedOn ? interaction?.Partner as MateBehaviorController : null;

    public void RoarWithMate()
    {
        isRoaringWithMate = true;
        SetUpRoarChallenge();
    }

    public void RoarWithEnemy()
    {
        isRoaringWithMate = false;
        SetUpRoarChallenge();
    }

    public void SetUpRoarChallenge()
    {
        if (!isRoaringWithMate)
            WithSuitor(BeginRoarContest);
        else if (TouchedMate is { } mate)
            BeginRoarContest(mate);
    }

    public void AddToRoarMeter()
    {
        // The meter is raised first, so the tap sounds at the pitch of the new total.
        SetRoarMeters(playerRoarAmount + RoarPerTap, opponentRoarAmount);
        buttonMashAudioSource.Pitch = playerRoarAmount;
        buttonMashAudioSource.Play();
    }

    /// <summary>
    /// Called every half second, so the opponent gains at most 0.2 a second before depletion.
    /// </summary>
    public void AddRandomToOpponentRoar() =>
        SetRoarMeters(playerRoarAmount, opponentRoarAmount + Random.Range(0, 0.1f));

    /// <summary>
    /// Takes a share, not a fixed amount, so a fuller meter is harder to hold. At 0.5 a tick costs
    /// 0.005, or about 0.05 a second, which takes two to three taps to win back.
    /// </summary>
    public void DepleteRoarMeters() =>
        SetRoarMeters(playerRoarAmount * (1 - RoarLostPerTick), opponentRoarAmount * (1 - RoarLostPerTick));

    public void EndRoarChallenge()
    {
        // The cleanup leaves both amounts alone, so they can still be played and compared below.
        if (EndInteraction() is not { } partner)
            return;
        partner.RoarChallengeFinished();
        PlayFinalRoar(roaringAudioSource, curPlayer.animal.animalsSounds, playerRoarAmount);
        PlayFinalRoar(opponentRoaringAudioSource, partner.Entity.All<AnimalSoundsScript>().First(), opponentRoarAmount);

        // A tie goes to the player, even at 0 against 0.
        var didWin = playerRoarAmount >= opponentRoarAmount;
        if (partner is not MateBehaviorController mate)
            ShowVerdict(didWin ? Verdict.RoarWon : Verdict.RoarLost);
        else if (didWin)
            RewardBond(mate, 100, "is impressed!", Deeds.Roar, affinity: 2, trust: 1);
        else
            MakeAnnouncement("Your roar was too weak...");
    }

    static void PlayFinalRoar(Speaker speaker, AnimalSoundsScript animal, float meter)
    {
        speaker.Volume = meter;
        speaker.PlayOnce(animal.Voice.roarSoundClips[0]);
    }

    void BeginRoarContest(IBondPartner partner)
    {
        // Has to precede the setup: putting away an earlier interaction may show the HUD and allow
        // mate actions again, which the lines below must override.
        BeginInteraction(partner, PutRoarContestAway);
        allGUIObjects.SetActive(false);
        partner.Sit();
        partner.PrepareRoarChallenge();
        partner.Portrait.Show(roarOpponentPic, roarOpponentManePic);
        roaringAudioSource.Volume = 0;
        roaringPanel.SetActive(true);
        SetRoarMeters(0, 0);
        BlockMateActions();
        curPlayer.PrepareRoarChallenge();

        Every(0.5f, 0.5f, AddRandomToOpponentRoar);
        Every(0.1f, 0.1f, DepleteRoarMeters);
        StartCountdown(RoarContestSeconds);
        After(RoarContestSeconds, EndRoarChallenge);
        myAudioManager.SlowTime();
    }

    void SetRoarMeters(float player, float opponent)
    {
        playerRoarMeter_Slider.Value = playerRoarAmount = player;
        opponentRoarMeter_Slider.Value = opponentRoarAmount = opponent;
    }

    void PutRoarContestAway()
    {
        // All three timers must go when a contest is broken off. A leftover EndRoarChallenge would
        // end whichever interaction was running by then.
        Cancel(AddRandomToOpponentRoar);
        Cancel(DepleteRoarMeters);
        Cancel(EndRoarChallenge);
        allGUIObjects.SetActive(true);
        curPlayer.RoarChallengeFinished();
        curPlayer.AllowAct();
        myAudioManager.NormalTime();
        roaringPanel.SetActive(false);
        canDoMateAction = true;
    }
}
