/*
 * Moves a member in one of three modes, told apart by isFollowing and surroundTarget: following a
 * point, walking round a quarry or, with both unset, heading home. React, on a 0.4 second timer,
 * decides on mode and pace, while OnStep carries out the movement. StartFollowing starts that
 * timer and OnEnable calls it, so ReturnHome and SurroundEnemy are to be called once the behaviour
 * is enabled, or following would replace their mode. OnDisable clears both marks and the timers.
 */
namespace Floe.Game;

/// <summary>Walks a member to its place beside the player, to its spot around a quarry, or home to the den.</summary>
public sealed class MateFollowBehavior : GameComponent
{
    const float ReactionTime = 0.4f;
    const float HomeRadius = 5;
    const float WaypointRadius = 1;

    /// <summary>A hunt is off when the player is this far from the quarry.</summary>
    const float SurroundRange = 60;

    readonly Action react;
    readonly Action<float> setMoveSpeed;

    public float followDistance = 9;
    public float movementSpeed = 15;
    public float runSpeed = 15;
    public float trotSpeed = 10;
    public float curMoveSpeed = 5;
    public float curPlayerSpeed;
    public bool playerIsRunning;
    public Directions mateMovementState = Directions.still;
    public Distance playerDistance = Distance.far;

    /// <summary>False while it walks home.</summary>
    public bool isFollowing;

    Entity[] allSurroundPoints = [];
    int curWaypointIndex;
    Entity? surroundTarget;

    /// <summary>
    /// Both delegates are made once and reused, as creating them at each use would allocate.
    /// </summary>
    public MateFollowBehavior() => (react, setMoveSpeed) = (React, speed => curMoveSpeed = speed);

    public enum Directions
    {
        forward,
        backward,

        /// <summary>On its way from one surround spot to the next.</summary>
        follow,
        still,
    }

    public enum Distance
    {
        tooclose,
        close,
        far,
        toofar,
    }

    public Entity followPointTransform
    {
        // The fallback is not stored, so without a point of its own the member keeps to whichever
        // player is current.
        get => field ?? myPlayer.rayPosition;
        set;
    }

    public bool isSurrounding => surroundTarget is not null;

    static PlayerController myPlayer => Sim.curPlayer;
    static Entity denCenter => Sim.GetDenCenter();

    MateBehaviorController Member => field ??= Entity.Get<MateBehaviorController>();
    Body myRigidbody => Member.myRigidbody;
    /// <summary>
    /// Needs a non-empty array: SurroundEnemy reads index 0 at once, and WalkAround checks the
    /// length before it steps on.
    /// </summary>
    Entity curSurroundWaypoint => allSurroundPoints[curWaypointIndex];

    public void SetFollowPoint(Entity point)
    {
        followPointTransform = point;
        Member.SwitchTo(this);
        // Called outright, so that a member already in this behaviour drops a walk home or a
        // surround.
        StartFollowing();
    }

    public void SetNoFormation(Entity point) => followPointTransform = point;

    public void ReturnHome()
    {
        (isFollowing, surroundTarget) = (false, null);
        // A speed tween begun by KeepUp would otherwise go on overwriting curMoveSpeed.
        Scene.Tweens.Cancel(this);
        curMoveSpeed = trotSpeed;
        Head(Directions.forward, denCenter);
    }

    public void Sit()
    {
        Member.Looker.Enabled = false;
        Member.myAnimator.SetBool(Anim.IsSitting, true);
    }

    /// <summary>Walks through the points in order, and from the last one watches the target.</summary>
    public void SurroundEnemy(Entity[] points, Entity target)
    {
        (allSurroundPoints, curWaypointIndex, surroundTarget) = (points, 0, target);
        Scene.Tweens.Cancel(this);
        curMoveSpeed = movementSpeed * 0.25f;
        Head(Directions.follow, curSurroundWaypoint);
    }

    public void ReturnToIdle()
    {
        if (!playerIsRunning)
            ActivateIdleBehavior();
    }

    public void ActivateIdleBehavior() => Member.SwitchTo(Member.myIdleBehavior);

    protected override void OnCreate() => curMoveSpeed = trotSpeed;

    protected override void OnEnable()
    {
        myRigidbody.IsKinematic = false;
        StartFollowing();
    }

    protected override void OnDisable()
    {
        Member.Looker.Enabled = isFollowing = false;
        surroundTarget = null;
        CancelAll();
    }

