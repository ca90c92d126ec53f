/*
 * Runs a wild creature's fight for as long as the component is enabled. OnEnable starts
 * UpdateReactions on a repeating timer; it sorts the distance to the target into a FightRange, and
 * ReactToPlayer turns that into a step, a lunge or an attack. OnStep carries out the chosen step
 * on its own clock, reading enemyMovementState. An attack lands later, through AttackHitCheck,
 * which looks at the range and target again. Enabling resets the target type to player, so
 * SetNewTarget has to come after it for any other target. ReturnToIdle ends the fight and hands
 * over to the idle behaviour.
 */
namespace Floe.Game;

/// <summary>A wild creature's strength, health and death. While it is switched on, the creature fights.</summary>
public sealed partial class EnemyAggressiveScript : GameComponent
{
    const float ReactionInterval = FightTuning.ReactionInterval;
    const float StrikeDelay = FightTuning.StrikeDelay;
    const float PatienceAtADistance = FightTuning.PatienceAtADistance;
    const float BossLeash = FightTuning.BossLeash;

    /// <summary>From this level of the first skill tree, a dodged attack hurts the attacker.</summary>
    const int CounterLevel = FightTuning.CounterLevel;

    public enum TargetType
    {
        player,
        mate,
        enemy,
    }

    public Animator myAnimator;
    public string enemyName = "";
    public float attackDistance = 3;
    public float movementSpeed = 10;

    /// <summary>A creature that has any fights from where it stands instead of closing in.</summary>
    public Sound[] rangedAttackSounds = [];
    public bool isBoss;
    public bool canRide;
    public Entity? rideTransform;
    public Entity camZoomPosition;
    public Entity[] pounceTargets = [];

    public Entity? targetTransform;
    public TargetType myTargetType;
    /// <summary>
    /// Has meaning only while myTargetType is mate.
    /// </summary>
    public int mateTargetIndex;
    /// <summary>
    /// Shared by the reactions, which set it, and by AttackHitCheck, which lets a blow miss when it
    /// is far.
    /// </summary>
    public FightRange playerDistance = FightRange.far;
    public FightStep enemyMovementState = FightStep.still;
    public FightState curFightState = FightState.still;
    public int curAttackDirection;
    /// <summary>
    /// False while the creature recovers from an attack or lunge, or is held; Attack does nothing
    /// then.
    /// </summary>
    public bool canDoAction;
    /// <summary>
    /// True until the first exchange at close range. Until then a creature without ranged attacks
    /// runs straight in from medium range.
    /// </summary>
    public bool firstApproach = true;
    /// <summary>
    /// Makes UpdateReactions return at once, so that the creature no longer answers its target.
    /// </summary>
    public bool lockedOn;
    public bool isEvasiveAnimal;
    public float moveSpeedMod = 1;
    public float attackSpeedModifier = 1;

    public EnemyBehaviorController myBehaviorController => field ??= Entity.Get<EnemyBehaviorController>();

    /// <summary>
    /// Read from Sim at each use, so it follows a change of the controlled animal.
    /// </summary>
    static PlayerController curPlayerScript => Sim.curPlayer;
    Body myRigidbody => myBehaviorController.myRigidbody;
    Speaker myAudio => field ??= Entity.Get<Speaker>();
    AnimalSoundsScript mySoundScript => myBehaviorController.Sounds;
    SmoothLookAt Looker => myBehaviorController.Looker;

    [Kept(KeptAttribute.Caller)]
    public Entity? GetRideTransform() => rideTransform;

    [Kept(KeptAttribute.Caller)]
    public bool GetCanRide() => canRide;

    public void SetNewTarget(Entity target)
    {
        // A boss fights only the player, whatever target it is given. The parameter is overwritten
        // too, so that the tag, the index and the look target below agree with it.
        targetTransform = target = isBoss ? curPlayerScript.Entity : target;
        // Any other tag counts as an enemy, and AttackHitCheck then expects an
        // EnemyAggressiveScript on that target.
        myTargetType = target.Tag switch
        {
            Tags.Player => TargetType.player,
            Tags.Mate or Tags.Puppy => TargetType.mate,
            _ => TargetType.enemy,
        };
        if (myTargetType == TargetType.mate)
            mateTargetIndex = target.Get<MateBehaviorController>().mateOrderIndex;
        Looker.Target = target;
        Looker.Enabled = true;
    }

    public void ReturnToIdle()
    {
        if (dead)
            return;
        lockedOn = false;
        // Comes before the component is switched off, so OnDisable finds no slowing or poison left
        // to end.
        DropEverything();
        Sim.LoseTarget();
        firstApproach = true;
        myBehaviorController.myEvasiveBehavior.Enabled = false;
        myBehaviorController.myIdleBehavior.Enabled = true;
        Enabled = false;
        Looker.Enabled = false;
    }

