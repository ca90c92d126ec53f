/*
 * Carries the player's body between awake, asleep, dead and revived, with isAlive as the gate that
 * the other methods test. HurtPlayer passes damage to Sim, which keeps the health, and shows the
 * hit on the body. PlayerKilled cancels the delayed calls and lets go of whatever the animal was
 * doing. ResetState later undoes the pose, the flags and the timed effects, whose own endings were
 * cancelled with the rest.
 */
namespace Floe.Game;

// Being hurt, dying, coming back, and sleeping.
public sealed partial class PlayerController
{
    const float NumberSeconds = 0.5f;

    /// <summary>Alive and awake: a sleeping animal can no more act or be hurt than a dead one.</summary>
    public bool isAlive = true;

    /// <summary>The one way to damage the player. The attacker has decided about a dodge before it calls.</summary>
    public void HurtPlayer(int damage, bool isDodgeable)
    {
        if (!isAlive)
            return;
        // An animal that is busy or flying still takes the damage, but its current animation is
        // not broken off.
        if (canAct && !IsFlyerInTheAir)
            myAnimator.Trigger(Anim.GotHit);
        Sim.PlayerHit(damage);
        myFloatingText.Add(-damage, Colour.Red, NumberSeconds);
        ShakeCamera();
        CancelEating();
        EndStealth();
    }

    public void HitForHealthPercentage(float fraction) => HurtPlayer(Sim.GetHealthByPercentage(fraction), false);

    public void PlayerKilled()
    {
        if (!isAlive)
            return;
        AbandonPounceOrRide();
        // Must come before CancelAll, which would throw away the pending call and leave the slow
        // motion on.
        if (IsPending(EndSlowMotionAttacked))
            EndSlowMotionAttacked();
        CancelAll();
        StopRunning();
        isAlive = false;
        StopHolding();
        EndFlight();
        AnimateAsDead();
        mouthCollider.Enabled = false;
        myAnimator.Trigger(Anim.GotKilled);
    }

    /// <summary>A death that the camera watches from above, while the body tumbles.</summary>
    public void FallDeath()
    {
        myCamController.Enabled = false;
        playerCamera.Entity.Get<SmoothFollow>().Enabled = true;
        // The cause is set before Sim is told of the death, so that it is there for whatever Sim
        // does with it.
        Sim.lastHarm = DeathCause.Fall;
        Sim.PlayerKilled(false);
        // Lets the body tumble freely; ResetState makes it upright again with KeepUpright and
        // StandLevel.
        myRigidbody.Constraints = Freeze.None;
        AnimateAsDead();
    }

    /// <summary>Brings the animal back, lying down and with nothing left over from before.</summary>
    public void ResetState()
    {
        Scene.Tweens.CancelObjectTweens();
        myAnimator.SetBool(Anim.IsAlive, true);
        myAnimator.SetBool(Anim.CanMove, true);
        myAnimator.SetBool(Anim.IsFighting, false);
        myAnimator.SetBool(Anim.IsGrounded, true);
        myAnimator.SetBool(Anim.IsJumping, false);
        myAnimator.SetBool(Anim.IsLying, true);
        myAnimator.SetBool(Anim.IsStanding, false);
        myAnimator.Play(Anim.States.Idle);

        isFlying = isWalking = isSwimming = false;
        // Other species come back grounded, while a ringed seal keeps the value it had.
        isGrounded |= curAnimalIndex != RingedSeal;
        isAlive = canRoar = canGrowl = canAttack = canAttack2 = canJump = true;
        StopRunning();
        GiveControlBack();
        ReleasePrey();
        EndLockOn();
        EndStealth();
        EndTimedStates();

        bodyCollider.Enabled = true;
        playerCamera.Entity.Get<SmoothFollow>().Enabled = false;
        myCamController.Enabled = true;
        KeepUpright();
        StandLevel();
        myRigidbody.Velocity = myRigidbody.AngularVelocity = Vector3.Zero;
        dinoHolder.LocalPosition = Vector3.Zero;
        SuitElement();
    }

    public void Sleep()
    {
        StopRunning();
        ReleasePrey();
        // A hanging species gets no sleeping pose and is not lowered, but it is shut off from
        // acting and harm like the others.
        if (!animal.canHang)
        {
            myAnimator.Trigger(Anim.Sleep);
            myAnimator.SetBool(Anim.IsSleeping, true);
            SinkToRest(-0.1f);
        }
        isAlive = canAct = false;
    }

    public void WakeUp()
    {
        isAlive = canAct = true;
        myAnimator.SetBool(Anim.IsSleeping, false);
    }

    void AnimateAsDead()
    {
        myAnimator.SetBool(Anim.IsAlive, false);
        myAnimator.SetBool(Anim.CanMove, false);
        myAnimator.SetBool(Anim.IsFighting, false);
    }

    /// <summary>Does what the delayed calls would have done, had a death not cancelled them.</summary>
    void EndTimedStates()
    {
        // A new effect that is ended by a delayed call needs its ending here, or a death during it
        // would leave it on after the revival. Each must be harmless when its effect is not
        // running, since the whole list is run each time.
        Action[] endings =
        [
            EndSpikeyFur,
            EndSharpFangs,
            EndAutoDodge,
            DeactivateAbility3_2,
            DoneTracking,
            EndRage,
            SetNormalSpeed,
            ResetRabidAttack,
            DonePanting,
            CanStealthAgain,
            CanPeeAgain,
            StopBurning,
            StopFreezing,
            CloseJaws,
            DisableSwipeCollider,
            DisableRoarCollider,
            EatColliderOn,
            HideSoundButtons,
            ShutOffLevelUpParticles,
            DisablePounceParticles,
            DisableSplashParticles,
            FinishedWrestling,
        ];
        foreach (var ending in endings)
        {
            // Cancelled first, so that an ending still pending does not run a second time later
            // and cut short a new effect.
            Cancel(ending);
            ending();
        }
    }

    void Heal(int amount)
    {
        Sim.InstantHealthGain(amount);
        myFloatingText.Add($"+{amount}", Colour.Green, NumberSeconds);
    }
}
