namespace Floe.Game;

/// <summary>
/// One pack member in the world. It is dressed from the roster, and runs at most one of its three behaviours at a
/// time: wandering, following and fighting.
/// </summary>
public sealed partial class MateBehaviorController
{
    const float SitSeconds = 10;

    public MateIdleBehavior myIdleBehavior;
    public MateFollowBehavior myFollowBehavior;
    public MateAggressiveScript myAggressiveBehavior;
    public RaceScript myRaceScript;

    public Entity povTransform;
    public Entity panelFollowTarget;
    public Entity middleBodyBone;
    public float interactDistanceMultiplier = 1;
    public bool isHanging;

    /// <summary>Its mate slot.</summary>
    public int mateOrderIndex;

    /// <summary>False while asleep, fallen, carried, eating or reaching for something.</summary>
    public bool canAct = true;
    public bool isBonded;

    /// <summary>In the hunting pack, and free to do as the pack does.</summary>
    public bool isFollowing;

    /// <summary>Grown enough to fight.</summary>
    public bool isHatched;
    public bool isChalleging;

    bool isAsleep;

    /// <summary>Doing nothing that a call to formation should interrupt.</summary>
    public bool IsAtLeisure => IsFree && !isFeeding && !myAggressiveBehavior.Enabled;

    bool IsInContest => isRacing || isChalleging;

    bool IsFree => canAct && !isGrabbed && !IsInContest;

    public void SetBondedMode(bool isGrown, int newIndex, bool followStatus)
    {
        mateOrderIndex = newIndex;
        isHatched = isGrown;
        isBonded = myIdleBehavior.bonded = true;
        SetFollowing(followStatus);
        if (followStatus)
            FollowPlayer();
        else if (IsFree)
            SwitchTo(myFollowBehavior);
    }

    /// <summary>Settles in after being carried off to the den with the player.</summary>
    public void SetDenMode()
    {
        isBonded = true;
        if (IsFree)
            SwitchTo(myFollowBehavior);
    }

    /// <summary>Stays around the player from now on.</summary>
    public void FollowPlayer()
    {
        if (!IsFree)
            return;
        myIdleBehavior.bonded = true;
        SetFollowing(true);
        SwitchTo(myIdleBehavior);
    }

    public void ReturnHome()
    {
        SetFollowing(false);
        if (!IsFree)
            return;
        SwitchTo(myFollowBehavior);
        myFollowBehavior.ReturnHome();
    }

    public void SurroundAnimal(Entity[] surroundPoints, Entity target)
    {
        if (!IsFree)
            return;
        SwitchTo(myFollowBehavior);
        myFollowBehavior.SurroundEnemy(surroundPoints, target);
    }

    public void StartFighting(Entity newTarget, bool forceTargetChange)
    {
        if (!isHatched || !IsFree || myAggressiveBehavior.Enabled && !forceTargetChange)
            return;
        SwitchTo(myAggressiveBehavior);
        myAggressiveBehavior.SetTarget(newTarget);
    }

    public void StopFighting()
    {
        if (isHatched)
            Idle();
    }

    /// <summary>
    /// Where every interruption ends, so this is where a hunter that was busy falls in again. One that was following
    /// the player goes on doing so, in the hunting pack or not: only going home ends that.
    /// </summary>
    public void Idle()
    {
        if (!IsFree)
            return;
        SetFollowing(myIdleBehavior.following || Sim.mateIsFollowing[mateOrderIndex]);
        SwitchTo(myIdleBehavior);
    }

    public void Sit()
    {
        if (!IsFree)
            return;
        StopBehaviours();
        myFollowBehavior.Sit();
        myGrounder?.Enabled = false;
        myRigidbody.IsKinematic = true;
        Looker.Target = Sim.curPlayer.Entity;
        Looker.Enabled = true;
        if (isHanging)
            myAnimator.SetBool(Anim.IsHanging, true);
        if (!isFeeding)
            Rearm(SitSeconds, Idle);
    }

    public void PauseIdle(float pauseTime)
    {
        if (isRacing)
            return;
        myIdleBehavior.Enabled = myFollowBehavior.Enabled = false;
        Rearm(pauseTime, Idle);
    }