    /// <summary>Breaks off the fight and makes for somewhere else.</summary>
    public void ReturnToBase(Entity lookTarget)
    {
        if (dead)
            return;
        // Far makes a blow that is already on its way miss.
        playerDistance = FightRange.far;
        // Without reactions the last chosen step carries on until ReturnToIdle runs four seconds
        // later.
        lockedOn = true;
        Looker.Target = lookTarget;
        Rearm(4, ReturnToIdle);
    }

    protected override void OnCreate()
    {
        (initHealth, initExperience) = (maxHealth, myExperience);
        isEvasiveAnimal = myBehaviorController.myBehavior == EnemyBehaviorController.BehaveType.Evasive;
    }

    protected override void OnEnable()
    {
        canDoAction = firstApproach = true;
        // Has to run before the flags are cleared: it also restores the animator's speed and hides
        // the ice, which resetting isFrozen alone would not do.
        if (isFrozen)
            UnfreezeEnemy();
        lockedOn = stunned = isStaticCharged = isParalyzed = false;
        curFightState = FightState.moving;
        myTargetType = TargetType.player;
        myAudio.Stop();
        moveSpeedMod = 1;
        myAnimator.SetBool(Anim.IsFighting, true);
        myBehaviorController.myEvasiveBehavior.Enabled = myBehaviorController.myIdleBehavior.Enabled = false;
        Every(ReactionInterval, ReactionInterval, UpdateReactions);
    }

    protected override void OnDisable()
    {
        myAnimator.SetBool(Anim.IsFighting, false);
        Cancel(UpdateReactions);
        Cancel(AttackHitCheck);

        // The fight's give-up must not end whatever the creature does next, such as a flight.
        Cancel(ReturnToIdle);
        AbandonCharge();
        if (isSlowed)
            EndSlowEffect();
        if (isPoisoned)
            EndPoison();
        (targetTransform, playerDistance, enemyMovementState) = (null, FightRange.far, FightStep.still);
    }

    protected override void OnStep()
    {
        if (dead || stunned)
            return;
        // With the default speed of 10, a creature slowed to 0.3 covers 3 units a second, and half
        // of that backwards.
        var stride = Vectors.Forward * movementSpeed * moveSpeedMod * Clock.Delta;
        switch (enemyMovementState)
        {
            case FightStep.forward:
                myAnimator.SetFloat(Anim.MoveSpeed, 2);
                Entity.Move(stride);
                break;
            case FightStep.backward:
                myAnimator.SetFloat(Anim.MoveSpeed, -1);
                Entity.Move(-stride / 2);
                break;
            case FightStep.still:
                myAnimator.SetFloat(Anim.MoveSpeed, 0);
                // Keeps only the vertical part, so a standing creature does not slide but can
                // still fall.
                myRigidbody.Velocity *= Vectors.Up;
                break;
        }
    }

    void UpdateReactions()
    {
        if (dead || lockedOn || isFrozen || stunned || targetTransform is null)
            return;
        var distance = Entity.DistanceTo(targetTransform);
        // The distance is measured to the target, for a boss too. With the default reach of 3, an
        // ordinary creature gives up at once beyond 28, falls behind beyond 18 and keeps up below
        // that; a boss gives up beyond 75.
        if (distance > (isBoss ? BossLeash : attackDistance + 25))
            ReturnToIdle();
        else if (distance > attackDistance + 15)
            FallBehind();
        else
            KeepUp(distance);

        // One that has just left the fight must not strike a last blow from afar.
        if (Enabled)
            ReactToPlayer();
    }

    void FallBehind()
    {
        // Only the change to far starts the countdown, so later reactions do not add more of them.
        // A creature that begins the fight far off therefore has none until it has once come
        // nearer. Bosses have no countdown at all.
        if (playerDistance != FightRange.far && !isBoss)
            After(PatienceAtADistance, ReturnToIdle);
        playerDistance = FightRange.far;
        if (myBehaviorController.myBehavior == EnemyBehaviorController.BehaveType.Evasive)
            myBehaviorController.Flee();
    }

    void KeepUp(float distance)
    {
        // Back in range, so the countdown started by FallBehind must not end the fight.
        if (playerDistance == FightRange.far)
            Cancel(ReturnToIdle);
        // With a reach of 3, anything above 4 is medium, above 3 up to 4 is close, and 3 or less
        // is too close.
        playerDistance =
            distance > attackDistance + FightTuning.CloseBeyondReach ? FightRange.medium
            : distance > attackDistance ? FightRange.close
            : FightRange.tooclose;
    }

    void ReactToPlayer()
    {
        var isRanged = rangedAttackSounds.Length > 0;
        switch (playerDistance)
        {
            case FightRange.tooclose:
                mySoundScript.SetRunState(false);
                // Reactions come faster than attacks recover, so many of these calls return at
                // once on canDoAction.
                Attack();
                break;
            case FightRange.close:
                mySoundScript.SetRunState(false);
                FightAtCloseRange();
                break;
            case FightRange.medium when firstApproach && !isRanged:
                CloseIn();
                break;
            // After the first approach, nothing matches at medium range while canDoAction is
            // false. The last step then carries on: a lunge keeps running, and a creature resting
            // from an attack keeps standing.
            case FightRange.medium when canDoAction:
                if (isRanged)
                    curFightState = FightState.punching;
                else
                    Lunge();
                NowAndThen(Anim.Growl);
                break;
            case FightRange.far:
                CloseIn();
                NowAndThen(Anim.Roar);
                break;
        }
    }

