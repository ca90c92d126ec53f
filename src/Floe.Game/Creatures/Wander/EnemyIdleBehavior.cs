/*
 * Moves a wild creature about while nothing troubles it. ChangeSpeed and RotateAnimal each set
 * their own next call, so pace and direction keep changing until OnDisable cancels the timers and
 * tweens. OnFrame turns the resulting moveSpeed and turn rate into movement, unless canMove is off
 * or the creature is stunned. Being alarmed breaks the pace cycle, and EndAlarmed starts it again.
 */
namespace Floe.Game;

/// <summary>A wild creature at ease: it wanders, takes to the air if it can, and freezes when alarmed.</summary>
public sealed class EnemyIdleBehavior : IdleBehavior
{
    const float AlarmTime = 10;
    const float FlightWhimChance = 0.2f;

    /// <summary>
    /// The first OnEnable comes before OnStart and must do nothing, or the creature would set off
    /// twice.
    /// </summary>
    bool hasStarted;

    public bool doRotation = true;
    public bool canSwim;
    public bool alwayRun;
    public float runningChance = 0.2f;
    public float walkingChance = 0.6f;
    public bool canMove = true;
    public bool isInWater;

    public Speed swimSpeed
    {
        get => Pace;
        set => Pace = value;
    }

    Speaker myAudio => field ??= Entity.Get<Speaker>();
    EnemyBehaviorController Creature => field ??= Entity.Get<EnemyBehaviorController>();
    AnimalSoundsScript mySoundScript => Creature.Sounds;

    public override void ChangeSpeed()
    {
        if (Entity.IsActive)
            TakePace(DrawPace());
        // The whim is drawn at each change of pace, and isGrounded decides whether it means up or
        // down.
        if (canFly && Random.Chance(FlightWhimChance))
        {
            if (isGrounded)
                TakeFlight();
            else
                AttemptLanding();
        }
        Rearm(SomeWhile(), changeSpeed);
    }

    public override void RotateAnimal()
    {
        DriftIntoTurn();
        Rearm(SomeWhile(), rotateAnimal);
    }

    public override void StopRotateAnimal()
    {
        if (!Entity.IsActive)
            return;
        // Switching this off stops the turn at once. The tween then brings the stored rate down,
        // so that the next turn does not start from the old one.
        tweenRotation = false;
        TweenTurnTo(0);
    }

    public override void FlipAnimal()
    {
        if (Entity.IsActive)
            base.FlipAnimal();
    }

    /// <summary>
    /// Also the callback of the pace tween. One still running after StopMoving would push the speed
    /// up again, so a still pace forces 0.
    /// </summary>
    public override void SetMoveSpeed(float speed) => moveSpeed = Pace == Speed.still ? 0 : speed;

    public void StopMoving()
    {
        Pace = Speed.still;
        moveSpeed = 0;
        // Keeps just the vertical part of the velocity, so a falling creature goes on falling.
        if (!myRigidbody.IsKinematic)
            myRigidbody.Velocity *= Vectors.Up;
    }

    /// <summary>The creature may move again once its animation has got it walking.</summary>
    public void StartIdling()
    {
        canMove = false;
        myAnimator.SetFloat(Anim.MoveSpeed, 0);
    }

    /// <summary>
    /// Cancelling changeSpeed keeps a new pace from ending the freeze early.
    /// </summary>
    public void Alarmed()
    {
        StopMoving();
        Cancel(changeSpeed);
        Rearm(AlarmTime, EndAlarmed);
        canMove = false;
    }

    /// <summary>
    /// The pace stays still until changeSpeed fires. With the default times a creature moves again
    /// 14 to 17 seconds after the alarm at the earliest.
    /// </summary>
    public void EndAlarmed()
    {
        canMove = true;
        // If another behaviour has taken over by now, the wandering timer must not start beside
        // it.
        if (Enabled)
            Rearm(SomeWhile(), changeSpeed);
    }

    /// <summary>
    /// Destroys nothing: the creature goes back to its pool for later use.
    /// </summary>
    [Kept(KeptAttribute.Caller)]
    public void DestroySelf()
    {
        Scene.Tweens.Cancel(Entity);
        Sim.ReturnDinosaur(Entity);
    }

    [Kept(KeptAttribute.Caller)]
    public void SetCanMove(bool mayMove) => canMove = mayMove;

    public void SetWaterState(bool inWater) => isInWater = inWater;

    public float GetRunSpeed() => runSpeed;

    protected override void OnStart()
    {
        hasStarted = true;
        SetOff();
    }

    protected override void OnEnable()
    {
        if (!hasStarted)
            return;
        // Disabling cancels EndAlarmed, which would leave an alarmed creature stuck without this.
        canMove = true;
        if (doRotation)
            Entity.Rotation = Quaternion.Identity;
        SetOff();
        if (myAudio.Clip is not null)
            myAudio.Play();
    }

    protected override void OnDisable()
    {
        Scene.Tweens.Cancel(Entity);
        CancelAllInvokes();
    }

    protected override void OnFrame()
    {
        // Gives 1 at a full run, so runSpeed must not be zero.
        myAnimator.SetFloat(Anim.MoveSpeed, moveSpeed / runSpeed);
        if (moveSpeed <= Standstill || !canMove || Creature.myAgressiveBehavior.stunned)
            return;
        Entity.Move(Vectors.Forward * moveSpeed * speedCoefficient * Clock.Delta);
        if (Turn > 0)
            Entity.Turn(new(0, Turn, 0));
    }

    /// <summary>
    /// Owned by the entity, which is what OnDisable cancels by.
    /// </summary>
    protected override Tween StartTween(float from, float to, float seconds, Action<float> update) =>
        Scene.Tweens.Value(Entity, from, to, seconds, update);

    void SetOff()
    {
        if (doRotation)
            Rearm(SomeWhile(), rotateAnimal);
        ChangeSpeed();
    }

    /// <summary>
    /// The chances are thresholds on one draw. By default, below 0.1 is fast, below 0.2 normal, up
    /// to 0.6 slow and the rest still. With alwayRun, everything from 0.1 up is normal.
    /// </summary>
    Speed DrawPace()
    {
        var whim = Random.Value();
        if (whim < runningChance || alwayRun)
            return whim < runningChance / 2 ? Speed.fast : Speed.normal;
        return whim <= walkingChance ? Speed.slow : Speed.still;
    }

    void TakePace(Speed pace)
    {
        // Set before the tween starts, since PaceSpeed and SetMoveSpeed both read it.
        Pace = pace;
        if (pace == Speed.still)
            StopMoving();
        else
            StartTween(moveSpeed, PaceSpeed, PaceChangeTime, setMoveSpeed);

        // Flight comes first, so a flyer that draws a still pace in the air does not lose canMove
        // to StartIdling.
        if (canFly && !isGrounded)
            LevelOut();
        else if (pace == Speed.still)
            StartIdling();
        else if (canSwim && isInWater)
            myAnimator.SetBool(Anim.IsSwimming, true);
        mySoundScript.SetRunState(pace == Speed.fast);
    }

    void LevelOut()
    {
        myAnimator.Trigger(Anim.Fly);
        myAnimator.SetBool(Anim.IsFlying, true);
        myRigidbody.Velocity = myRigidbody.Velocity.Flat();
    }
}
