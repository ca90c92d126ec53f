namespace Floe.Game;

// From the joystick to a heading and a pace, every frame, and from those to the body's velocity, every step.
public sealed partial class PlayerController
{
    const float KnobUnitsPerInput = 20;
    const float FullPace = 2;
    const float SlowestPace = 0.3f;

    /// <summary>At this pace or less the animal has stopped.</summary>
    const float RestingPace = 0.1f;
    const float PacePerSpeed = 1.4f;
    const float FlyingPacePerSpeed = 1.2f;

    /// <summary>What each step adds to the speed of a fall, on top of gravity.</summary>
    const float ExtraFall = 0.2f;
    const float DodgePush = 1.4f;
    const float NearestApproach = 2;

    public UIJoystick fullJoystick;

    /// <summary>The knob pushed up moves the animal along this object's yaw, which is the camera's.</summary>
    public Entity camTransform;

    /// <summary>This frame's forward input, -4 to 4.</summary>
    public float forceAmount;

    /// <summary>This frame's sideways input, -4 to 4.</summary>
    public float rotateAmount;

    /// <summary>The pace: how hard the knob is pushed, 0 to 2, dying away after its release.</summary>
    public float tempForce;
    public float forceMultiplier = 1;

    /// <summary>The smoothed heading, in degrees to the left of the camera's.</summary>
    public float curAngle;
    public Vector3 gustForces;
    public bool isTouchRotating;

    bool HasInput => forceAmount != 0 || rotateAmount != 0;

    /// <summary>Backing toward a camera that stays behind the animal.</summary>
    bool IsBackingUp => forceAmount < 0 && cameraIsLocked && !isTouchRotating && !lockedOnEnemy;
    float VerticalSpeed
    {
        get => myRigidbody.Velocity.Y;
        set => myRigidbody.Velocity = myRigidbody.Velocity.WithY(value);
    }

    /// <summary>How loudly the animal moves, 0 to 2.</summary>
    public float GetCurrentPlayerSpeed() => isRunning ? tempForce : tempForce * 0.5f;

    [Kept(KeptAttribute.Caller)]
    public void SetIsTouchRotating(bool isRotating) => isTouchRotating = isRotating;

    public void SetGustForces(float x, float y, float z) => gustForces = new Vector3(x, y, z) * 6;

    static float InputOf(float knobOffset) => Math.Clamp(knobOffset / KnobUnitsPerInput, -4, 4);

    void ReadJoystick()
    {
        if (!canMove)
            return;
        Remember(prevAngles, curAngle);
        var knob = fullJoystick.position;
        (rotateAmount, forceAmount) = (InputOf(knob.X), InputOf(knob.Y));
        if (HasInput || lockedOnEnemy)
            FollowKnob(knob);
        else
            Coast();

        if (isGrounded && IsBackingUp)
            forceAmount *= 0.5f;
        if (isSubmergedInWater)
            (rotateAmount, forceAmount) = (rotateAmount / 2, forceAmount / 2);
        if (isDragging && cameraIsLocked)
            forceAmount = MathF.Min(forceAmount, 0);
    }

    void FollowKnob(Vector2 knob)
    {
        tempForce = MathF.Min(MathF.Abs(forceAmount) + MathF.Abs(rotateAmount), FullPace);
        curAngle = Angles.Wrap(Angles.Lerp(curAngle, -Angles.Atan2(knob.X, knob.Y), 0.15f));
        InterruptIdles();

        // Offered no sooner than it would work, or a run key held while getting up would be spent in vain.
        if (!isDragging && CanRunHere && myAnimator.GetBool(Anim.IsStanding))
            ShowRunButton();
        if (enemyIsAttacking && DodgeDirection.Of(rotateAmount, forceAmount, DodgePush, DodgePush) is { } direction)
            Sim.PlayerReacted(direction);
    }

