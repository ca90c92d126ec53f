using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Floe.Engine.Physics;

/// <summary>
/// Hangs its object's body from another, like a limb from a torso. While something else poses the object, such as an
/// animation, the joint follows that pose; afterwards the limb sags from it.
/// </summary>
public sealed class Joint(Body connected) : Component
{
    const float Stiffness = 0.2f;

    (BallSocket Socket, ConeLimit Swing, TwistAngle Twist)? links;
    Vector3 restPosition,
        limb;
    bool isAnchorChanged;

    public Body Connected => connected;

    /// <summary>The pivot in the connected object's space. It starts where this object's origin is.</summary>
    public Vector3 ConnectedAnchor
    {
        get;
        set
        {
            isAnchorChanged |= field != value;
            field = value;
        }
    }

    /// <summary>Degrees by which the limb may swing away from its pose.</summary>
    public float SwingLimit { get; init; } = 35;

    public float TwistLimit { get; init; } = 15;

    internal void Hold(Dynamics dynamics, RigidBody own, bool isPosedFromOutside)
    {
        var isNew = links is null;
        var (socket, swing, twist) = links ??= Link(dynamics, own);
        if (isNew || isPosedFromOutside)
        {
            TakePose(own, socket, swing, twist);
            if (!isNew)
                Entity.Get<Body>().Halt();
        }
        else if (isAnchorChanged)
            socket.Anchor1 = connected.Entity.ToWorld(ConnectedAnchor);
        isAnchorChanged = false;
        socket.Bias = swing.Bias = twist.Bias = Stiffness * dynamics.Pace;
    }

    internal void Release()
    {
        if (links is not var (socket, swing, twist))
            return;
        foreach (var link in (ReadOnlySpan<Constraint>)[socket, swing, twist])
            Scene.Physics.Dynamics.Remove(link);
        links = null;
        connected.Motion.Dependants--;
        Entity.LocalPosition = restPosition;
    }

    protected override void OnCreate()
    {
        restPosition = Entity.LocalPosition;
        ConnectedAnchor = connected.Entity.ToLocal(Entity.Position);
        Entity.Get<Body>().Motion.Joint = this;
    }

    (BallSocket, ConeLimit, TwistAngle) Link(Dynamics dynamics, RigidBody own)
    {
        connected.Motion.Dependants++;
        var other = connected.Motion.Enter(dynamics);
        var towardsMiddle = Entity.Find<Collider>()?.Centre.Normalised() ?? default;
        limb = towardsMiddle == default ? Vectors.Down : towardsMiddle;
        return (
            own.World.CreateConstraint<BallSocket>(other, own),
            own.World.CreateConstraint<ConeLimit>(other, own),
            own.World.CreateConstraint<TwistAngle>(other, own)
        );
    }

    void TakePose(RigidBody own, BallSocket socket, ConeLimit swing, TwistAngle twist)
    {
        var axis = limb.Rotated(own.Orientation);
        socket.Initialize(Entity.Position);
        swing.Initialize(axis, AngularLimit.FromDegree(0, SwingLimit));
        twist.Initialize(axis, axis, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
    }
}
