namespace Floe.Game;

/// <summary>What wild creatures and pack members have in common: a body that bends, keeps to the ground and can be carried.</summary>
public abstract partial class AnimalController : GameComponent
{
    const float AvoidanceTime = 1;

    protected readonly Spine spine = new();
    Action? stopAvoidance;

    public Animator myAnimator;
    public SkinnedMeshView myRenderer;
    public GroundAligner? myGrounder;
    public HeadLook? myLookIK;
    public SizeableBones animalsSizeBones = new();
    public BendableBones[] animalsBendableBones = [];
    public int genderIndex;

    public Material dirtyMaterial;
    public SmoothLookAtHorizontal? myCameraLooker;
    public Entity myCameraSpot;
    public bool isFeeding;
    public Entity? curTreat;
    public bool isRacing;

    public bool isGrabbed;
    public Entity? myCarrier;

    public LayerMask rayLayerMask;
    public Entity avoidanceRayTransform;
    public bool isGrounded = true;
    public bool isAvoidingObstacle;
    public float avoidanceRotateSpeed;

    public Entity myTransform => Entity;
    public Body myRigidbody => field ??= Entity.Get<Body>();
    public Collider MainCollider => field ??= Entity.Get<Collider>();

    /// <summary>Turns the whole animal toward a target.</summary>
    public SmoothLookAt Looker => field ??= Entity.Get<SmoothLookAt>();

    /// <summary>Whether the spine is left as the animation posed it.</summary>
    protected abstract bool IsSpineStill { get; }

    public void HandleScaling(
        float earScale,
        float tailScale,
        float headScale,
        float snoutScale,
        float pawScale,
        float heightScale
    )
    {
        animalsSizeBones.Apply(earScale, tailScale, headScale, pawScale, heightScale);
        LiftForHeight(heightScale);
    }

    /// <summary>Raises the body to stand on legs stretched by the height scale.</summary>
    protected abstract void LiftForHeight(float heightScale);

    /// <summary>Goes limp in a carrier's mouth, and returns the point to be held by.</summary>
    public abstract Entity Grabbed(Entity newCarrier);

    public abstract void Released();

    public void StopAvoidance() => isAvoidingObstacle = false;

    public void StandUpright() => Entity.Euler = new(0, Entity.Yaw, 0);

    protected static bool IsLand(in RayHit hit) => hit.Is(Tags.Ground) || hit.Is(Tags.Wall);

    protected override void AfterAnimation()
    {
        spine.RecordBend(spine.LastTurn * -50 * Clock.Delta, 0.3f);

        // Dividing by the last traces of a fading speed would throw the neck about.
        if (myAnimator.GetFloat(Anim.MoveSpeed) is var speed and not 0 && !IsSpineStill)
            spine.Bend(animalsBendableBones, MathF.CopySign(MathF.Max(MathF.Abs(speed), 0.25f), speed));
    }

    /// <summary>The part of being picked up that all animals share.</summary>
    protected void HangFrom(Entity carrier)
    {
        isGrabbed = true;
        myCarrier = carrier;
        MainCollider.Enabled = false;
        myRigidbody.UseGravity = false;
        Looker.Enabled = false;
    }

    /// <summary>The part of being set down that all animals share.</summary>
    protected void DropFromCarrier()
    {
        StandUpright();
        isGrabbed = false;
        myCarrier = null;
        MainCollider.Enabled = true;
        myRigidbody.UseGravity = true;
    }

    protected bool ProbeDown(float fromAbove, float length, out RayHit hit) =>
        Scene.Physics.RayCast(
            new(Entity.Position + Vectors.Up * fromAbove, Vectors.Down),
            length,
            rayLayerMask,
            out hit
        );

    protected bool ProbeAhead(Entity from, float length, out RayHit hit) =>
        Scene.Physics.RayCast(new(from.Position, from.Forward), length, rayLayerMask, out hit);

    protected void MoveOntoLand(float fromAbove, float length)
    {
        if (ProbeDown(fromAbove, length, out var land) && IsLand(land))
            Entity.Position = Entity.Position.WithY(land.Point.Y);
    }

    /// <summary>Turns away until the obstacle has been out of sight for a while.</summary>
    protected void KeepAvoiding()
    {
        isAvoidingObstacle = true;
        Rearm(AvoidanceTime, stopAvoidance ??= StopAvoidance);
    }

    protected void TurnFromObstacle(float degreesPerSecond)
    {
        if (isAvoidingObstacle)
            Entity.Turn(new(0, avoidanceRotateSpeed * degreesPerSecond * Clock.Delta, 0));
    }

    /// <summary>Makes whoever carries this animal set it down.</summary>
    public void LeaveCarrier()
    {
        myCarrier?.FindAbove<PlayerController>()?.ReleasePrey();
        myCarrier?.FindAbove<MateBehaviorController>()?.ReleasePrey();
    }
}
