/*
 * Drives an animal from waypoint to waypoint until its course runs out. SetRaceValues must supply
 * the course before StartRace switches the component on. From then on OnFrame only turns the
 * animal, while OnStep pushes it forward and notices arrivals. Both read the waypoint at
 * curWaypointIndex, and having none left is what counts as finished.
 */
namespace Floe.Game;

/// <summary>Runs an animal along a course, at a pace that changes every few seconds. It is off between races.</summary>
public abstract class Racer : GameComponent
{
    const float ArrivalDistance = 2;
    const float TurnRate = 2.5f;
    const float JumpSpeed = 5;

    public Animator myAnimator;
    public float normalSpeed = 1;

    Entity[] fullTrack = [];
    int curWaypointIndex;
    float appliedSpeed = 1;

    protected Racer() => Enabled = false;

    int totalRaceWaypoints => fullTrack.Length;

    /// <summary>
    /// Null once the index has passed the end, and also for an empty course, so HasFinished is true
    /// before any course is set.
    /// </summary>
    Entity? myTrack_Waypoint => curWaypointIndex < totalRaceWaypoints ? fullTrack[curWaypointIndex] : null;

    Body myRigidbody => field ??= Entity.Get<Body>();

    IBondPartner myBehaviorController => field ??= Entity.Get<IBondPartner>();

    public void SetRaceValues(Entity[] course) => (fullTrack, curWaypointIndex) = (course, 0);

    public void StartRace()
    {
        myRigidbody.IsKinematic = false;
        Enabled = true;
        RandomizeSpeed();
    }

    public bool HasFinished() => myTrack_Waypoint is null;

    public void Jump() => myRigidbody.Velocity += Vectors.Up * JumpSpeed;

    protected override void OnDisable()
    {
        Cancel(RandomizeSpeed);
        myRigidbody.Velocity = Vector3.Zero;
        myAnimator.SetFloat(Anim.MoveSpeed, 0);
    }

    protected override void OnEnter(Collider other)
    {
        if (Enabled && other.Is(Tags.JumpCollider))
            Jump();
    }

    protected override void OnFrame()
    {
        // Avoiding an obstacle suspends only the steering here; OnStep keeps the animal moving the
        // way it faces.
        if (myTrack_Waypoint is not { } waypoint || HasReached(waypoint) || myBehaviorController.IsAvoidingObstacle)
            return;
        // Each frame closes a share of the remaining angle: 0.02 seconds at a rate of 2.5 closes a
        // twentieth.
        var heading = Angles.Lerp(
            Entity.Yaw,
            Angles.YawOf(waypoint.Position - Entity.Position),
            Clock.Delta * TurnRate
        );
        Entity.Euler = Entity.Euler.WithY(heading);
    }

    protected override void OnStep()
    {
        if (myTrack_Waypoint is not { } waypoint)
            return;
        if (HasReached(waypoint))
        {
            ReachedCheckpoint();
            return;
        }
        // The vertical part is left to gravity and to jumps.
        myRigidbody.Velocity = (Entity.Forward * appliedSpeed).WithY(myRigidbody.Velocity.Y);
        myAnimator.SetFloat(Anim.MoveSpeed, appliedSpeed);
    }

    bool HasReached(Entity waypoint) => (waypoint.Position - Entity.Position).Flat().Length() <= ArrivalDistance;

    void RandomizeSpeed()
    {
        appliedSpeed = normalSpeed * Random.Range(0.9f, 1.1f);
        // Books its own next run, so the chain goes on until OnDisable cancels it. A normal speed
        // of 1 varies between 0.9 and 1.1.
        After(Random.Range(3f, 6f), RandomizeSpeed);
    }

    void ReachedCheckpoint()
    {
        if (++curWaypointIndex < totalRaceWaypoints)
            myAnimator.Trigger(Anim.Bark);
        else
            FinishRace();
    }

    void FinishRace()
    {
        // With no waypoints left HasFinished stays true, which SimManager reads later when the
        // player's side ends the race.
        SetRaceValues([]);
        Entity.Euler = new(0, Entity.Yaw, 0);
        myBehaviorController.FinishedRacing(isFromPlayer: false);
    }
}
