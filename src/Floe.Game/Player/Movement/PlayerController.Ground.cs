namespace Floe.Game;

// What is underfoot, and walking, running and jumping on it.
public sealed partial class PlayerController
{
    const float RunFactor = 6;
    const float JumpSpeed = 7.5f;
    const float FastestFall = 20;
    const float TarSinkPerFrame = 0.003f;

    /// <summary>How long an animal with its feet in the water may be held up with no footing before it swims.</summary>
    const float LongestHang = 0.5f;

    /// <summary>Where the ground ray starts. Pack members follow this point.</summary>
    public Entity rayPosition;
    public float rayLength = 1;
    public LayerMask groundLayers;

    /// <summary>The parent of all models, which tilts to the slope of a tar pit.</summary>
    public Entity modelHolder;

    /// <summary>Inside <see cref="modelHolder"/>: it sinks in tar, and pitches in a climb or a dive.</summary>
    public Entity dinoHolder;
    public ScaleTweener runButtonScale;
    public Entity jumpButton;
    public SkillButton jumpCooldownSprite;

    public bool isGrounded = true;
    public bool isWalking;
    public bool isRunning;
    public bool isRunButtonShown = true;
    public bool canJump = true;

    RayHit hit;
    string curGroundTag = Tags.Ground;

    /// <summary>How long the animal has been held up in the water with no footing and not come down.</summary>
    float hungFor;

    bool CanRunHere => !isSwimming || animal.canSwimUnderwater;

    /// <summary>The run button: starts running, or stops it.</summary>
    public void Run()
    {
        if (!isAlive || !CanRunHere || !Sim.HasEnergy() || !myAnimator.GetBool(Anim.IsStanding))
            return;
        if (isRunning)
        {
            StopRunning();
            return;
        }

        SetRunning(true);
        Sim.Run();
        TweenView(targetCamFOV, RunningView, 1, GrowCameraFOV).Delayed(0.3f);
        if (isGrounded && isInWater)
            ShowMovementSplash();
        if (isSwimming)
            startFastSwimParticle.Play();
        if (myAnimator.GetBool(Anim.IsFighting))
            myAnimator.Play(Anim.States.Run);
        LetGoOfTheLockToRun();
        if (isDragging)
            ReleasePrey();
        if (IsFlyerInTheAir || (IsDiverInWater && cameraIsLocked))
            BeginFreeFlight();
    }

    public void StopRunning()
    {
        SetRunning(false);
        Scene.Tweens.Cancel(this);
        TweenView(targetCamFOV, WalkingView, 1, ShrinkCameraFOV);
        DeactivateMovementSplash();
        Sim.StopRunning();
        if (IsFlyerInTheAir || IsDiverInWater)
            EndFreeFlight();
    }

    public void ShowRunButton()
    {
        if (isRunButtonShown || isChalleningMate)
            return;
        runButtonScale.PlayForward();
        isRunButtonShown = true;
    }

    public void HideRunButton()
    {
        if (!isRunButtonShown)
            return;
        runButtonScale.PlayReverse();
        isRunButtonShown = false;
    }

    public void Jump()
    {
        if (!canJump || !canAct || !canAttack || !isAlive || !Sim.HasEnergy())
            return;
        if (jumpCooldownSprite.isCooling || !(isGrounded || isSwimming))
            return;

        canAct = false;
        LeaveGround();
        myAnimator.Trigger(Anim.Jump);
        myAnimator.SetBool(Anim.IsJumping, true);
        dinoHolder.LocalPosition = Vectors.Up * MathF.Min(dinoHolder.LocalPosition.Y + 0.5f, 0);
        VerticalSpeed = JumpSpeed * animal.jumpModifier;
        jumpCooldownSprite.Fire(0.8f);
        EndStealth();
    }

    public void CanJumpAgain()
    {
        canJump = canAct = true;
        if (isRunning && isInWater)
            ShowMovementSplash();
    }

    void SetRunning(bool running)
    {
        isRunning = running;
        CalculateRunSpeed();
        animal.animalsSounds.SetRunState(running);
        if (curPrey?.Is(Tags.Puppy) == true)
            animal.mouthTreatPosition.Get<Body>().IsKinematic = running;
    }

    /// <summary>For half a second the ground does not count, so that the animal gets clear of it.</summary>
    void LeaveGround()
    {
        canJump = isGrounded = isSwimming = false;
        After(0.5f, CanJumpAgain);
        myAnimator.SetBool(Anim.IsGrounded, false);
        myAudio.Stop();
        DeactivateMovementSplash();
        if (isDragging)
            ReleasePrey();
        if (isInWater)
            PlayerSurfaceSplash();
        SuitElement();
    }

