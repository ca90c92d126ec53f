namespace Floe.Game;

/// <summary>One wild creature. It decides between wandering, flight and fight, and switches those behaviours.</summary>
public sealed partial class EnemyBehaviorController : AnimalController
{
    /// <summary>Within this distance of the player, a creature is never taken out of the world.</summary>
    public const float NearPlayer = 25;

    public enum BehaveType
    {
        Aggressive,
        Neutral,
        Evasive,
    }

    public enum EnemyType
    {
        forestAnimal,
        fish,
        critter,
    }

    public BehaveType myBehavior;
    public EnemyType myEnemyType;

    /// <summary>The creature's kind, which is its row in the pools of its type.</summary>
    public int enemyIndex;
    public int collectableMaterialIndex;

    public EnemyIdleBehavior myIdleBehavior;
    public EnemyAggressiveScript myAgressiveBehavior;
    public EnemyEvasiveBehavior myEvasiveBehavior;
    public EnemyRaceScript? newRaceSript;
    public FishScript? myFishScript;

    /// <summary>The group that it came into the world with, itself included.</summary>
    public readonly List<Entity> myPackDinos = [];
    public bool isBonding;
    public bool isChallenging;
    public bool isInDen;

    /// <summary>Handed out by its pool and not yet returned.</summary>
    public bool IsOutOfPool { get; set; }

    /// <summary>
    /// What brought it out in this life and will send it back: a spawner or a pen. Cleared when it goes back, so that
    /// nothing that held it once can take it from its next life.
    /// </summary>
    public GameComponent? Keeper { get; set; }

    public AnimalSoundsScript Sounds => field ??= myAnimator.Entity.Get<AnimalSoundsScript>();

    public float DistanceToPlayer => Entity.DistanceTo(playerTransform);

    static PlayerController playerScript => Sim.curPlayer;
    static Entity playerTransform => playerScript.Entity;

    bool IsDead => myAgressiveBehavior.dead;
    bool IsAtEase => !IsDead && !myEvasiveBehavior.Enabled && !myAgressiveBehavior.Enabled;

    /// <summary>A wild animal of the kind being played, which may join its pack.</summary>
    bool IsBondableKind => enemyIndex == Sim.curAnimalIndex && myEnemyType == EnemyType.forestAnimal;

    /// <summary>Settles a creature that a spawner has just placed.</summary>
    /// <param name="nuetralBehaviorIndex">The group's roll of 0 to 9, for its mood when the pack has no room.</param>
    public void SetInitialParameters(Vector3 spawnerPosition, List<Entity> newPackDinos, int nuetralBehaviorIndex)
    {
        initSpawnPos = Entity.Position;
        myIdleBehavior.initPosition = spawnerPosition;
        myPackDinos.Clear();
        myPackDinos.AddRange(newPackDinos);
        if (IsBondableKind)
            myBehavior = (Sim.CheckForOpenSpot(), nuetralBehaviorIndex) switch
            {
                (false, 0) => BehaveType.Aggressive,
                (false, 1) => BehaveType.Evasive,
                _ => BehaveType.Neutral,
            };
        myCameraLooker?.target = playerTransform;
    }

    public void Spawned()
    {
        RestoreJointAnchors();
        myIdleBehavior.Enabled = true;
        myEvasiveBehavior.Enabled = false;
    }

    public void ActivateAgressiveBehavior(bool targetIsPlayer, Entity? newTarget)
    {
        if (myAgressiveBehavior.Enabled || IsDead)
            return;
        myFollowElements?.interactButton.SetActive(false);
        myAnimator.Trigger(Anim.Roar);
        StopWandering();
        myEvasiveBehavior.Enabled = false;
        myAgressiveBehavior.Enabled = true;
        myAgressiveBehavior.SetNewTarget(
            targetIsPlayer || newTarget is null ? Sim.GetClosestPackMember(Entity.Position) : newTarget
        );
    }

    public void Flee(bool isInjured = false)
    {
        if (IsDead)
            return;
        StopWandering();
        myAgressiveBehavior.Enabled = false;
        myEvasiveBehavior.Enabled = true;
        if (isInjured)
            myEvasiveBehavior.Injured();
        Looker.Enabled = false;
    }

