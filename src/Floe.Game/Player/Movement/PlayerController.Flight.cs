namespace Floe.Game;

// Flying, and the rise and dive buttons that flyers and divers share.
public sealed partial class PlayerController
{
    const float TakeOffSpeed = 9;
    const float ClimbPitch = 20;

    /// <summary>How far above the ground a flyer is still offered to land.</summary>
    const float LandingReach = 80;
    const float LandingSpeed = 4;

    /// <summary>How far above the sea the air still carries.</summary>
    const float Ceiling = 120;

    public Entity takeFlightButton;
    public Entity landButton;
    public Entity flyUpButton;
    public Entity flyDownButton;
    public Speaker wooshSoundSource;

    public bool isFlying;
    public bool isFlyingUp;
    public bool isFlyingDown;

    /// <summary>A flyer's rise or fall dies away once its button is let go.</summary>
    public bool canGetGrounded;

    bool isLanding;

    bool IsFlyerInTheAir => animal.canFly && !isGrounded && !isSwimming;

    /// <summary>The take-flight button: lifts a flyer off the ground or the water.</summary>
    public void TakeFlight()
    {
        if (!animal.canFly || isFlying || isSubmergedInWater || !isAlive || !canAct || !canMove)
            return;
        StopRunning();
        InterruptIdles();
        PlayIdle();
        isFlying = true;
        LeaveGround();
        CanGroundAgain();
        EndStealth();
        VerticalSpeed = TakeOffSpeed;
    }

    /// <summary>The land button: the flyer comes down until it stands or swims, or is told to rise.</summary>
    public void Land() => isLanding = isFlying;

    public void StartFlyUp() => (isFlyingUp, isFlyingDown, isLanding) = (true, false, false);

    public void StopFlyUp() => isFlyingUp = false;

    public void StartFlyDown() => (isFlyingUp, isFlyingDown) = (false, true);

    public void StopFlyDown() => isFlyingDown = false;

    public void CanGroundAgain() => canGetGrounded = true;

    public void ShowGroundButton() => landButton.SetActive(animal.canFly);

    public void HideGroundButton()
    {
        if (!landButton.IsSwitchedOn)
            return;
        landButton.SetActive(false);
        HideEatAction(null);
    }

    /// <summary>Sets gravity, the legs and the buttons for where the animal is: on land, in water or in the air.</summary>
    void SuitElement()
    {
        var isOnFoot = !isSwimming && !isFlying;
        myRigidbody.UseGravity = isOnFoot;
        extraGravityForce.Enabled = isOnFoot && animal.keepGrounded;
        canGetGrounded &= isFlying;
        isLanding &= isFlying;
        ToggleGrounder(isOnFoot && !isRiding);
        myAnimator.SetBool(Anim.IsSwimming, isSwimming);
        myAnimator.SetBool(Anim.IsFlying, isFlying);
        animal.animalsSounds.SetSwimmingState(isSwimming);
        wakeParticles.SetActive(isSwimming);

        var changesHeight = isFlying || IsDiverInWater;
        isFlyingUp &= changesHeight;
        isFlyingDown &= changesHeight;
        flyUpButton.SetActive(changesHeight);
        flyDownButton.SetActive(changesHeight);
        jumpButton.SetActive(animal.canJump && !isSwimming && !lockedOnEnemy);
        takeFlightButton.SetActive(animal.canFly && !isFlying && !isSubmergedInWater);
        landButton.SetActive(isFlying);
    }

    void OfferLanding()
    {
        if (Scene.Physics.RayCast(new(rayPosition.Position, Vectors.Down), LandingReach, groundLayers, out _))
            ShowGroundButton();
        else
            HideGroundButton();
    }

    void EndFlight()
    {
        if (!isFlying)
            return;
        isFlying = false;
        if (isRunning)
            EndFreeFlight();
        SuitElement();
    }

    void BeginFreeFlight()
    {
        myCamController.SetFreeFlight(true);
        if (isSwimming)
            myRigidbody.Drag = RushingDrag;
        else
            wooshSoundSource.Play();
    }

    void EndFreeFlight()
    {
        // Ending it swings the camera round, which must not happen each time a swimmer or a flyer bites or drinks.
        if (myCamController.isFreeFlight)
            myCamController.SetFreeFlight(false);
        modelHolder.LocalRotation = Quaternion.Identity;
        wooshSoundSource.Stop();
        myRigidbody.Drag = animal.rigidbodyDrag;
    }

    void RiseOrDive()
    {
        var climb =
            isFlyingUp ? 1
            : isFlyingDown ? -1
            : 0;
        if (isSwimming)
        {
            VerticalSpeed = SwimmingClimb(climb);
            if (VerticalSpeed > 0)
                SlipOutFromUnderIce();
        }
        else if (isFlying)
            VerticalSpeed = FlyingClimb(climb);

        var isAtTheSurface = isSwimming && !isSubmergedInWater && climb > 0;
        var pitch = Angles.Lerp(dinoHolder.LocalEuler.X, isAtTheSurface ? 0 : -climb * ClimbPitch, Clock.Scale * 0.15f);
        dinoHolder.LocalEuler = new(MathF.Abs(Angles.Delta(0, pitch)) < 0.01f ? 0 : pitch, 0, 0);
    }

    float FlyingClimb(int climb)
    {
        if (!canJump)
            return MathF.Max(VerticalSpeed, TakeOffSpeed / 3);
        if (isLanding)
            return -LandingSpeed;
        if (climb < 0 || (climb > 0 && myTransform.Position.Y < Ceiling))
            return VerticalSpeed + climb;
        return canGetGrounded && !isRunning && !lockedOnEnemy ? VerticalSpeed / 1.1f : VerticalSpeed;
    }
}
