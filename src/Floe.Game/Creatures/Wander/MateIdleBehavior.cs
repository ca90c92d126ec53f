/*
 * Runs a pack member's idle time on three timers: changeSpeed for the pace, rotateAnimal for turns
 * and randomAction for sitting, lying and standing. A repeating check, twice a second, hands over
 * to myFollowBehavior when the player walks off, but only from a standing pose. Resting clears
 * isStanding, which also blocks movement in OnFrame until SetStandingState sets it again.
 */
namespace Floe.Game;

/// <summary>A pack member left to itself: it strolls, sits and lies about, and goes after a player who walks away.</summary>
public sealed class MateIdleBehavior : IdleBehavior
{
    const float FollowCheckInterval = 0.5f;

    readonly Action randomAction;
    bool hasStarted;

    public MateFollowBehavior myFollowBehavior;
    public float minActionTime = 6;
    public float maxActionTime = 15;
    public float swapToFollowDistance = 15;
    public bool bonded;
    public bool following;
    public bool inWater;
    public bool isStanding = true;

    public MateIdleBehavior() => randomAction = RandomAction;

    public Speed speedLevel
    {
        get => Pace;
        set => Pace = value;
    }

    static PlayerController myPlayer => Sim.curPlayer;

    public override void ChangeSpeed()
    {
        // Out of 20 draws, 1 is fast, 6 are normal, 6 slow and 7 still. In water the fast one
        // becomes still.
        Pace = Random.Range(0, 20) switch
        {
            0 => inWater ? Speed.still : Speed.fast,
            <= 6 => Speed.normal,
            <= 12 => Speed.slow,
            _ => Speed.still,
        };
        if (Pace == Speed.still)
            StopRotateAnimal();
        EaseIntoPace();
    }

    public void Walk()
    {
        Pace = Speed.slow;
        EaseIntoPace();
    }

    public void RandomAction()
    {
        // Poses suit only a member at rest on land. Otherwise this call just books the next one.
        if (!inWater && Pace == Speed.still)
        {
            StopRotateAnimal();
            var whim = Random.Value();
            // One in ten lies down, one in ten sits, and the other eight stand up or stay
            // standing.
            if (whim < 0.1f)
                LayDown();
            else if (whim < 0.2f)
                SitDown();
            else
                StandUp();
            // Gives the pose some time before a new pace is drawn.
            Rearm(SomeWhile(), changeSpeed);
        }
        AwaitNextAction();
    }

    public void LayDown() => Rest(isLying: true);

    public void SitDown() => Rest(isLying: false);

    /// <summary>The member counts as standing once the animation has got it to its feet.</summary>
    public void StandUp()
    {
        myAnimator.SetBool(Anim.IsLying, false);
        myAnimator.SetBool(Anim.IsSitting, false);
    }

    public void SetStandingState(bool standing) => isStanding = standing;

    public void CheckForSwapToFollow()
    {
        var isPlayerLeaving = myPlayer.GetCurrentPlayerSpeed() > 0.1f && !Sim.isInDen;
        // Being far away is not enough: the player must also be moving and outside the den, or the
        // member stays put.
        if (!bonded || !following || !isPlayerLeaving || Entity.DistanceTo(myPlayer.Entity) <= swapToFollowDistance)
            return;
        // A resting member is just told to rise here. A later check makes the switch, once
        // isStanding is true.
        if (isStanding)
        {
            myFollowBehavior.Enabled = true;
            Enabled = false;
        }
        else
            StandUp();
    }

    public void RotateAnimalCaller() => RotateAnimal();

    public override void RotateAnimal()
    {
        DriftIntoTurn();
        // Twice the usual wait, 8 to 14 seconds by default, so members turn less often than wild
        // creatures.
        Rearm(SomeWhile() * 2, rotateAnimal);
    }

    /// <summary>
    /// Leaves tweenRotation on, so the turn fades out over the tween instead of stopping dead.
    /// </summary>
    public override void StopRotateAnimal() => TweenTurnTo(0);