    void FindGround()
    {
        if (!canMove)
            return;
        if (FindFooting())
        {
            hungFor = 0;
            StandOn(hit.Collider);
        }
        else if (!isSwimming && !animal.canFly)
            LoseFooting();
        if (isFlying)
            OfferLanding();
    }

    /// <summary>
    /// The ground below the middle of the body; failing that, ice below its front, back or either flank. An animal
    /// astride a crack rests on the floes either side, with nothing below its middle but the sea.
    /// </summary>
    bool FindFooting()
    {
        var (down, reach) = (-myTransform.Up, rayLength * myTransform.LocalScale.Y);
        if (Scene.Physics.RayCast(new(rayPosition.Position, down), reach, groundLayers, out hit))
            return true;
        if (isSwimming)
            return false;
        var along = myTransform.Forward * (Age.colliderLength * 0.45f * myTransform.LocalScale.Z);
        var aside = myTransform.Right * (Age.colliderRadius * 0.9f * myTransform.LocalScale.X);
        foreach (var offset in (ReadOnlySpan<Vector3>)[along, -along, aside, -aside])
        {
            var feeler = new Ray(rayPosition.Position + offset, down);
            if (Scene.Physics.RayCast(feeler, reach, groundLayers, out var edge) && edge.Collider.Is(Tags.Ice))
            {
                hit = edge;
                return true;
            }
        }
        return false;
    }

    void StandOn(Collider ground)
    {
        curGroundTag = ground.Entity.Tag;
        if (curGroundTag is not Tags.Tarpit)
            dinoHolder.LocalPosition = Vector3.Zero;
        if (!canJump)
            return;

        if (curGroundTag is Tags.Tarpit)
        {
            TouchDown();
            SinkInTar();
        }
        else if (curGroundTag is Tags.Ground or Tags.Wall or Tags.Ice or Tags.Enemy)
        {
            modelHolder.LocalRotation = Quaternion.Identity;
            if (!isSwimming && !isSubmergedInWater)
                TouchDown();
        }
    }

    void TouchDown()
    {
        isGrounded = true;
        myAnimator.SetBool(Anim.IsGrounded, true);
        EndFlight();
        if (!myAnimator.GetBool(Anim.IsJumping))
            return;
        myAnimator.SetBool(Anim.IsJumping, false);
        PlayIdle();
    }

    void SinkInTar()
    {
        var slope = Angles.Look(myTransform.Forward.OnPlane(hit.Normal), hit.Normal);
        modelHolder.Rotation = Angles.Lerp(modelHolder.Rotation, slope, Clock.Scale * 0.15f);
        dinoHolder.LocalPosition += Vectors.Down * TarSinkPerFrame;
        if (dinoHolder.LocalPosition.Y < -3 * Age.colliderRadius)
            FallDeath();
    }

    void LoseFooting()
    {
        modelHolder.LocalRotation = Quaternion.Identity;
        if (isGrounded)
            myAudio.Stop();
        isGrounded = false;

        var fromAbove = new Ray(myTransform.Position + Vectors.Up * 2, Vectors.Down);
        if (canJump && Scene.Physics.RayCast(fromAbove, 2.1f, groundLayers, out hit) && hit.Collider.Is(Tags.Ground))
            myTransform.Position = myTransform.Position.WithY(hit.Point.Y);
        LetGoIntoTheWater();
    }

    /// <summary>
    /// Driven against the side of a floe, a body with nothing under it can be held up there by its flank or its nose,
    /// its feet in the water. Rather than hang, it lets go and swims.
    /// </summary>
    void LetGoIntoTheWater()
    {
        var isHeldUp = isInWater && canJump && animal.canSwim && VerticalSpeed > -0.5f;
        hungFor = isHeldUp ? hungFor + Clock.Delta : 0;
        if (hungFor <= LongestHang)
            return;
        hungFor = 0;
        EnterWater();
    }

    void Walk()
    {
        if (!canAct || !canAttack || !canAttack2 || !animal.canWalk || isSwimming)
            return;
        if (isGrounded && HasInput)
            KeepWalking();
        else if (isGrounded && !isDragging)
            KeepStanding();
        else if (!isGrounded && animal.canJump)
        {
            myRigidbody.AddForce(Vectors.Down * 3);
            VerticalSpeed = Math.Clamp(VerticalSpeed, -FastestFall, 0);
        }
    }

    void KeepWalking()
    {
        isWalking = true;
        if (!isInWater)
            return;
        if (!IsBackingUp)
            ShowMovementSplash();
        Sim.ShowDrinkButton(false);
    }

    void KeepStanding()
    {
        if (isWalking)
        {
            Rearm(IdleSeconds, LayDown);
            runWaterParticles.Stop();
        }
        isWalking = false;
        if (isInWater)
            Sim.ShowDrinkButton(true);
    }
}
