/*
 * Takes a pack member through a race: SetupRace gets it on its feet with the course, BeginRace
 * starts its racer, and FinishedRacing stops it.
 */
namespace Floe.Game;

// A member's side of a race.
public sealed partial class MateBehaviorController
{
    public void SetupRace(Entity[] course)
    {
        isRacing = true;
        StandReady();
        myRaceScript.SetRaceValues(course);
    }

    public void BeginRace()
    {
        Looker.Enabled = false;
        StandReady();
        myRaceScript.StartRace();
    }

    /// <summary>
    /// A member that completes its course first gets two calls: false sits it down, then true, once
    /// the race is settled, returns it to idling.
    /// </summary>
    public void FinishedRacing(bool isFromPlayer)
    {
        StopRacing();
        if (isFromPlayer)
            Idle();
        else
            Sit();
    }

    public bool GetFinishStatus() => myRaceScript.HasFinished();

    void StopRacing() => isRacing = myRaceScript.Enabled = false;

    void StandReady()
    {
        myIdleBehavior.Enabled = myAggressiveBehavior.Enabled = myFollowBehavior.Enabled = false;
        myGrounder?.Enabled = true;
        myAnimator.SetBool(Anim.IsSitting, false);
        myAnimator.SetBool(Anim.IsLying, false);
    }
}