    void Coast()
    {
        tempForce = MathF.Abs(tempForce) < 0.01f ? 0 : Scalar.Lerp(tempForce, 0, Clock.Delta * 3);
        HideRunButton();

        // The camera may circle a standing animal. The next step must then turn from where it faces, not jump.
        prevAngles[0] = curAngle = camTransform.Yaw - myTransform.Yaw - (isDragging ? 180 : 0);
    }

    void Move()
    {
        if (lockedOnEnemy)
            CircleTarget();
        else if (tempForce <= RestingPace && (isGrounded || !isRunning))
            Rest();
        else if (canMove && isRunning && !isGrounded)
            RushThroughAirOrWater();
        else if (canMove)
            Travel();
        RiseOrDive();
    }

    void CircleTarget()
    {
        if (curTarget is not { IsActive: true })
        {
            ManualUnlockFromEnemy();
            return;
        }
        Face(curTarget.Position);
        var forward = myTransform.DistanceTo(curTarget) <= NearestApproach ? MathF.Min(forceAmount, 0) : forceAmount;
        var vertical = isGrounded && canJump ? -1 : VerticalSpeed - ExtraFall;
        myRigidbody.Velocity = myTransform.DirectionToWorld(new(rotateAmount * 1.5f, vertical, forward));
        Sim.SetHighlightSprite(rotateAmount, forceAmount);
    }

    void Rest()
    {
        if (!isGrounded)
            return;

        // The ground ray finds the ground a little before the feet do, so a landing animal must go on falling.
        var still = gustForces + Vectors.Up * MathF.Min(VerticalSpeed, 0);
        myRigidbody.Velocity = curGroundTag == Tags.Ice ? Vectors.Lerp(myRigidbody.Velocity, still, 0.1f) : still;
    }

    void RushThroughAirOrWater()
    {
        var pace = Math.Clamp(MathF.Abs(forceAmount) + MathF.Abs(rotateAmount), SlowestPace, FullPace);
        TurnTo(isSwimming ? PastIce(camTransform.Yaw - curAngle) : camTransform.Yaw - curAngle);
        if (isSwimming)
            Drive(MathF.Min(pace, FullPace / 2) / PacePerSpeed * animal.swimModifier, 0);
        else
            Drive(pace / PacePerSpeed, VerticalSpeed - ExtraFall);
    }

    void Travel()
    {
        if (!isGrounded && !animal.canFly)
            tempForce /= PacePerSpeed;
        if (isDragging)
            tempForce *= -0.5f;
        if (curGroundTag == Tags.Tarpit)
            tempForce *= 0.5f;
        if (!myAnimator.GetBool(Anim.IsStanding))
            return;

        var heading = HasInput ? camTransform.Yaw - curAngle - (isDragging ? 180 : 0) : myTransform.Yaw;
        TurnTo(isSwimming && HasInput ? PastIce(heading) : heading);
        var pace = isDragging ? Math.Clamp(tempForce, -FullPace, -0.2f) : Math.Clamp(tempForce, SlowestPace, FullPace);
        if (isGrounded)
            Drive(pace / PacePerSpeed, VerticalSpeed, gustForces);
        else if (isSwimming)
            Drive(pace / PacePerSpeed * animal.swimModifier, 0);
        else if (animal.canFly)
            Drive(pace / FlyingPacePerSpeed, 0, gustForces);
        else
            Drive(pace / PacePerSpeed, VerticalSpeed - ExtraFall);
    }

    void Drive(float forward, float vertical, Vector3 wind = default) =>
        myRigidbody.Velocity = myTransform.DirectionToWorld(new(0, vertical, forward * (forceMultiplier + 1))) + wind;

    void TurnTo(float yaw) => myTransform.Euler = new(0, yaw, 0);

    void StandLevel() => TurnTo(myTransform.Yaw);

    /// <summary>Turns without tipping: the body cannot right itself.</summary>
    void Face(Vector3 place) => myTransform.LookAt(place.WithY(myTransform.Position.Y));

    void KeepUpright() => myRigidbody.Constraints = Freeze.Tilt;
}
