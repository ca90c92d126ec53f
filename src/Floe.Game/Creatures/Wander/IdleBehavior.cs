/*
 * Holds what wandering animals share: the paces, the turn rate, flight and the timers' delegates.
 * Subclasses decide when pace and direction change, and apply moveSpeed and Turn to the body in
 * their own frame step. Speed and turn rate are not set outright as a rule but eased by tweens,
 * which go through StartTween so that each subclass can own and cancel them.
 */
namespace Floe.Game;

/// <summary>An animal with nothing to do: it changes pace every few seconds and drifts into slow turns.</summary>
public abstract class IdleBehavior : GameComponent
{
    protected const float Standstill = 0.01f;
    protected const float PaceChangeTime = 1;
    const float TurnChangeTime = 2;
    const float FlapSpeed = 10;

    // Made once, since a herd re-arms these many times a second.
    protected readonly Action changeSpeed,
        rotateAnimal,
        stopRotateAnimal;
    protected readonly Action<float> setMoveSpeed,
        tweenTurnSpeed;

    public Animator myAnimator;
    /// <summary>
    /// ResetState puts the animal here, so it must hold the right spot before that call.
    /// </summary>
    public Vector3 initPosition;
    public float moveSpeed;
    public float runSpeed = 1;
    public float trotSpeed = 0.6f;
    public float walkSpeed = 0.3f;
    public float minRotateTime = 4;
    public float maxRotateTime = 7;
    public float speedCoefficient = 1;
    public float turnCoefficient = 1;
    public bool canFly;
    public bool isGrounded = true;
    /// <summary>
    /// Turn multiplies this by 20 and turnCoefficient, so a rate of 3 is 60 degrees a second. Rates
    /// of 0.01 or less give no turn, so an animal wanders round in one direction only.
    /// </summary>
    public float newYRotation;
    /// <summary>
    /// While false, Turn is 0 whatever the rate.
    /// </summary>
    public bool tweenRotation;

    /// <summary>
    /// The methods are abstract here, but a delegate binds to the override of the actual object, so
    /// the timers reach the subclass's version.
    /// </summary>
    protected IdleBehavior()
    {
        (changeSpeed, rotateAnimal, stopRotateAnimal) = (ChangeSpeed, RotateAnimal, StopRotateAnimal);
        (setMoveSpeed, tweenTurnSpeed) = (SetMoveSpeed, TweenTurnSpeed);
    }

    public Entity myTransform => Entity;
    public Body myRigidbody => field ??= Entity.Get<Body>();

    protected Speed Pace { get; set; } = Speed.normal;

    protected float PaceSpeed =>
        Pace switch
        {
            Speed.fast => runSpeed,
            Speed.normal => trotSpeed,
            Speed.slow => walkSpeed,
            _ => 0,
        };

    /// <summary>Degrees to turn in this frame.</summary>
    protected float Turn =>
        tweenRotation && newYRotation > Standstill ? newYRotation * turnCoefficient * 20 * Clock.Delta : 0;

    public abstract void ChangeSpeed();

    public abstract void RotateAnimal();

    public abstract void StopRotateAnimal();

    public abstract void SetMoveSpeed(float speed);

    public virtual void FlipAnimal()
    {
        TweenTurnTo(4);
        tweenRotation = true;
    }

    public void TweenTurnSpeed(float rate) => newYRotation = rate;

    /// <summary>
    /// Leaves isGrounded alone. That changes when SetGrounded is told that the animal has left the
    /// ground.
    /// </summary>
    public void TakeFlight()
    {
        myRigidbody.AddForce(Vectors.Up * FlapSpeed, ForceMode.VelocityChange);
        myAnimator.SetBool(Anim.IsFlying, true);
    }

    public void AttemptLanding() => myRigidbody.AddForce(Vectors.Down * FlapSpeed, ForceMode.VelocityChange);

    public void SetGrounded(bool grounded)
    {
        isGrounded = grounded;
        if (!canFly)
            return;
        // A flyer has no gravity while airborne, so it keeps its height until AttemptLanding
        // pushes it down.
        myRigidbody.UseGravity = grounded;
        if (grounded)
            myAnimator.SetBool(Anim.IsFlying, false);
    }

    public void ResetState() => Entity.Position = initPosition;

    /// <summary>
    /// Also drops the pace to still, so whoever resumes the wandering has to choose a pace again.
    /// </summary>
    public void CancelAllInvokes()
    {
        Pace = Speed.still;
        CancelAll();
    }

    /// <summary>Starts a tween of the kind that this wanderer cancels when it is switched off.</summary>
    protected abstract Tween StartTween(float from, float to, float seconds, Action<float> update);

    protected float SomeWhile() => Random.Range(minRotateTime, maxRotateTime);

    /// <summary>
    /// Starts from the present rate, so a turn cut short by another does not jerk.
    /// </summary>
    protected void TweenTurnTo(float rate) => StartTween(newYRotation, rate, TurnChangeTime, tweenTurnSpeed);

    /// <summary>Leans into a turn that suits the pace, and straightens out again after a while.</summary>
    protected void DriftIntoTurn()
    {
        // Slow gives 6 to 20 degrees a second and normal 40 to 120, at a turnCoefficient of 1. A
        // fast animal gets no new rate and keeps what it has.
        if (Pace == Speed.slow)
            TweenTurnTo(Random.Range(0.3f, 1));
        else if (Pace == Speed.normal)
            TweenTurnTo(Random.Range(2f, 6));
        if (Pace != Speed.still)
            tweenRotation = true;
        // Half a while is 2 to 3.5 seconds by default, so the animal starts to straighten before
        // its next turn is due.
        Rearm(SomeWhile() / 2, stopRotateAnimal);
    }
}
