/*
 * Keeps a pack member on the ground, steers it round obstacles and lets it beg for treats, all
 * driven by OnFrame. The heading recorded there feeds the spine that AnimalController bends after
 * animation. A member on foot follows the ground and probes ahead, a swimming one floats, and a
 * carried one does neither.
 */
namespace Floe.Game;

// How a pack member keeps to the ground and finds its way around things.
public sealed partial class MateBehaviorController : AnimalController
{
    const float SideProbeLength = 10;
    const float TreatReach = 1;

    public Entity rightAvoidRayTransform;
    public Entity leftAvoidRayTransform;

    protected override bool IsSpineStill => myAnimator.GetBool(Anim.IsLying) || myAnimator.GetBool(Anim.IsSitting);

    bool IsRoaming =>
        !myAggressiveBehavior.Enabled && (myIdleBehavior.Enabled || myFollowBehavior.Enabled || myRaceScript.Enabled);

    protected override void LiftForHeight(float heightScale)
    {
        myAnimator.Entity.LocalPosition = new(0, (heightScale - 1) * 1.3f, 0);
        myGrounder?.Entity.LocalPosition = new(0, (heightScale - 1) * -0.6f, 0);
    }

    /// <summary>The side with more room: -1 for the left, 1 for the right.</summary>
    public int DecideLeftOrRightAvoid() =>
        RoomAlong(leftAvoidRayTransform) > RoomAlong(rightAvoidRayTransform) ? -1 : 1;

    protected override void OnFrame()
    {
        spine.RecordHeading(Entity.Yaw);
        myAnimator.SetFloat(Anim.RandomFloat, Random.Value());
        if (!isGrabbed && !isSwimming)
        {
            FollowGround();
            AvoidObstacles();
        }
        else if (!isGrabbed)
            Float();
        if (isFeeding && curTreat is { Exists: true })
            BegFor(curTreat);
    }

    static bool IsObstacle(in RayHit hit) => IsLand(hit) || hit.Is(Tags.Water);

    void FollowGround()
    {
        // The ray starts 0.3 above the animal's position and so reaches 1.7 below it. If it finds
        // nothing, the animal may have sunk into the ground, so the second probe looks from 5
        // above down to its own height.
        if (!ProbeDown(0.3f, 2, out var hit))
        {
            MoveOntoLand(fromAbove: 5, length: 5);
            return;
        }
        if (IsLand(hit))
        {
            Entity.Position = Entity.Position.WithY(hit.Point.Y);
            StandUpright();
        }
        if (!isGrounded && myIdleBehavior.canFly && !hit.Is(Tags.Water))
            isGrounded = myIdleBehavior.isGrounded = myRigidbody.UseGravity = true;
    }

    void AvoidObstacles()
    {
        if (!isAvoidingObstacle && IsRoaming && ProbeAhead(avoidanceRayTransform, 1.5f, out var hit) && IsObstacle(hit))
        {
            if (myIdleBehavior is { Enabled: true, speedLevel: Speed.still })
                myIdleBehavior.Walk();
            // Gives -3 or 3, which TurnFromObstacle makes into 60 degrees a second. No new probe
            // is made until avoidance ends, so the side chosen holds for the whole turn.
            avoidanceRotateSpeed = DecideLeftOrRightAvoid() * 3;
            KeepAvoiding();
        }
        TurnFromObstacle(degreesPerSecond: 20);
    }

    /// <summary>
    /// Open space counts as 20, twice the probe's reach, so that a clear side beats a blocked one.
    /// When both sides are equal the animal goes right.
    /// </summary>
    float RoomAlong(Entity probe) =>
        ProbeAhead(probe, SideProbeLength, out var hit) && IsObstacle(hit)
            ? Entity.Position.DistanceTo(hit.Point)
            : SideProbeLength * 2;

    void BegFor(Entity treat)
    {
        if ((animalsSizeBones.headTransform ?? Entity).DistanceTo(treat) < TreatReach)
            myAnimator.Trigger(Anim.Bite);
        else if (Random.Chance(0.01f))
            myAnimator.Trigger(Anim.Bark);
    }
}
