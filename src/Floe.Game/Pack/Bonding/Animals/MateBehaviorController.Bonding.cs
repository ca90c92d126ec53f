/*
 * Plays a member's part in cleaning, feeding, contests and gestures. While an interaction lasts,
 * StayPut holds back the pending Idle call that would send the member wandering. Meals and
 * wrestling take canAct away, which turns the other gestures down, and give it back through
 * DestroyTreat and FinishedWrestling. LeaveInteraction clears up whatever was going on and returns
 * the member to Idle.
 */
namespace Floe.Game;

// A member's side of the interactions with the player.
public sealed partial class MateBehaviorController : IBondPartner
{
    /// <summary>
    /// Seconds. Cleaning can last the 60 of CleaningSeconds, so a smaller value would let the
    /// member wander off in the middle of it.
    /// </summary>
    const float LongestCloseUp = 60;

    Meal? meal;

    public bool IsPresent => Entity.IsActive && Sim.mateAliveStatus[mateOrderIndex];

    public bool IsFighting => myAggressiveBehavior.Enabled;

    public Portrait Portrait => new(curAgeIndex, mateColorIndex, mateColorManeIndex, genderIndex);

    public Entity CameraFocus => middleBodyBone;

    public void LeaveInteraction()
    {
        TakeOffDirt();
        StopBegging();
        RoarChallengeFinished();
        isChalleging = false;
        StopRacing();
        // Drops the Idle still due from StayPut, which would otherwise break into whatever the
        // member does later.
        Cancel(Idle);
        Idle();
    }

    public void GetLoved() => myAnimator.Trigger(Anim.Roar);

    public void StartCleaning()
    {
        PutOnDirt();
        Sit();
        StayPut(LongestCloseUp);
    }

    public void CleaningEnded()
    {
        TakeOffDirt();
        GetCleaned();
    }

    public void GetCleaned()
    {
        if (!canAct)
            return;
        myAnimator.Trigger(Anim.Bark);
        // Barks once now and again after a second, within the two seconds of rest. Bark tests
        // canAct anew when it falls due.
        After(1, Bark);
        StayPut(2);
    }

    public void StartFeeding()
    {
        Sit();
        StayPut(LongestCloseUp);
        StartBegging();
    }

    public void EatTreat(Entity treat, bool consume)
    {
        isFeeding = false;
        // No meal will own the treat here, so it has to be destroyed on the spot if it was to be
        // consumed.
        if (isRacing || !canAct)
        {
            StopBegging();
            if (consume)
                treat.Destroy();
            return;
        }

        myIdleBehavior.Enabled = myFollowBehavior.Enabled = false;
        // Both stay off for the whole meal; DestroyTreat sets them again.
        isFollowing = canAct = false;
        meal = new(this, treat, consume) { Arriving = ReleasePrey, Finished = DestroyTreat };
        // A puppy stops at half the distance: with a multiplier of 2, an adult stops 2 short of
        // the food and a puppy 1.
        meal.Begin(stopDistance: interactDistanceMultiplier * (Is(Tags.Puppy) ? 0.5f : 1));
    }

    /// <summary>
    /// Serves both as the meal's normal end and as a way to break it off, since Meal.End cancels
    /// the timer that would call it again.
    /// </summary>
    public void DestroyTreat()
    {
        meal?.End();
        meal = null;
        // A member that died or was switched off during the meal stays unable to act.
        canAct = IsPresent;
        StopBegging();
        // Following is restored from the simulation's record, because EatTreat cleared the
        // member's own flag.
        isFollowing = Sim.mateIsFollowing[mateOrderIndex];
        Cancel(Idle);
        Idle();
    }

    public void BeginChallenge()
    {
        isChalleging = true;
        myRigidbody.IsKinematic = false;
        myIdleBehavior.Enabled = myFollowBehavior.Enabled = false;
        myGrounder?.Enabled = true;
        myAggressiveBehavior.Enabled = true;
        myAggressiveBehavior.SetTarget(Sim.curPlayer.Entity);
    }

    public void EndChallenge()
    {
        isChalleging = myAggressiveBehavior.Enabled = false;
        Idle();
        Howl();
    }

    public override void PrepareRoarChallenge()
    {
        // Holds the member still for 12 seconds, so that it does not wander off during the
        // contest.
        StayPut(12);
        base.PrepareRoarChallenge();
    }

    public void Howl()
    {
        // The random delay keeps members told to howl together from starting in step. canAct is
        // tested now, not when the howl falls due.
        if (canAct)
            After(Random.Value(), PlayHowl);
    }

    public void PlayHowl() => myAnimator.Trigger(Anim.Roar);

    public void Bark()
    {
        if (!canAct)
            return;
        myAnimator.Trigger(Anim.Bark);
        if (Sim.isInDen)
            Sit();
    }

    public void Play()
    {
        if (!canAct)
            return;
        myAnimator.Trigger(Anim.Play);
        PauseIdle(2);
    }

    public void Snuggle()
    {
        if (!canAct)
            return;
        FacePlayer();
        myAnimator.Trigger(Anim.Snuggle);
    }

    public void Wrestle()
    {
        if (!canAct)
            return;
        canAct = false;
        myAnimator.Trigger(Anim.Wrestle);
        // Taller members stand further off, within 2 to 8. A panel height of 1.5 and a multiplier
        // of 2 give 4, while 0.2 and 1 give 1.2, raised to 2.
        var distance = Math.Clamp(1 + panelFollowTarget.LocalPosition.Y * interactDistanceMultiplier, 2, 8);
        Scene.Tweens.Move(Entity, LerpByDistance(Sim.curPlayer.Entity.Position, Entity.Position, distance), 0.5f);
        // Keeps physics from pushing against the tween; FinishedWrestling turns it back after
        // three seconds.
        myRigidbody.IsKinematic = true;
        FacePlayer();
        After(3, FinishedWrestling);
    }

    public void FinishedWrestling()
    {
        myRigidbody.IsKinematic = false;
        canAct = IsPresent;
        // Its return from sitting is lost if it fell due during the tussle.
        if (!IsPending(Idle))
            Idle();
    }

    /// <summary>Pauses its wandering, so that no earlier pause that runs out sets it off too soon.</summary>
    void StayPut(float seconds)
    {
        Cancel(Idle);
        PauseIdle(seconds);
    }

    /// <summary>
    /// Aims at the player's place but at the member's own height, so that it turns without tilting.
    /// </summary>
    void FacePlayer() => Entity.LookAt(Sim.curPlayer.Entity.Position.WithY(Entity.Position.Y));
}
