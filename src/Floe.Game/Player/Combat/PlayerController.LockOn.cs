namespace Floe.Game;

// Facing one opponent, and dodging what it throws.
public sealed partial class PlayerController
{
    public Entity toggleEnemyButton;

    public Entity? curTarget;
    public bool lockedOnEnemy;
    public bool isChalleningMate;

    /// <summary>An attack is on its way, and a push of the stick counts as a dodge.</summary>
    public bool enemyIsAttacking;

    /// <summary>How often running has let a lock go, and what it let go of last, for the hint line to say so.</summary>
    public int locksLetGoByRunning;

    public Entity? lastLetGoByRunning;

    public void LockOnToEnemy(Entity opponent)
    {
        if (isPOV || lockedOnEnemy)
            return;
        (lockedOnEnemy, curTarget) = (true, opponent);
        myRigidbody.Velocity *= 0.1f;
        myCamController.SetIsLockedOn(true);
        toggleEnemyButton.SetActive(opponent.Is(Tags.Enemy));
        Sim.LockedOnToEnemy(true);
        SuitElement();
        myAnimator.SetBool(Anim.IsFighting, true);
        myAnimator.SetBool(Anim.IsStanding, true);
        if (!isSwimming && !isFlying)
            myAnimator.CrossFade(Anim.States.FightIdle, 0.3f);
        TweenView(playerCamera.FieldOfView, FightingView, 1, ShrinkCameraFOV);
    }

    /// <summary>Leaves the fight pose. The lock itself ends only with the death of its target, or by force.</summary>
    public void UnlockFromEnemy(Entity? killed, bool force)
    {
        Sim.LockedOnToEnemy(false);
        if (lockedOnEnemy)
        {
            if (killed is not null)
                myCamController.SetNewRotationY(myTransform.Yaw);
            TweenView(playerCamera.FieldOfView, WalkingView, 1, GrowCameraFOV);
        }
        if (force || (killed is not null && killed == curTarget))
        {
            (lockedOnEnemy, curTarget) = (false, null);
            myCamController.SetIsLockedOn(false);
            toggleEnemyButton.SetActive(false);
            SuitElement();
        }
        myAnimator.SetBool(Anim.IsFighting, false);

        // What has just died under the animal's nose was no food when it entered the eat detector.
        if (killed is not null)
            ToggleEatCollider();
    }

    public void ManualUnlockFromEnemy() => UnlockFromEnemy(null, true);

    /// <summary>The switch-target button.</summary>
    public void ToggleEnemy() => MoveLockOnFrom(curTarget);

    public void BeginChallenge(Entity opponent)
    {
        isChalleningMate = true;
        LockOnToEnemy(opponent);
        HideRunButton();
    }

    public void EndChallenge()
    {
        isChalleningMate = false;
        ManualUnlockFromEnemy();
    }

    public void CheckForDodge() => enemyIsAttacking = true;

    public void DodgePeriodEnded() => enemyIsAttacking = false;

    public void SuccessfulDodge(int maxHealth)
    {
        enemyIsAttacking = false;
        if (ability3Level >= 1)
            HealByTwentiethOf(maxHealth);
        myAnimator.Trigger(Anim.Dodge);
    }

    /// <summary>Only when there is a lock: any unlocking loses a race.</summary>
    void EndLockOn()
    {
        if (lockedOnEnemy)
            ManualUnlockFromEnemy();
    }

    /// <summary>A run cannot keep facing one animal, so it lets the lock go.</summary>
    void LetGoOfTheLockToRun()
    {
        if (!lockedOnEnemy)
            return;
        (lastLetGoByRunning, locksLetGoByRunning) = (curTarget, locksLetGoByRunning + 1);
        ManualUnlockFromEnemy();
    }

    void MoveLockOnFrom(Entity? current)
    {
        if (isChalleningMate || Sim.GetToggleEnemy(current) is not { } next)
            return;
        lockedOnEnemy = false;
        LockOnToEnemy(next);
    }
}
