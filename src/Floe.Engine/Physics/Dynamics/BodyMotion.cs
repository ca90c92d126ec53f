using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Floe.Engine.Physics;

/// <summary>Keeps a <see cref="Body"/>, its object and its counterpart in the solver in agreement through a step.</summary>
sealed class BodyMotion(Body body)
{
    /// <summary>Walkers brush past trunks and one another instead of sticking to them.</summary>
    const float WalkerFriction = 0.1f;

    /// <summary>Feet hold a heading: without this a long body waggles against every wall.</summary>
    const float WalkerSteadiness = 1000;

    const float SleepSpeed = 0.04f;

    static readonly (Freeze Frozen, MotionAxes Axis)[] Axes =
    [
        (Freeze.PositionX, MotionAxes.LinearX),
        (Freeze.PositionY, MotionAxes.LinearY),
        (Freeze.PositionZ, MotionAxes.LinearZ),
        (Freeze.RotationX, MotionAxes.AngularX),
        (Freeze.RotationY, MotionAxes.AngularY),
        (Freeze.RotationZ, MotionAxes.AngularZ),
    ];

    public PoseSmoother Smoother;
    Walker walker;
    RigidBody? rigid;
    Vector3 centreOfMass,
        startPosition;
    Quaternion startRotation,
        lastLocalRotation;
    bool isSimulated;

    public Body Body => body;
    public Entity Entity => body.Entity;
    public List<Hull> Hulls { get; } = [];
    public Joint? Joint { get; set; }

    /// <summary>How many joints hang from this body at the moment.</summary>
    public int Dependants { get; set; }

    public bool IsListed { get; set; }
    public bool IsConfigured { get; set; }
    public bool IsDisturbed { get; set; }

    /// <summary>The same about every axis, which keeps chains of small limbs calm.</summary>
    public float Inertia { get; private set; } = 1;

    /// <summary>The velocity with which the body went into the step.</summary>
    public Vector3 ApproachVelocity { get; private set; }

    /// <summary>A kinematic body that is neither solid nor holds anything is of no concern to the solver.</summary>
    public bool Matters => !body.IsKinematic || Hulls.Count > 0 || Dependants > 0;

    public bool CanMoveVertically => !body.IsKinematic && (body.Constraints & Freeze.PositionY) == 0;

    bool IsPinned => body.Constraints == Freeze.All;

    bool Walks => (body.Constraints & Freeze.Tilt) == Freeze.Tilt && body.Constraints != Freeze.All && Hulls.Count > 0;

    public void Add(Hull hull)
    {
        Hulls.Add(hull);
        IsConfigured = false;
    }

    public void Remove(Hull hull)
    {
        Hulls.Remove(hull);
        IsConfigured = false;
    }

    public void Leave()
    {
        Smoother = default;
        walker = default;
        if (!isSimulated || rigid is null)
            return;
        (isSimulated, IsConfigured) = (false, false);
        Joint?.Release();
        foreach (var hull in Hulls)
            hull.Unmount();
        rigid.MotionType = MotionType.Static;
    }

    public void Discard()
    {
        rigid?.World.Remove(rigid);
        rigid = null;
    }

    /// <summary>The solver's body, configured and standing where the object is.</summary>
    public RigidBody Enter(Dynamics dynamics)
    {
        rigid ??= dynamics.CreateRigidBody(body);
        if (!IsConfigured)
            Configure(rigid);
        return rigid;
    }

    public void BeforeStep(Dynamics dynamics, float seconds)
    {
        var solid = Enter(dynamics);
        if (body.IsKinematic)
        {
            Joint?.Release();
            Drive(solid, seconds);
            return;
        }

        var isPosedFromOutside = Entity.LocalRotation != lastLocalRotation;
        Place(solid);
        Joint?.Hold(dynamics, solid, isPosedFromOutside);
        if (!solid.IsActive && !IsDisturbed && !Walks)
            return;

        body.Accelerate(seconds);
        ApproachVelocity = body.Velocity;
        if (Walks)
            walker.Stand(this);
        else if (body.Constraints != Freeze.All)
            dynamics.RestOnGround(solid, Hulls);
        (solid.Velocity, solid.AngularVelocity) = (body.Velocity, body.AngularVelocity);
    }

