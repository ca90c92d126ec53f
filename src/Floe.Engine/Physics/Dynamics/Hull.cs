using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Floe.Engine.Physics;

/// <summary>A solid collider as the solver sees it: part of a body, or alone on an immovable one of its own.</summary>
sealed class Hull(Collider collider) : RigidBodyShape
{
    RigidBody? anchor;
    BodyMotion? owner;
    bool isMounted;

    public Collider Collider => collider;

    /// <summary>The shape about the origin of its body's object, along that object's axes.</summary>
    public Volume OnBody { get; private set; }

    /// <summary>The shape about the solver body's centre of mass.</summary>
    public Volume Shape { get; private set; }

    /// <summary>Brings the solver up to date with the collider's body, pose and size.</summary>
    public void Fit(Jitter2.World world)
    {
        if (collider.Body is { IsRunning: true } body)
            FitTo(body);
        else
            FitAlone(world);
    }

    public void Withdraw()
    {
        Unmount();
        owner?.Remove(this);
        owner = null;
    }

    public void Discard()
    {
        anchor?.World.Remove(anchor);
        anchor = null;
    }

    public void Mount(RigidBody rigid, Vector3 centreOfMass)
    {
        Unmount();
        Shape = OnBody with { Centre = OnBody.Centre - centreOfMass };
        rigid.AddShape(this, MassInertiaUpdateMode.Preserve);
        isMounted = true;
    }

    public void Unmount()
    {
        if (isMounted)
            RigidBody.RemoveShape(this, MassInertiaUpdateMode.Preserve);
        isMounted = false;
    }

    public override void SupportMap(in JVector direction, out JVector result) => result = Shape.Farthest(direction);

    public override void GetCenter(out JVector point) => point = Shape.Centre;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box) =>
        box = Shape.Placed(position, orientation).Bounds();

    void FitTo(Body body)
    {
        var onBody = collider.Volume.Within(body.Entity.Position, body.Entity.Rotation);
        if (owner == body.Motion && onBody.IsCloseTo(OnBody))
            return;
        Withdraw();
        (owner, OnBody) = (body.Motion, onBody);
        owner.Add(this);
    }

    void FitAlone(Jitter2.World world)
    {
        Withdraw();
        if (anchor is null)
        {
            anchor = world.CreateRigidBody();
            (anchor.MotionType, anchor.Friction, anchor.Tag) = (MotionType.Static, 0, collider);
        }
        var volume = collider.Volume;
        (anchor.Position, anchor.Orientation) = (volume.Centre, volume.Rotation);
        OnBody = volume with { Centre = default, Rotation = Quaternion.Identity };
        Mount(anchor, default);
    }
}