    void FightAtCloseRange()
    {
        if (firstApproach)
        {
            Attack();
            // Cleared even if Attack was refused, so the sure attack is tried once.
            firstApproach = false;
            return;
        }
        enemyMovementState = FightStep.still;
        // When the roll says attack but the creature is still recovering, it simply stands.
        if (Random.Chance(FightTuning.CloseRangeAttackOdds))
            Attack();
        else if (canDoAction)
        {
            SetStill();
            NowAndThen(Anim.Roar);
        }
    }

    void CloseIn()
    {
        (enemyMovementState, curFightState) = (FightStep.forward, FightState.moving);
        mySoundScript.SetRunState(true);
    }

    void Lunge()
    {
        CloseIn();
        // Reactions come every 0.3 seconds, so after a pause of 0.5 the next lunge can start at
        // the second reaction, about 0.6 seconds on.
        PauseActionFor(FightTuning.LungePause);
    }

    void NowAndThen(string trigger)
    {
        // The odds are rolled at each reaction: 0.1 every 0.3 seconds comes to about one call in
        // three seconds.
        if (Random.Chance(FightTuning.CallOdds))
            myAnimator.Trigger(trigger);
    }

    void Attack()
    {
        if (!canDoAction)
            return;
        curAttackDirection = Random.Range(0, 3);
        myAnimator.Trigger(Anim.Attack);
        // The delay is not scaled by attackSpeedModifier. At a modifier of 1 the pause below lasts
        // at least 2 seconds, so this blow lands before the next attack can begin.
        After(StrikeDelay, AttackHitCheck);
        PauseActionFor(
            Random.Range(FightTuning.LeastPauseAfterAttack, FightTuning.MostPauseAfterAttack) / attackSpeedModifier
        );
        (enemyMovementState, curFightState) = (FightStep.still, FightState.punching);
        // Only the player is told of the attack as it starts, and has until the blow lands to
        // dodge it.
        if (myTargetType == TargetType.player)
            Sim.EnemyAttacked(curAttackDamage, curAttackDirection);
    }

    void AttackHitCheck()
    {
        // Uses the range from the latest reaction, so a target that has backed off only to medium
        // range is still hit.
        if (playerDistance == FightRange.far || targetTransform is null)
            return;
        if (myTargetType == TargetType.player)
            StrikePlayer();
        else if (myTargetType == TargetType.mate)
            StrikeMember();
        else if (
            !targetTransform.Get<EnemyAggressiveScript>().Bitten(curAttackDamage, isNPC: true, attackerObj: Entity)
        )
            ReturnToIdle();
    }

    void StrikeMember()
    {
        // When MateHit returns true, the creature turns to the pack member nearest to it.
        if (!Sim.MateHit(Entity, curAttackDamage, mateTargetIndex))
            return;
        SetNewTarget(Sim.GetClosestPackMember(Entity.Position));
        // Keeps a blow meant for the old target from landing on the new one.
        Cancel(AttackHitCheck);
    }

    void StrikePlayer()
    {
        if (Sim.didPlayerDodge)
        {
            // A skilled dodge costs the attacker a twentieth of its full health: 10 out of 200.
            if (Sim.skillLevel1 >= CounterLevel)
                Bitten(maxHealth / 20);
        }
        else if (myBehaviorController.isChallenging)
            Sim.MateChallengeHitSuccessful();
        else
        {
            curPlayerScript.HurtPlayer(curAttackDamage, true);
            // The attacker takes back a quarter of the damage it deals.
            if (curPlayerScript.spikeyFurActive)
                Bitten(curAttackDamage / 4);
        }
    }

    void PauseAction()
    {
        canDoAction = false;
        // An older, shorter pause would otherwise let the creature act in the middle of a newer
        // one. Called alone, as HoldStill does, it leaves the creature unable to act until
        // something else sets canDoAction.
        Cancel(AllowAction);
    }

    void PauseActionFor(float seconds)
    {
        PauseAction();
        After(seconds, AllowAction);
    }

    void AllowAction()
    {
        // Lifts isFrozen as well, which is why a hold has to cancel this call first.
        if (!dead)
            (canDoAction, isFrozen) = (true, false);
    }

    void SetStill()
    {
        // Lets physics act on the body, so that the velocity set or damped elsewhere takes effect.
        myRigidbody.IsKinematic = false;
        (enemyMovementState, curFightState) = (FightStep.still, FightState.still);
        myAnimator.Play(Anim.States.Idle);
    }

    /// <summary>Cancels every delayed call, and with them the states that those calls would have ended.</summary>
    void DropEverything()
    {
        // Stops the repeating UpdateReactions too, which OnEnable starts again.
        CancelAll();
        AbandonCharge();
        ClearStatusEffects();
    }
}
