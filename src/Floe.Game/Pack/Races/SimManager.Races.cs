/*
 * Runs a race between the player and one animal, from layout to reward. LayOutRace opens an
 * interaction and lets the race manager build a course; BeginRace then passes that course to the
 * partner and starts the countdown, after which both sides run. An animal that finishes first does
 * not end the race: RaceFinished comes with the player's last checkpoint or a timeout, and only
 * then is the winner decided. PutRaceAway is the shared teardown.
 */
namespace Floe.Game;

// The start, the end and the rewards of a race.
public sealed partial class SimManager
{
    const float RaceCountdownSeconds = 3;
    const float MateRaceTimeLimit = 180;

    public RaceManager myRaceManager;

    /// <summary>The sound of a win, then that of a loss.</summary>
    public Sound[] raceSoundWinLose = [];
    public bool isRacing;

    public MateBehaviorController? curRaceMate => isRacing ? interaction?.Partner as MateBehaviorController : null;

    public bool isRacingMate => curRaceMate is not null;

    public void RaceMate()
    {
        if (isRacing || TouchedMate is not { } mate)
            return;
        LayOutRace(mate);
        HideMateHoverPanel();
        // Only races against members have this limit; RaceEnemy starts no such timer.
        After(MateRaceTimeLimit, TimeoutRace);
    }

    public void RaceEnemy() => WithSuitor(LayOutRace);

    public void TimeoutRace() => RaceFinished(forceLoss: true);

    public void BeginRace(Entity[] course)
    {
        interaction?.Partner.SetupRace(course);
        After(RaceCountdownSeconds, CountdownFinished);
    }

    public void CountdownFinished()
    {
        myRaceManager.CountdownFinished();
        interaction?.Partner.BeginRace();
        PointArrowAtCheckpoint();
    }

    public void CheckPointReached()
    {
        if (isRacing)
            myRaceManager.CheckPointReached();
        // Asked again because the last checkpoint ends the race, and the progress then equals the
        // track's length, so fetching a checkpoint would index past its end.
        if (isRacing)
            PointArrowAtCheckpoint();
    }

    public void RaceFinished(bool forceLoss)
    {
        if (!isRacing || EndInteraction() is not { } partner)
            return;
        // The player wins only while the animal still has waypoints ahead of it; a forced loss
        // overrides that.
        var didWin = !forceLoss && !partner.GetFinishStatus();
        twoDimensionAudioSource.PlayOnce(raceSoundWinLose[didWin ? 0 : 1]);
        partner.FinishedRacing(isFromPlayer: true);

        if (partner is MateBehaviorController mate)
        {
            RewardBond(mate, didWin ? 250 : 50, didWin ? "bested in a race!" : "was faster!");
            mate.Entity.Get<QuestGiver>().CheckForRaceMatch(didWin);
        }
        else if (didWin)
            BondRacingWon();
        else
            BondRacingLost();
    }

    void LayOutRace(IBondPartner partner)
    {
        BeginInteraction(partner, PutRaceAway);
        isRacing = true;
        myRaceManager.SetupRace(curPlayer.Entity.Position);
    }

    void PointArrowAtCheckpoint()
    {
        closestEnemyArrow.SetActive(true);
        arrowFollowScript.target = myRaceManager.GetCurrentCheckpointTransform();
        arrowFollowScript.Enabled = true;
    }

    void PutRaceAway()
    {
        // A timer left running would reach into the next race and cut it short, counting from this
        // one's start.
        Cancel(TimeoutRace);
        Cancel(CountdownFinished);
        myRaceManager.ClearCourse();
        closestEnemyArrow.SetActive(false);
        arrowFollowScript.Enabled = isRacing = false;
    }
}
