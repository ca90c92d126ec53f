namespace Floe.Engine.Physics;

/// <summary>Lets the physics move an object. The rules may go on moving it too, through its entity, at any time.</summary>
public sealed class Body : Component
{
    Vector3 acceleration,
        angularAcceleration;

    public Body() => Motion = new(this);

    public Vector3 Velocity
    {
        get;
        set => Disturb(ref field, value);
    }

    /// <summary>Radians per second about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get;
        set => Disturb(ref field, value);
    }

    public float Mass
    {
        get;
        set => Reconfigure(ref field, value);
    } = 1;

    /// <summary>The share of its velocity that the body loses per second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public float Friction
    {
        get;
        set => Reconfigure(ref field, value);
    } = 0.6f;

    public float Bounciness
    {
        get;
        set => Reconfigure(ref field, value);
    }

    public bool UseGravity
    {
        get;
        set => Disturb(ref field, value);
    } = true;

    public Freeze Constraints
    {
        get;
        set => Reconfigure(ref field, value);
    }

    /// <summary>Moved only by the rules; it shoves other bodies and carries those that stand on it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            Reconfigure(ref field, value);
            Halt();
        }
    }

    internal BodyMotion Motion { get; }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        Velocity += Apply(force, mode, Mass, ref acceleration);

    /// <summary>Adds a force given along the object's own axes.</summary>
    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        AddForce(Entity.DirectionToWorld(force), mode);

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force) =>
        AngularVelocity += Apply(torque, mode, Motion.Inertia, ref angularAcceleration);

    /// <summary>Takes away all velocity and spin, and the forces that have yet to act.</summary>
    public void Halt() => Velocity = AngularVelocity = acceleration = angularAcceleration = default;

    /// <summary>Gravity, forces and drag for one step. The solver's own would act a step late.</summary>
    internal void Accelerate(float seconds)
    {
        if (UseGravity)
            acceleration.Y -= PhysicsWorld.Gravity;
        Velocity = (Velocity + acceleration * seconds) * Scalar.Clamp01(1 - Drag * seconds);
        AngularVelocity = (AngularVelocity + angularAcceleration * seconds) * Scalar.Clamp01(1 - AngularDrag * seconds);
        acceleration = angularAcceleration = default;
    }

    protected override void OnEnable() => Scene.Physics.Dynamics.Add(Motion);

    protected override void OnDisable()
    {
        Halt();
        Motion.Leave();
    }

    protected override void OnDestroy() => Motion.Discard();

    /// <summary>Returns the part of a push that acts at once, and adds the rest to what the next step will apply.</summary>
    Vector3 Apply(Vector3 push, ForceMode mode, float resistance, ref Vector3 pending)
    {
        if (IsKinematic)
            return default;
        if (mode is ForceMode.Force or ForceMode.Impulse)
            push /= resistance;
        if (mode is ForceMode.Impulse or ForceMode.VelocityChange)
            return push;
        pending += push;
        Motion.IsDisturbed = true;
        return default;
    }

    void Disturb<T>(ref T setting, T value)
    {
        Motion.IsDisturbed |= !EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }

    void Reconfigure<T>(ref T setting, T value)
    {
        Motion.IsConfigured &= EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }
}
