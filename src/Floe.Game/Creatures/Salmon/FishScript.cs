/*
 * Steers by physics: OnStep turns the fish a little towards the current waypoint and pushes it
 * forward, while triggers start leaps, switch gravity with the water and take the fish out of
 * play. Enabling goes back to the first waypoint but leaves HasArrived as it was, so SetTrack is
 * called after activation for a new run. SalmonSpawner reads HasArrived to free fish for reuse.
 */
namespace Floe.Game;

/// <summary>Swims a salmon from waypoint to waypoint and leaps it up the falls.</summary>
public sealed class FishScript : GameComponent
{
    const float WaypointReach = 2;
    const float Agility = 0.03f;
    const float LeapSpeed = 6;
    const float LeapPitch = -40;
    const float LeapTime = 2;

    Entity[] fullTrack = [];

    public float normalSpeed = 1;
    public int curWaypointIndex;

    public int totalRaceWaypoints => fullTrack.Length;
    public Entity? myTrack_Waypoint => curWaypointIndex < totalRaceWaypoints ? fullTrack[curWaypointIndex] : null;

    public bool HasArrived { get; private set; }

    Body myRigidbody => field ??= Entity.Get<Body>();

    public void SetTrack(Entity[] newTrack) => (fullTrack, curWaypointIndex, HasArrived) = (newTrack, 0, false);

    public void Jump()
    {
        myRigidbody.AddForce(Vectors.Up * LeapSpeed, ForceMode.VelocityChange);
        Entity.Turn(new(LeapPitch, 0, 0));
        myRigidbody.UseGravity = true;
        // Gravity goes off again after two seconds, unless entering water has done it sooner.
        After(LeapTime, Float);
    }

    /// <summary>Goes back to its run's pool, unless the player is near enough to see it vanish.</summary>
    public void LeaveUnseen()
    {
        if (Entity.DistanceTo(Sim.curPlayer.Entity) > EnemyBehaviorController.NearPlayer)
            Entity.SetActive(false);
    }

    protected override void OnEnable()
    {
        Entity.Rotation = Quaternion.Identity;
        curWaypointIndex = 0;
    }

    protected override void OnDisable() => CancelAll();

    protected override void OnStep()
    {
        // With an empty track there is no waypoint, and the fish is not driven.
        if (myTrack_Waypoint is not { } waypoint)
            return;
        var way = waypoint.Position - Entity.Position;
        if (way.Length() > WaypointReach)
        {
            // Closes 3 percent of the remaining turn in each step, so the fish curves towards its
            // waypoint.
            Entity.Rotation = Angles.Lerp(Entity.Rotation, Angles.Look(way), Agility);
            myRigidbody.AddForce(Entity.Forward * normalSpeed);
        }
        else if (curWaypointIndex < totalRaceWaypoints - 1)
            curWaypointIndex++;
        else
            HasArrived = true;
    }

    protected override void OnEnter(Collider other)
    {
        if (other.Is(Tags.JumpCollider))
            Jump();
        else if (other.Is(Tags.AutoPooler))
            LeaveUnseen();
        else if (other.Is(Tags.Water))
            Float();
    }

    protected override void OnExit(Collider other)
    {
        // Gravity returns only once no other water volume is touched, as when passing from one
        // into the next.
        if (other.Is(Tags.Water) && !Entity.Get<Collider>().Touches(Tags.Water))
            myRigidbody.UseGravity = true;
    }

    void Float() => myRigidbody.UseGravity = false;
}
