namespace Floe.Game;

/// <summary>
/// The animal that the player controls. One root object carries a model for every playable species, and a row of
/// <see cref="myPlayableAnimals"/> says how the current one looks and what it can do. Its vitals are kept by
/// <see cref="SimManager"/>.
/// </summary>
public sealed partial class PlayerController : GameComponent
{
    public FloatingText myFloatingText;

    /// <summary>An action may start. Actions clear this for as long as they last.</summary>
    public bool canAct = true;

    /// <summary>The joystick moves the animal.</summary>
    public bool canMove = true;

    public Entity myTransform => Entity;
    public Body myRigidbody => field ??= Entity.Get<Body>();
    public Speaker myAudio => field ??= Entity.Get<Speaker>();

    /// <summary>Holds the animal still and deaf to its buttons, as for a cinematic.</summary>
    public void PauseMovement(float seconds)
    {
        StopRunning();
        isFlyingUp = isFlyingDown = false;
        TakeControlAway();
        myRigidbody.Velocity = Vector3.Zero;
        After(seconds, AllowAct);
    }

    public void AllowAct()
    {
        Cancel(AllowAct);
        GiveControlBack();
        Rearm(IdleSeconds, LayDown);
    }

    public void AllowMove() => canMove = true;

    /// <summary>Gives up whatever hold the player has on a creature that is leaving the world.</summary>
    public void LetGoOf(Entity creature)
    {
        if (tempPounceObject == creature)
            AbandonPounceOrRide();
        if (lockedOnEnemy && curTarget == creature)
            ManualUnlockFromEnemy();
        if (curPrey == creature)
            ReleasePrey();
        if (curObjectToEat == creature)
            HideEatAction(creature);
    }

    protected override void OnCreate() => Entity.Get<ParticleCatcher>().Hit += OnParticleHit;

    protected override void OnStart()
    {
        FreeCamera();
        Lie();
        myAnimator.Play(Anim.States.Lying);
    }

    protected override void OnFrame()
    {
        rotateAmount = forceAmount = 0;
        if (isAlive)
        {
            myAnimator.SetFloat(Anim.RandomFloat, Scene.Decoration.Value());
            ReadJoystick();
            FindGround();
            AnimateMovement();
            Walk();
        }
        UpdateAnimatorVariables();
    }

    protected override void OnStep()
    {
        if (isAlive && !isRiding)
            Move();
        AdvanceHolds();
    }

    protected override void AfterAnimation() => BendSpine();

    void TakeControlAway() => canAct = canMove = false;

    void GiveControlBack() => canAct = canMove = true;
}
