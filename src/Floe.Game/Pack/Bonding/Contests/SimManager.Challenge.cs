/*
 * Runs a mock fight with a pack member or the suitor as a tug-of-war over one number.
 * ChallengeMate and ChallengeEnemy both lead to BeginChallenge, the two hit methods feed
 * ScoreChallenge, and passing either end calls ChallengeFinished, which rewards the bond or shows
 * the suitor's verdict. PutChallengeAway undoes the setup, whether the fight is decided or
 * abandoned.
 */
namespace Floe.Game;

// The challenge fight, in which bites score instead of hurting.
public sealed partial class SimManager
{
    public Entity challengePanel;
    public Sprite challenge_PlayerSprite;
    public Sprite challenge_PlayerManeSprite;
    public Sprite challenge_MateSprite;
    public Sprite challenge_MateManeSprite;
    public Slider challengeCompletionSlider;
    public bool isChallenging;

    /// <summary>Above 1 the player has won, below 0 lost.</summary>
    public float challengeMateCompletion = 0.5f;

    /// <summary>
    /// Also null while a wild animal is being fought, so only isChallenging tells whether a fight
    /// is on.
    /// </summary>
    public MateBehaviorController? curChallengeMate =>
        isChallenging ? interaction?.Partner as MateBehaviorController : null;

    public bool isChallengingMate => curChallengeMate is not null;

    [Kept(KeptAttribute.Caller)]
    public bool GetIsChallenging() => isChallenging;

    public void ChallengeMate()
    {
        if (TouchedMate is { } mate)
            BeginChallenge(mate);
    }

    public void ChallengeEnemy() => WithSuitor(BeginChallenge);

    public void PlayerChallengeHitSuccessful() => ScoreChallenge(0.05f);

    public void MateChallengeHitSuccessful() => ScoreChallenge(-0.1f);

    public void ChallengeFinished(bool didWin)
    {
        // Runs PutChallengeAway, which clears isChallenging before anything is paid, so a late
        // blow can't finish the fight twice.
        var partner = EndInteraction();
        partner?.EndChallenge();
        switch (partner, didWin)
        {
            case (MateBehaviorController mate, true):
                RewardBond(mate, 200, "Defeated!", affinity: 2, trust: 1);
                break;
            case (MateBehaviorController mate, false):
                RewardBond(mate, 50, "was too strong!");
                break;
            case (_, true):
                ChallengeEnemySuccessful();
                break;
            default:
                ChallengeEnemyFailed();
                break;
        }
    }

    void BeginChallenge(IBondPartner partner)
    {
        // Must come first: if another challenge was running, its cleanup clears isChallenging. The
        // watch waits a frame before it asks whether the partner is fighting, which leaves time
        // for partner.BeginChallenge below.
        BeginInteraction(partner, PutChallengeAway);
        isChallenging = true;
        challengeCompletionSlider.Value = challengeMateCompletion = 0.5f;
        partner.BeginChallenge();
        curPlayer.BeginChallenge(partner.Entity);
        PlayerPortrait.Show(challenge_PlayerSprite, challenge_PlayerManeSprite);
        partner.Portrait.Show(challenge_MateSprite, challenge_MateManeSprite);
        HideMateHoverPanel();
        challengePanel.SetActive(true);
    }

    void ScoreChallenge(float points)
    {
        // A blow that was already on its way may land after the end.
        if (!isChallenging)
            return;
        challengeCompletionSlider.Value = challengeMateCompletion += points;
        // One blow from the opponent undoes two of the player's. From 0.5, nine straight player
        // hits reach about 0.95 and the fight goes on; four straight opponent hits leave about
        // 0.1.
        if (challengeMateCompletion is > 1 or < 0)
            ChallengeFinished(didWin: challengeMateCompletion > 1);
    }

    void PutChallengeAway()
    {
        curPlayer.EndChallenge();
        challengePanel.SetActive(false);
        isChallenging = false;
    }
}