    protected override void OnStep()
    {
        Member.myAnimator.SetFloat(Anim.MoveSpeed, mateMovementState == Directions.still ? 0 : curMoveSpeed);
        if (myRigidbody.IsKinematic)
            return;

        // Surrounding is tested before following because SurroundEnemy leaves isFollowing set.
        if (mateMovementState == Directions.still)
            myRigidbody.Velocity = Vectors.Up * myRigidbody.Velocity.Y;
        else if (isSurrounding)
            WalkAround();
        else if (isFollowing)
            CloseIn();
        else
            myRigidbody.AddRelativeForce(Vectors.Forward * curMoveSpeed * Clock.Delta, ForceMode.VelocityChange);
    }

    void StartFollowing()
    {
        // Keeps to one React loop however often this is called.
        CancelAll();
        (isFollowing, surroundTarget) = (true, null);
        // It stands until the first React, 0.4 seconds on, chooses a pace.
        Head(Directions.still, followPointTransform);
        Every(ReactionTime, ReactionTime, react);
    }

    void Head(Directions state, Entity towards)
    {
        mateMovementState = state;
        Member.Looker.Target = towards;
        Member.Looker.Enabled = true;
    }

    void React()
    {
        if (surroundTarget is { } quarry)
        {
            if (!quarry.IsActive || !quarry.Exists || quarry.DistanceTo(myPlayer.Entity) > SurroundRange)
                StartFollowing();
        }
        else if (isFollowing)
            KeepUp();
        else if ((denCenter.Position - Entity.Position).Flat().Length() <= HomeRadius)
            Member.Sit();
        else
            Member.Looker.Target = denCenter;
    }

    void KeepUp()
    {
        curPlayerSpeed = myPlayer.GetCurrentPlayerSpeed();
        // With followDistance 9 the bounds are 360, 180 and 9 metres. A player within 9 metres who
        // moves at 0.2 or more matches no case, so playerDistance keeps its last value. One who
        // stands still counts as tooclose anywhere up to 180 metres, even at 50.
        var distance = Entity.DistanceTo(followPointTransform);
        if (distance > 40 * followDistance)
            playerDistance = Distance.toofar;
        else if (distance > 20 * followDistance)
            playerDistance = Distance.far;
        else if (distance > followDistance && curPlayerSpeed > 0.01f)
            playerDistance = Distance.close;
        else if (curPlayerSpeed < 0.2f)
            playerDistance = Distance.tooclose;

        if (playerDistance == Distance.tooclose)
        {
            // Hands over to wandering unless playerIsRunning is set; either way the pace is left
            // as it was.
            ReturnToIdle();
            return;
        }
        Head(Directions.forward, followPointTransform);
        var speed = playerDistance == Distance.close ? curPlayerSpeed : runSpeed;
        Scene.Tweens.Value(this, curMoveSpeed, speed, ReactionTime, setMoveSpeed).Eased(Ease.InOut);
    }

    /// <summary>Covers a share of the way in each step, so the further behind it is, the faster it runs.</summary>
    void CloseIn()
    {
        // From a speed of 4 up the factor is capped at 2, so a 0.02 second step covers 4 percent
        // of the gap: 2 metres out of 50.
        var share = Clock.Delta * Math.Clamp(curMoveSpeed * 0.5f, 0.01f, 2);
        StepTo(Vectors.Lerp(Entity.Position, followPointTransform.Position, share));
    }

    void WalkAround()
    {
        // Taken at the member's own height, so that only level distance counts towards the 1 metre
        // radius.
        var waypoint = curSurroundWaypoint.Position.WithY(Entity.Position.Y);
        if (Entity.Position.DistanceTo(waypoint) > WaypointRadius)
            StepTo(Vectors.MoveTowards(Entity.Position, waypoint, curMoveSpeed * Clock.Delta));
        else if (curWaypointIndex + 1 < allSurroundPoints.Length)
            Head(Directions.follow, allSurroundPoints[++curWaypointIndex]);
        else if (surroundTarget is { } quarry)
        {
            // Standing still keeps OnStep out of WalkAround, while surroundTarget stays set so
            // that React can still call off the hunt.
            Head(Directions.still, quarry);
            Member.myAnimator.SetBool(Anim.IsMoving, false);
        }
    }

    /// <summary>Its height is left to the ground and the water.</summary>
    void StepTo(Vector3 place) => Entity.Position = place.WithY(Entity.Position.Y);
}