    public void PauseFollowing()
    {
        Sit();
        myAnimator.Trigger(Anim.Whimper);
    }

    public void ResumeFollowing() => Idle();

    public void ReturnToIdle() => Idle();

    public void Hatch()
    {
        PauseIdle(SitSeconds);
        Sit();
    }

    [Kept(KeptAttribute.Caller)]
    public void HatchEgg(bool showEffects)
    {
        isHatched = true;
        myAnimator.Entity.SetActive(true);
        if (showEffects)
            myAnimator.Trigger(Anim.Howl);
        FollowPlayer();
    }

    [Kept(KeptAttribute.Caller)]
    public void EatObject()
    {
        myAnimator.Trigger(Anim.Eat);
        myIdleBehavior.Enabled = myFollowBehavior.Enabled = false;
        After(1, ReturnToIdle);
    }

    public void LookAtTarget(Entity target)
    {
        myLookIK?.Target = target;
        myLookIK?.Enabled = true;
        Rearm(10, StopLookingAtTarget);
    }

    public void GoToSleep()
    {
        if (!IsFree)
            return;
        StopBehaviours();
        myRigidbody.IsKinematic = isAsleep = true;
        canAct = false;
        After(Random.Range(0.8f, 1.2f), PlaySleepAnimation);
    }

    public void WakeUp()
    {
        if (!isAsleep)
            return;
        StopSleeping();
        canAct = !isGrabbed;
        Rearm(2, Idle);
    }

    /// <summary>Beaten: it runs off and is gone until its revive timer runs out.</summary>
    public void Killed()
    {
        LetGo();
        StopSleeping();
        Rearm(8, DeactiveMate);
        canAct = false;
        SwitchTo(myIdleBehavior);
        myIdleBehavior.isStanding = true;
        myIdleBehavior.Flee();
    }

    public void Reactivate()
    {
        Cancel(DeactiveMate);
        canAct = true;
        myMat.Colour = myMat.Colour.WithAlpha(1);
        StopBehaviours();
        if (Sim.mateIsFollowing[mateOrderIndex])
            FollowPlayer();
        else
            ReturnHome();
    }

    public void SetStandStatus(bool isStanding) => myIdleBehavior.SetStandingState(isStanding);

    [Kept(KeptAttribute.Caller)]
    public Entity GetMiddleBodyBone() => middleBodyBone;

    /// <summary>Gets to its feet and runs one behaviour in place of the others.</summary>
    public void SwitchTo(Component behaviour)
    {
        Cancel(Idle);
        myRigidbody.IsKinematic = false;
        myGrounder?.Enabled = !isSwimming;
        myAnimator.SetBool(Anim.IsSitting, false);
        myAnimator.SetBool(Anim.IsLying, false);

        foreach (var other in (ReadOnlySpan<Component>)[myIdleBehavior, myFollowBehavior, myAggressiveBehavior])
            if (other != behaviour)
                other.Enabled = false;
        if (behaviour == myIdleBehavior)
            Looker.Enabled = false;
        behaviour.Enabled = true;
    }

    public void StopBehaviours()
    {
        myIdleBehavior.Enabled = myFollowBehavior.Enabled = myAggressiveBehavior.Enabled = Looker.Enabled = false;
        myAnimator.SetFloat(Anim.MoveSpeed, 0);
    }

    void SetFollowing(bool follows) => isFollowing = myIdleBehavior.following = follows;

    void StopLookingAtTarget() => myLookIK?.Enabled = false;

    void PlaySleepAnimation()
    {
        myAnimator.Trigger(Anim.Lay);
        myAnimator.SetBool(Anim.IsLying, true);
        myAnimator.SetBool(Anim.IsSleeping, true);
    }

    void StopSleeping()
    {
        Cancel(PlaySleepAnimation);
        isAsleep = false;
        myAnimator.SetBool(Anim.IsSleeping, false);
    }

    void DeactiveMate()
    {
        StopBehaviours();

        // A volume that is switched off is never told that it has left the water.
        LeaveWater();
        Entity.SetActive(false);
    }
}
