namespace Floe.Engine.Physics;

/// <summary>
/// The ground under a body that cannot tip over. It stands on the point below its middle, keeps its pace up and down
/// slopes without hopping or sliding, is stopped by cliffs, and cannot fall through however fast it goes.
/// </summary>
struct Walker
{
    /// <summary>Ground whose normal points up less than this, about 55°, is a cliff.</summary>
    const float CliffNormalY = 0.57f;

    /// <summary>The most that walkable ground falls away per metre.</summary>
    const float SteepestDescent = 1.45f;

    const float SpinDamping = 20;

    Vector3 lastPosition;
    bool isStanding;

    /// <summary>Before the step: the ground takes the weight.</summary>
    public void Stand(BodyMotion motion)
    {
        var body = motion.Body;
        var move = motion.Entity.Position - lastPosition;
        isStanding &= body.Velocity.Y <= 0 && move.Y < 0.2f && move.Length() < PoseSmoother.TeleportDistance;
        if (isStanding)
            body.Velocity = body.Velocity.Flat();
    }

    /// <summary>After the step: returns the position, corrected to lie on or above the ground.</summary>
    public Vector3 Follow(BodyMotion motion, Dynamics dynamics, Vector3 position, float seconds)
    {
        var (body, hull) = (motion.Body, motion.Hulls[0]);
        var wasStanding = isStanding;
        isStanding = false;
        if (dynamics.GroundUnder(position, hull) is not { } ground)
            return lastPosition = position;

        var shape = hull.OnBody.Placed(position, motion.Entity.Rotation);
        var (middle, underside) = (shape.Centre - position, shape.IsBox ? shape.Extent.Y : shape.Radius);
        position += KeepOffCliffs(body, ground, shape);

        var clearance = -ground.Depth(position + middle.WithY(middle.Y - underside), 0, out var normal) / normal.Y;
        var clings = wasStanding && body.UseGravity && motion.CanMoveVertically && body.Velocity.Y < 0.05f;
        var stride = (position - lastPosition).Flat().Length();
        if (clearance > (clings ? stride * SteepestDescent + 0.01f : 0))
            return lastPosition = position;

        isStanding = normal.Y >= CliffNormalY;
        if (isStanding || clearance < 0)
            position.Y -= clearance;
        if (isStanding)
            Brake(body, seconds);
        if (isStanding && !wasStanding && motion.ApproachVelocity.Y < -1)
            dynamics.ReportCollision(body.Entity, ground.Entity, motion.ApproachVelocity.Length());
        return lastPosition = position;
    }

    static Vector3 KeepOffCliffs(Body body, GroundCollider ground, in Volume shape)
    {
        var push = Vector3.Zero;
        foreach (var feeler in shape.Feelers(stackalloc Vector3[8]))
        {
            var depth = ground.Depth(feeler + push, shape.Radius, out var normal);
            if (depth <= 0 || normal.Y >= CliffNormalY)
                continue;
            var outwards = normal.Flat().Normalised();
            push += outwards * MathF.Min(depth / normal.Flat().Length(), PoseSmoother.TeleportDistance / 3);
            body.Velocity -= outwards * MathF.Min(Vector3.Dot(body.Velocity, outwards), 0);
        }
        return push;
    }

    static void Brake(Body body, float seconds)
    {
        var slowed = Vectors.MoveTowards(body.Velocity.Flat(), default, body.Friction * PhysicsWorld.Gravity * seconds);
        body.Velocity = slowed.WithY(MathF.Max(body.Velocity.Y, 0));
        body.AngularVelocity = Vectors.MoveTowards(body.AngularVelocity, default, SpinDamping * seconds);
    }
}