    public override void FlipAnimal()
    {
        base.FlipAnimal();
        // Starts the straightening early, so that the flip stays a short swerve.
        After(0.3f, stopRotateAnimal);
    }

    /// <summary>
    /// Sets the rate at once, without a tween. At a turnCoefficient of 1, 20 to 40 means 400 to 800
    /// degrees a second while tweenRotation is on.
    /// </summary>
    public void TurnAround() => newYRotation = Random.Range(20f, 40);

    /// <summary>Bolts from a lost fight.</summary>
    public void Flee()
    {
        // Keeps CheckForSwapToFollow from sending the member straight back to the player.
        following = false;
        Scene.Tweens.Cancel(Entity);
        // The pace tween belongs to this component, not to the entity, so the line above does not
        // reach it. Left running, it would overwrite the run speed set below.
        Scene.Tweens.Cancel(this, setMoveSpeed);
        Cancel(RotateAnimalCaller);
        Cancel(changeSpeed);
        Cancel(TurnAround);
        Cancel(randomAction);
        // Has to follow the cancelling, because it starts a tween and a timer of its own.
        FlipAnimal();
        Pace = Speed.fast;
        moveSpeed = runSpeed;
    }

    [Kept(KeptAttribute.Caller)]
    public void StopMoving()
    {
        tweenRotation = false;
        moveSpeed = 0;
    }

    public override void SetMoveSpeed(float speed) => moveSpeed = speed;

    protected override void OnStart()
    {
        // OnEnable runs before this the first time and returns early, so the first timers are
        // started here.
        hasStarted = true;
        if (following)
        {
            After(SomeWhile(), RotateAnimalCaller);
            RandomAction();
        }

        // Without this, a member that was following from its first frame would never notice the player leave.
        WatchPlayer();
    }

    protected override void OnEnable()
    {
        if (!hasStarted)
            return;
        if (following)
        {
            Rearm(SomeWhile(), RotateAnimalCaller);
            AwaitNextAction();
            ChangeSpeed();
            if (inWater)
                myAnimator.SetBool(Anim.IsSwimming, true);
        }
        WatchPlayer();
    }

    protected override void OnDisable()
    {
        // Matches the owner given in StartTween. Cancelling by entity would miss these tweens.
        Scene.Tweens.Cancel(this);
        CancelAllInvokes();
    }

    protected override void OnFrame()
    {
        myAnimator.SetFloat(Anim.MoveSpeed, moveSpeed / runSpeed * 2);
        if (!isStanding || moveSpeed <= Standstill)
            return;
        var ahead = moveSpeed * 100 * speedCoefficient * Clock.Delta;
        // Keeps the vertical speed, so that walking does not cancel a fall.
        myRigidbody.Velocity = Entity.DirectionToWorld(new(0, myRigidbody.Velocity.Y, ahead));
        if (Turn > 0)
            Entity.Rotation = Angles.Around(Vectors.Up, Turn) * Entity.Rotation;
    }

    protected override Tween StartTween(float from, float to, float seconds, Action<float> update) =>
        Scene.Tweens.Value(this, from, to, seconds, update);

    void WatchPlayer() => Every(FollowCheckInterval, FollowCheckInterval, CheckForSwapToFollow);

    void AwaitNextAction() => Rearm(Random.Range(minActionTime, maxActionTime), randomAction);

    /// <summary>
    /// The pace must be set before this call, because PaceSpeed reads it for the tween's goal.
    /// </summary>
    void EaseIntoPace()
    {
        StartTween(moveSpeed, PaceSpeed, PaceChangeTime, setMoveSpeed).Eased(Ease.InOut);
        Rearm(SomeWhile(), changeSpeed);
    }

    void Rest(bool isLying)
    {
        myAnimator.SetBool(Anim.IsLying, isLying);
        myAnimator.SetBool(Anim.IsSitting, !isLying);
        // Cleared at once, so the member stops moving as it starts to sink down.
        isStanding = false;
    }
}