    public void AfterStep(Dynamics dynamics, float seconds)
    {
        if (body.IsKinematic || rigid is null)
            return;
        if (IsPinned)
        {
            // The solver cannot move it, so its pose is the object's: a parent moved in this step takes it along, and
            // the next step finds it elsewhere and places the solver's body there.
            (lastLocalRotation, IsDisturbed) = (Entity.LocalRotation, false);
            return;
        }
        (body.Velocity, body.AngularVelocity) = (rigid.Velocity, rigid.AngularVelocity);
        if (rigid.AngularVelocity != default || Joint is not null)
            Entity.Rotation = rigid.Orientation;

        var position = (Vector3)rigid.Position - centreOfMass.Rotated(Entity.Rotation);
        if (Walks)
            position = walker.Follow(this, dynamics, position, seconds);
        if (position.DistanceTo(Entity.Position) > 1e-7f)
            Entity.Position = position;

        (lastLocalRotation, IsDisturbed) = (Entity.LocalRotation, false);
        if (!Walks)
            (startPosition, startRotation) = (Entity.Position, Entity.Rotation);
    }

    void Configure(RigidBody solid)
    {
        solid.MotionType = body.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        solid.Friction = Walks ? WalkerFriction : body.Friction;
        solid.Restitution = body.Bounciness;
        solid.DeactivationThreshold = (SleepSpeed * 4, SleepSpeed);
        solid.AllowedMotion = AllowedMotion();

        var (sum, reach) = (Vector3.Zero, 0.1f);
        foreach (var hull in Hulls)
        {
            sum += hull.OnBody.Centre;
            reach = MathF.Max(reach, hull.OnBody.HalfSize.Length() + hull.OnBody.Radius);
        }
        centreOfMass = sum / Math.Max(Hulls.Count, 1);
        var lever = Joint is null ? 0 : centreOfMass.LengthSquared();
        Inertia = body.Mass * (0.4f * reach * reach + lever) * (Walks ? WalkerSteadiness : 1);
        solid.SetMassInertia(JSymmetricMatrix.CreateScale(Inertia, Inertia, Inertia), body.Mass, setAsInverse: false);

        Teleport(solid);
        foreach (var hull in Hulls)
            hull.Mount(solid, centreOfMass);
        (isSimulated, IsConfigured) = (true, true);
    }

    MotionAxes AllowedMotion()
    {
        var allowed = MotionAxes.All;
        foreach (var (frozen, axis) in Axes)
            if (!body.IsKinematic && (body.Constraints & frozen) != 0)
                allowed &= ~axis;
        return allowed;
    }

    /// <summary>Moves the solver's body only if the object has been moved, since that costs it its contacts.</summary>
    void Place(RigidBody solid)
    {
        var isElsewhere = Walks ? CentreInWorld.DistanceTo(solid.Position) > 0.0002f : Entity.Position != startPosition;
        if (isElsewhere || Entity.Rotation != startRotation)
            Teleport(solid);
    }

    void Teleport(RigidBody solid)
    {
        (startPosition, startRotation, IsDisturbed) = (Entity.Position, Entity.Rotation, true);
        if (!CentreInWorld.IsFinite())
            throw new InvalidOperationException($"{Entity} is at {startPosition}.");
        (solid.Position, solid.Orientation) = (CentreInWorld, startRotation);
    }

    /// <summary>A floor carries its riders only when it gets to its new place by velocity.</summary>
    void Drive(RigidBody solid, float seconds)
    {
        var way = CentreInWorld - (Vector3)solid.Position;
        var isTravel = Hulls.Count > 0 && way.Length() < PoseSmoother.TeleportDistance;
        if (!isTravel)
            Place(solid);
        else if (Entity.Rotation != startRotation)
            solid.Orientation = startRotation = Entity.Rotation;
        solid.Velocity = ApproachVelocity = isTravel && way.Length() > 0.0002f ? way / seconds : default;
        solid.AngularVelocity = default;
    }

    Vector3 CentreInWorld => Entity.Position + centreOfMass.Rotated(Entity.Rotation);
}
