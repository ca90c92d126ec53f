/*
 * Holds the dirt, treat and roar contest steps that wild animals and members share, each paired
 * with a step that undoes it and can be repeated without harm, so that leaving an interaction can
 * call them all.
 */
namespace Floe.Game;

// What members and wild animals do alike in an interaction with the player.
public abstract partial class AnimalController
{
    /// <summary>An animal draws one long breath through a whole roar contest.</summary>
    const float RoarContestSpeed = 0.05f;

    public bool IsAvoidingObstacle => isAvoidingObstacle;

    [Kept(KeptAttribute.Caller)]
    public Entity ReturnMateCameraSpot() => myCameraSpot;

    /// <summary>
    /// Maps a level of 0 to 1 onto a cutoff of 0.4 to 0.6; half clean gives 0.5.
    /// </summary>
    public void SetNewCleanLevel(float level) => dirtyMaterial.Set("_Cutoff", level / 5 + 0.4f);

    [Kept(KeptAttribute.Caller)]
    public void FollowTreat(Entity treat)
    {
        curTreat = treat;
        myLookIK?.Target = treat;
        myLookIK?.Enabled = true;
    }

    public virtual void PrepareRoarChallenge()
    {
        myAnimator.Trigger(Anim.RoarChallenge);
        myAnimator.Speed = RoarContestSpeed;
    }

    public void RoarChallengeFinished() => myAnimator.Speed = 1;

    protected void PutOnDirt()
    {
        // Dirt is a second material over the coat, so taking it off means going back to the first
        // alone.
        myRenderer.Materials = [myRenderer.Material, dirtyMaterial];
        SetNewCleanLevel(0);
    }

    protected void TakeOffDirt() => myRenderer.Materials = [myRenderer.Material];

    protected void StartBegging()
    {
        isFeeding = true;
        myAnimator.SetBool(Anim.IsFeeding, true);
    }

    protected void StopBegging()
    {
        (isFeeding, curTreat) = (false, null);
        myLookIK?.Enabled = false;
        myAnimator.SetBool(Anim.IsFeeding, false);
    }
}