    /// <summary>Answers a roar, or a fight nearby.</summary>
    public void React()
    {
        if (myBehavior != BehaveType.Evasive)
            ActivateAgressiveBehavior(targetIsPlayer: true, null);
        else if (!myAgressiveBehavior.Enabled && playerScript.GetIsCarnivore())
            Flee();
    }

    public void ReturnToIdle() => myAgressiveBehavior.ReturnToIdle();

    [Kept(KeptAttribute.Caller)]
    public void ReturnToBase(Entity lookTarget)
    {
        if (myAgressiveBehavior.Enabled)
            myAgressiveBehavior.ReturnToBase(lookTarget);
    }

    public bool CheckAggressive() =>
        myAgressiveBehavior is { Enabled: true, myTargetType: EnemyAggressiveScript.TargetType.player };

    /// <summary>Whether the player would miss the creature if it were taken away now.</summary>
    public bool CheckIsActive() => isGrabbed || DistanceToPlayer < NearPlayer || isBonding;

    public void TurnOffAllBehaviors()
    {
        myAgressiveBehavior.Enabled = myIdleBehavior.Enabled = myEvasiveBehavior.Enabled = false;
        myFishScript?.Enabled = false;
    }

    public override Entity Grabbed(Entity newCarrier)
    {
        HangFrom(newCarrier);
        myAgressiveBehavior.LoseHealthPanel();
        myAgressiveBehavior.Enabled = myEvasiveBehavior.Enabled = false;
        return animationBody;
    }

    public override void Released()
    {
        DropFromCarrier();
        myRigidbody.AddForce(Vectors.Down, ForceMode.VelocityChange);
        isInDen = Sim.isInDen;
        if (!isInDen)
            myAgressiveBehavior.DelayedDissapear();
    }

    public bool GetCanFly() => myIdleBehavior.canFly;

    [Kept(KeptAttribute.Caller)]
    public void SetIsFlying()
    {
        myAnimator.SetBool(Anim.IsFlying, true);
        myAnimator.Trigger(Anim.Fly);
        SetGrounded(false);
    }

    /// <summary>Wipes out every trace of this life, so that the pool can hand the creature out as a new one.</summary>
    public void ForgetLife()
    {
        (Keeper as ProximityEnemySpawner)?.myDinos.Remove(Entity);
        Keeper = null;
        foreach (var companion in myPackDinos)
            if (companion != Entity)
                companion.Get<EnemyBehaviorController>().myPackDinos.Remove(Entity);
        myPackDinos.Clear();

        newRaceSript?.Enabled = false;
        Looker.Enabled = false;
        DropFromCarrier();
        (isRacing, isChallenging, isFeeding, curTreat, isAvoidingObstacle) = (false, false, false, null, false);
        SetInWater(false);
        SetGrounded(true);
        myIdleBehavior.StopMoving();
        myIdleBehavior.CancelAllInvokes();
        myAgressiveBehavior.ForgetLife();
        myRigidbody.IsKinematic = false;
        myRigidbody.UseGravity = myEnemyType != EnemyType.fish;
        myRenderer.Materials = [myRenderer.Material];
    }

    protected override void OnStart() => TakeRagdollJoints();

    protected override void OnEnable()
    {
        ChooseLooks();
        isInDen = false;
        initSpawnPos = Entity.Position;
        myAnimator.Enabled = true;
        Every(PositioningInterval, PositioningInterval, HandleConstantPositioning);
        ActivateRagdoll(false);
    }

    protected override void OnDisable()
    {
        CancelAll();
        GiveBackPanel();
        (alertActive, alarmingObject, HasBeenWatched) = (false, null, false);
    }

    protected override void OnEnter(Collider other)
    {
        if (other.Is(Tags.Water) && myIdleBehavior.canSwim)
            SetInWater(true);
    }

    protected override void OnExit(Collider other)
    {
        if (other.Is(Tags.Water) && myIdleBehavior.canSwim && !MainCollider.Touches(Tags.Water))
            SetInWater(false);
    }

    void SetInWater(bool inWater)
    {
        myIdleBehavior.SetWaterState(inWater);
        myEvasiveBehavior.SetWaterState(inWater);
        myAnimator.SetBool(Anim.IsSwimming, inWater && Enabled);
    }

    void StopWandering()
    {
        myIdleBehavior.CancelAllInvokes();
        myIdleBehavior.Enabled = false;
    }
}
