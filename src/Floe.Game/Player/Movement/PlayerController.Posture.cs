/*
 * Turns the movement state into animator parameters, and adds the leg offset, camera height and
 * spine bend that go with it. AnimateMovement and BendSpine use the input, pace and heading that
 * ReadJoystick sets, so they need its values for the same frame. Standing still schedules LayDown,
 * which sinks the body through a tween; steering calls InterruptIdles, which undoes that
 * gradually.
 */
namespace Floe.Game;

// What the model does while the body moves: gaits, lying down, and the bend of the spine in a turn.
public sealed partial class PlayerController
{
    const float IdleSeconds = 10;
    const float LyingCameraHeight = 0.4f;
    /// <summary>
    /// Also the most bones a spine may have, since BendSpine indexes perBoneChange by bone.
    /// </summary>
    const int SpineLength = 5;

    /// <summary>The headings of the last frames, newest first.</summary>
    readonly float[] prevAngles = new float[SpineLength];

    /// <summary>The turning of the last frames, newest first. Each bone takes the next, so a turn travels backward.</summary>
    readonly float[] perBoneChange = new float[SpineLength];

    /// <summary>
    /// Kept even without a grounder, as the start of the next sink or rise.
    /// </summary>
    float grounderOffset;

    public void UpdateAnimatorVariables()
    {
        myAnimator.SetBool(Anim.CanMove, canMove);
        myAnimator.SetBool(Anim.IsRunning, isRunning);
    }

    public void PlayIdle()
    {
        myAnimator.SetBool(Anim.IsStanding, true);
        myAnimator.SetBool(Anim.IsEating, false);
        myAnimator.SetBool(Anim.IsDrinking, false);
        myAnimator.SetBool(Anim.IsMoving, false);
        Rearm(IdleSeconds, LayDown);
    }

    public void LayDown()
    {
        var isBusy = !canAct || carryingPrey || lockedOnEnemy || tempForce != 0;
        if (!isBusy && isGrounded && !isSwimming && !animal.canHang)
            Lie();
    }

    public void InterruptIdles()
    {
        // A sinking tween left running would go on writing the offset that the last line here
        // eases back to 0.
        if (myAnimator.GetBool(Anim.IsLying))
            Scene.Tweens.Cancel(this, LerpGrounderValues);
        myAnimator.SetBool(Anim.IsLying, false);
        myCamController.SetYOffset(Age.cameraOffsetY);
        // One call covers only part of the way; FollowKnob repeats it while the animal is steered.
        LerpGrounderValues(Scalar.Lerp(grounderOffset, 0, Clock.Delta * 2));
    }

    public void LerpGrounderValues(float offset)
    {
        grounderOffset = offset;
        if (myGrounder is not null)
            myGrounder.BodyHeightOffset = myGrounder.ForelegHeightOffset = offset;
    }

    public void ToggleGrounder(bool on)
    {
        if (myGrounder is not null)
            myGrounder.Enabled = on;
        foreach (var leg in myLegIKScripts)
            leg.Enabled = on;
    }

    static void Remember(float[] history, float newest)
    {
        Array.Copy(history, 0, history, 1, history.Length - 1);
        history[0] = newest;
    }

    /// <summary>
    /// A heightMultiplier of 1 gives an offset of 0, and 1.2 gives -0.1.
    /// </summary>
    void Lie()
    {
        myAnimator.SetBool(Anim.IsLying, true);

        // Longer legs raised the body, and folded ones no longer hold it there.
        SinkToRest((heightMultiplier - 1) / 0.2f * -0.1f);
    }

    void SinkToRest(float offset)
    {
        // Until this is true again, Travel does not drive the body and Run refuses to start.
        myAnimator.SetBool(Anim.IsStanding, false);
        myCamController.SetYOffset(LyingCameraHeight);
        Scene.Tweens.Value(this, grounderOffset, offset, 2, LerpGrounderValues);
    }

    void AnimateMovement()
    {
        myAnimator.SetFloat(Anim.MoveSpeed, forceAmount);
        myAnimator.SetFloat(Anim.RotateSpeed, rotateAmount);
        myAnimator.SetBool(Anim.IsMoving, HasInput);
        if (!isRunning)
        {
            // Dragging makes the pace negative, hence the absolute value. A full pace of 2 gives 1
            // here, where running begins.
            myAnimator.SetFloat(Anim.OverallSpeed, MathF.Abs(tempForce * 0.5f), 0.3f, 2.2f);
            return;
        }
        myAnimator.SetFloat(Anim.OverallSpeed, Math.Clamp(MathF.Abs(tempForce), 1, 2.2f));
        if (!HasInput)
            StopRunning();
    }

    void BendSpine()
    {
        var turn = Math.Clamp(Angles.Delta(prevAngles[0], curAngle), -14, 14);
        // Recorded before the early return, so old turns keep moving out while the spine is held
        // straight.
        Remember(perBoneChange, Scalar.Lerp(perBoneChange[0], turn, Clock.Delta * 5));
        if (!canMove || tempForce == 0 || lockedOnEnemy || !myAnimator.GetBool(Anim.IsStanding))
            return;

        // Bone i bends by the turning of i frames ago: a smoothed 10 degrees adds 3 times its
        // boneBendAmount.
        var spine = isDragging ? animal.animalsDragBendableBones : animal.animalsBendableBones;
        for (var i = 0; i < spine.Length; i++)
            spine[i].boneTransform.LocalEuler += spine[i].boneBendAmount * (perBoneChange[i] * 0.3f);
    }
}
