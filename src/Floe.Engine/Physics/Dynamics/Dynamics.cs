/*
 * Mirrors the scene's bodies and solid colliders into a Jitter2 world and carries the results back
 * to the objects. Step fits hulls to the colliders that moved, lets each motion load its state
 * into the solver, runs the solver and has each motion read its outcome. Land is no shape in that
 * world; its contacts are registered by hand from the height field. RestorePoses and BeginStep
 * belong before a step and ShowPoses after it, because smoothing moves the objects themselves.
 * Collisions wait in a list until AnnounceCollisions.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Floe.Engine.Physics;

/// <summary>Runs the rigid-body solver for a scene and gives it the ground, the layers and slow motion.</summary>
sealed class Dynamics(ColliderIndex index, LayerMatrix layers) : IBroadPhaseFilter, INarrowPhaseFilter
{
    /// <summary>A contact whose normal is steeper than this is a floor or a ceiling.</summary>
    const float FloorNormalY = 0.7f;

    const float GroundSkin = 0.01f;

    // In the order they were enabled, which puts a parent before its children.
    readonly List<BodyMotion> bodies = [];
    readonly List<GroundCollider> grounds = [];
    readonly List<(Entity Own, Collision Collision)> collisions = [];
    /// <summary>
    /// Stands for all land in the solver, so a hull crossing from one tile to the next keeps the
    /// same contact pair.
    /// </summary>
    readonly ulong groundId = Jitter2.World.RequestId();
    World? world;

    /// <summary>The length of this step as a share of a normal one. Corrections that ignore it explode in slow motion.</summary>
    public float Pace { get; private set; } = 1;

    World World => world ??= CreateWorld();

    public void Dispose() => world?.Dispose();

    public void Add(BodyMotion motion)
    {
        // A body enabled again before RestorePoses has dropped it is still listed; it goes to the
        // end to keep the order of enabling.
        if (motion.IsListed)
            bodies.Remove(motion);
        motion.IsListed = true;
        bodies.Add(motion);
    }

    public void Withdraw(Collider collider)
    {
        if (collider is GroundCollider ground)
            grounds.Remove(ground);
        collider.Hull?.Withdraw();
    }

    public void Remove(Constraint link)
    {
        if (link.IsValid)
            World.Remove(link);
    }

    public RigidBody CreateRigidBody(Body body)
    {
        // Damping and gravity are off because Body.Accelerate applies both. The tag leads
        // callbacks back to the body.
        var rigid = World.CreateRigidBody();
        (rigid.Tag, rigid.Damping, rigid.AffectedByGravity) = (body, (0, 0), false);
        rigid.BeginCollide += arbiter => OnBeginCollide(rigid, arbiter);
        return rigid;
    }

    /// <summary>Takes the bodies from where the picture showed them to where they are.</summary>
    public void RestorePoses()
    {
        // The predicate also assigns: IsListed takes the value of IsRunning, and motions left
        // unlisted are dropped in the same pass.
        bodies.RemoveAll(static motion => !(motion.IsListed = motion.Body.IsRunning));
        foreach (var motion in bodies)
            motion.Smoother.Restore(motion.Entity);
    }

    public void ShowPoses(float stepFraction)
    {
        foreach (var motion in bodies)
            motion.Smoother.Show(motion.Entity, stepFraction);
    }

    public void BeginStep()
    {
        // For a motion skipped here, EndStep finds no step begun and clears the smoother, so it is
        // shown at its true pose.
        foreach (var motion in bodies)
            if (!motion.Body.IsKinematic && motion.Joint is null)
                motion.Smoother.BeginStep(motion.Entity);
    }

    public void Step(float seconds)
    {
        FitSolids();
        if (bodies.Count == 0)
            return;

        // A step of half the normal length gives 0.5; longer ones are capped at 1.
        Pace = MathF.Min(seconds / Clock.NormalStepLength, 1);
        World.PersistentContactManifold = World.EnableAuxiliaryContactPoints = Pace == 1;
        foreach (var motion in bodies)
            if (motion.Body.IsRunning && motion.Matters)
                motion.BeforeStep(this, seconds);
            else
                motion.Leave();

        World.Step(seconds, multiThread: false);

        // Parents come first, since moving one takes its children along before they get their own
        // poses.
        foreach (var motion in bodies)
        {
            if (!motion.Body.IsRunning)
                continue;
            motion.AfterStep(this, seconds);
            motion.Smoother.EndStep(motion.Entity);
        }
    }

    public GroundCollider? GroundUnder(Vector3 point, Hull hull)
    {
        foreach (var ground in grounds)
            if (ground.Covers(point) && layers.Meet(ground.Entity.Layer, hull.Collider.Entity.Layer))
                return ground;
        return null;
    }

    /// <summary>Gives a tumbling body its contacts with the ground. Anything below the surface has one, so none escapes.</summary>
    public void RestOnGround(RigidBody rigid, List<Hull> hulls)
    {
        Span<Vector3> room = stackalloc Vector3[8];
        foreach (var hull in hulls)
        {
            var shape = hull.Shape.Placed(rigid.Position, rigid.Orientation);
            // The tile under the shape's centre serves all its feelers, and Depth drops those that
            // do not reach it.
            if (GroundUnder(shape.Centre, hull) is not { } ground)
                continue;
            foreach (var feeler in shape.Feelers(room))
            {
                var depth = ground.Depth(feeler, shape.Radius, out var normal);
                if (depth < -GroundSkin)
                    continue;
                var deepest = feeler - normal * shape.Radius;
                // With flat ground at 0, a radius of 0.5 and a centre at 0.4, depth is 0.1 and
                // deepest lies at -0.1. Pace 1 puts surface at 0, pace 0.5 at -0.05, so half as
                // much is corrected.
                var surface = deepest + normal * depth * Pace;
                World.RegisterContact(groundId, hull.ShapeId, World.NullBody, rigid, surface, deepest, normal);
            }
        }
    }

    public void ReportCollision(Entity own, Entity other, float speed) => collisions.Add((own, new(other, speed)));

    public void AnnounceCollisions()
    {
        // Count and IsActive are read anew each time, as a handler may change components or switch
        // the object off. Reporting a collision from a handler would break this enumeration.
        foreach (var (own, collision) in collisions)
            for (var i = 0; i < own.Components.Count && own.IsActive; i++)
                own.Components[i].HearCollision(collision);
        collisions.Clear();
    }

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
        layers.Meet(((Hull)a).Collider.Entity.Layer, ((Hull)b).Collider.Entity.Layer);

    bool INarrowPhaseFilter.Filter(
        RigidBodyShape a,
        RigidBodyShape b,
        ref JVector pointA,
        ref JVector pointB,
        ref JVector normal,
        ref float penetration
    )
    {
        // Shrinks the gap between the points with the pace, as RestOnGround does for land.
        pointA = pointB + (pointA - pointB) * Pace;

        // A floor that nothing can be lifted off would throw the body out sideways instead.
        return MathF.Abs(normal.Y) <= FloorNormalY || CanMoveVertically(a) || CanMoveVertically(b);

        // An anchor's tag is a collider, not a body, so immovable solids count as unable to rise.
        static bool CanMoveVertically(RigidBodyShape shape) =>
            shape.RigidBody.Tag is Body { Motion.CanMoveVertically: true };
    }

    World CreateWorld()
    {
        var created = new World
        {
            SolveMode = SolveMode.Deterministic,
            Gravity = default,
            BroadPhaseFilter = this,
            NarrowPhaseFilter = this,
        };
        created.NullBody.Friction = 0;
        return created;
    }

    void FitSolids()
    {
        index.Refresh();
        foreach (var collider in index.Moved)
        {
            if (!collider.IsRunning)
                continue;
            if (collider is GroundCollider ground)
            {
                if (!grounds.Contains(ground))
                    grounds.Add(ground);
            }
            else if (collider.IsTrigger)
                collider.Hull?.Withdraw();
            else
                (collider.Hull ??= new(collider)).Fit(World);
        }
    }

    void OnBeginCollide(RigidBody rigid, Arbiter arbiter)
    {
        if (rigid.Tag is not Body body)
            return;
        var other = (arbiter.Body1 == rigid ? arbiter.Body2 : arbiter.Body1).Tag as Component;
        // Land contacts use the untagged null body, so the tile is looked up again under the body.
        other ??= body.Motion.Hulls is [var hull, ..] ? GroundUnder(rigid.Position, hull) : null;
        if (other is null)
            return;
        // Uses speeds from before the solver changed them; anything without a body counts as
        // still.
        var speed = body.Motion.ApproachVelocity.DistanceTo(
            other is Body { Motion: var motion } ? motion.ApproachVelocity : default
        );
        ReportCollision(body.Entity, other.Entity, speed);
        // Another body reports through its own handler; a lone collider has none.
        if (other is not Body)
            ReportCollision(other.Entity, body.Entity, speed);
    }
}
