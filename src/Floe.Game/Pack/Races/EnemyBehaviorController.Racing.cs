/*
 * Takes a wild animal through a race: SetupRace quiets it and hands over the course, BeginRace
 * sets its racer running, and FinishedRacing switches the racer off.
 */
namespace Floe.Game;

// A wild animal's side of a race.
public sealed partial class EnemyBehaviorController
{
    public void SetupRace(Entity[] course)
    {
        isRacing = true;
        PauseBehaviors();
        EndSitting();
        myFollowElements?.interactButton.SetActive(false);
        Racer.SetRaceValues(course);
    }

    public void BeginRace()
    {
        Looker.Enabled = false;
        myLookIK?.Enabled = false;
        PauseBehaviors();
        Racer.StartRace();
    }

    public void FinishedRacing(bool isFromPlayer)
    {
        StopRacing();
        // Only an animal that has run its own course out sits down here.
        if (!isFromPlayer)
            Sit();
    }

    public bool GetFinishStatus() => Racer.HasFinished();

    Racer Racer => newRaceSript ?? throw new InvalidOperationException($"{Entity} has no racer.");

    void StopRacing() => isRacing = Racer.Enabled = false;
}
