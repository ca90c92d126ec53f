/*
 * Moves a quest animal that flees once the player has entered its trigger. Run sets isRunning and
 * picks a course, and from then on OnFrame sets the height, looks for obstacles, turns and moves,
 * in that order. Two timers work beside it: one may choose a new course every two seconds, the
 * other checks whether the player is far enough behind to drop the gait. Disabling the animal
 * cancels its timers.
 */
namespace Floe.Game;

/// <summary>An animal to be caught for a quest. It bolts when the player comes near, and runs the way the player is facing.</summary>
public sealed class QuestAnimal : QuestCollectible
{
    const float RunningGait = 2;
    const float SafeDistance = 30;
    const float IdleCheckInterval = 15;
    const float ProbeHeight = 0.5f;
    const float AvoidanceTurn = 4;

    public Animator myAnimator;
    public float moveSpeed = 5;
    public LayerMask rayLayerMask;
    public float rayLength = 1.5f;
    public bool isRunning;
    public float targetRotation;

    float moveMultiplier = 1;
    bool isAvoidingObstacle;
    float avoidanceRotateSpeed;

    static Entity playerTransform => Sim.curPlayer.Entity;

    public void Run()
    {
        isRunning = true;
        ChooseCourse();
        myAnimator.SetFloat(Anim.MoveSpeed, RunningGait);
        Rearm(IdleCheckInterval, ReturnToIdle);
    }

    protected override void OnEnable() => Every(2, 2, ChangeAngleRandomly);

    protected override void OnDisable() => CancelAll();

    protected override void OnEnter(Collider other)
    {
        if (other.Is(Tags.Player))
            Run();
    }

    protected override void OnFrame()
    {
        if (!isRunning)
            return;
        // The rays start 0.5 above the feet. With a length of 1.5, the downward one finds ground
        // up to 1 below the feet.
        var origin = Entity.Position + Vectors.Up * ProbeHeight;
        KeepToTheGround(origin);
        LookAhead(origin);

        // This is a rate in degrees per second: a fifth of the angle still to turn, plus 100
        // either way while avoiding. Being 20 degrees off course gives 4, or 104 or -96 beside an
        // obstacle.
        var turn = Angles.Delta(Entity.Yaw, targetRotation) / 5 + (isAvoidingObstacle ? avoidanceRotateSpeed * 25 : 0);
        Entity.Euler = new(0, Entity.Yaw + turn * Clock.Delta, 0);
        Entity.Move(Vectors.Forward * moveSpeed * moveMultiplier * Clock.Delta);
    }

    void ChangeAngleRandomly()
    {
        if (Random.Chance(0.5f))
            ChooseCourse();
    }

    void ChooseCourse()
    {
        // The course is relative to the player's heading at this moment: a player facing 90 gives
        // 70 to 110.
        targetRotation = playerTransform.Yaw + Random.Range(-20f, 20f);
        moveMultiplier = Random.Range(1, 1.3f);
    }

    /// <summary>
    /// Once it has shaken the player off it drops out of its running gait, though it keeps going until it is caught,
    /// and the maps show where it was.
    /// </summary>
    void ReturnToIdle()
    {
        if (Entity.DistanceTo(playerTransform) <= SafeDistance)
        {
            After(IdleCheckInterval, ReturnToIdle);
            return;
        }
        myAnimator.SetFloat(Anim.MoveSpeed, 0);
        if (myMapSprite is not null && myMiniMapSprite is not null)
            originQuestGiver?.MarkOnMaps(myMapSprite, myMiniMapSprite, Entity.Position);
    }

    void KeepToTheGround(Vector3 origin)
    {
        // The "or" belongs to the tag pattern, so a miss fails the whole test and leaves the
        // height as it was.
        if (Probe(origin, Vectors.Down, out var hit) && hit.Tag is Tags.Ground or Tags.Wall)
            Entity.Position = Entity.Position.WithY(hit.Point.Y);
    }

    void LookAhead(Vector3 origin)
    {
        // Ground counts as an obstacle too: the ray is level, so it meets ground that rises 0.5 or
        // more within its length.
        if (
            !Probe(origin, Entity.Forward, out var hit)
            || hit.Tag is not (Tags.Wall or Tags.Water or Tags.Building or Tags.Ground)
        )
            return;
        // The side is chosen once and kept while avoidance lasts, so that the animal does not
        // swing to and fro.
        if (!isAvoidingObstacle)
            avoidanceRotateSpeed = Vector3.Cross(Entity.Position, hit.Point).Y > 0 ? -AvoidanceTurn : AvoidanceTurn;
        // Each further hit starts the second over, so avoidance ends one second after the last
        // one.
        isAvoidingObstacle = true;
        Rearm(1, StopAvoidance);
    }

    void StopAvoidance() => isAvoidingObstacle = false;

    bool Probe(Vector3 origin, Vector3 direction, out RayHit hit) =>
        Scene.Physics.RayCast(new Ray(origin, direction), rayLength, rayLayerMask, out hit);
}
