/*
 * Runs a pack member's side of a fight. SetTarget starts React on a repeating timer, which sorts
 * the distance to the target and picks a step, a lunge or an attack, while OnStep carries out the
 * movement. Attack schedules checkHit, which decides whether the blow counts. Enabling the
 * component only prepares its state, so reactions do not start until SetTarget is called. Level
 * and boosters feed the damage, which is recomputed whenever either changes.
 */
namespace Floe.Game;

/// <summary>A member's fight, against a wild creature or, in a challenge, against the player.</summary>
public sealed class MateAggressiveScript : GameComponent
{
    const float ReactionTime = 0.4f;
    const float Boldness = 0.8f;
    const float BaseCritChance = 0.05f;
    const int CritMultiplier = 3;

    /// <summary>
    /// Each is created once, so that Cancel and Rearm are given the same delegate that was
    /// scheduled.
    /// </summary>
    readonly Action react,
        checkHit,
        allowAction;

    public Entity? targetTransform;
    public float attackDistance = 3;
    public int initAttack = 2;
    public int attackDamage = 2;
    public float attackDamageModifier = 1;
    public float attackSpeedModifier = 1;
    public float critChanceModifier = 1;
    public float initMovementSpeed = 10;
    public float movementSpeed = 10;
    public int myLevel = 1;

    public FightRange playerDistance = FightRange.far;
    public FightStep enemyMovementState = FightStep.still;
    public FightState curFightState = FightState.still;
    public bool canDoAction;
    public bool firstApproach = true;
    public int curAttackDirection;

    public MateAggressiveScript() => (react, checkHit, allowAction) = (React, CheckHit, () => canDoAction = true);

    MateBehaviorController Member => field ??= Entity.Get<MateBehaviorController>();
    Animator myAnimator => Member.myAnimator;

    public void SetTarget(Entity target)
    {
        // Drops a blow still meant for the old target and the old reaction timer. It drops a
        // pending allowAction too, so canDoAction has to be set by hand below.
        CancelAll();
        curFightState = FightState.moving;
        firstApproach = canDoAction = true;
        Member.Looker.Target = targetTransform = target;
        Member.Looker.Enabled = true;
        Every(0, ReactionTime, react);
    }

    [Kept(KeptAttribute.Caller)]
    public void LoseTarget() => Sim.LoseTarget();

    public void UpdateStatsForLevel(int level)
    {
        myLevel = level;
        // Each level adds a hundredth: level 51 moves at 10.5 when the base is 10.
        movementSpeed = initMovementSpeed + (level - 1) / 100f;
        // With a base attack of 2 and no booster, level 1 gives 2 × 5 / 5 = 2, and level 2 gives 2
        // × 6 / 5 = 2.4, rounded up to 3.
        RecomputeDamage();
    }

    /// <summary>The first track, health, is kept by the roster.</summary>
    public void UpdateStatBoosters(int health, int attack, int speed, int luck)
    {
        // Each point adds a tenth, so 5 points give a factor of 1.5 and none leaves it at 1.
        attackDamageModifier = attack / 10f + 1;
        attackSpeedModifier = speed / 10f + 1;
        critChanceModifier = luck / 10f + 1;
        RecomputeDamage();
    }

    protected override void OnEnable()
    {
        firstApproach = canDoAction = true;
        enemyMovementState = FightStep.still;
        myAnimator.SetBool(Anim.IsSitting, false);
        myAnimator.SetBool(Anim.IsLying, false);
        myAnimator.SetBool(Anim.IsFighting, true);
    }

    protected override void OnDisable()
    {
        myAnimator.SetBool(Anim.IsFighting, false);
        Cancel(react);
    }

    protected override void OnStep()
    {
        var isAdvancing = enemyMovementState == FightStep.forward;
        myAnimator.SetFloat(Anim.MoveSpeed, isAdvancing ? 2 : 0);
        if (isAdvancing)
            Entity.Move(Vectors.Forward * movementSpeed * Clock.Delta);
        else if (!Member.myRigidbody.IsKinematic)
            Member.myRigidbody.Velocity = Vectors.Up * Member.myRigidbody.Velocity.Y;
    }

    // In decimals, so that a whole result is not rounded up to the next.
    void RecomputeDamage() =>
        attackDamage = (int)Math.Ceiling((decimal)attackDamageModifier * initAttack * (myLevel + 4) / 5);

    void React()
    {
        // A target that is gone, switched off or dead ends the fight.
        if (
            targetTransform is not { Exists: true, IsActive: true } target
            || target.Find<EnemyAggressiveScript>() is { dead: true }
        )
        {
            Member.StopFighting();
            return;
        }

        // The first arm that fits wins, so the order matters. With a reach of 3, far begins beyond
        // 13, medium beyond 4 and close beyond 3.
        playerDistance = (Entity.DistanceTo(target) - attackDistance) switch
        {
            > 10 => FightRange.far,
            > 1 => FightRange.medium,
            > 0 => FightRange.close,
            _ => FightRange.tooclose,
        };
        switch (playerDistance)
        {
            case FightRange.far:
            case FightRange.medium when firstApproach:
                Advance();
                break;
            case FightRange.medium:
                // Every reaction at medium range stops the member first, so a lunge from the
                // previous one lasts a single interval, about 0.4 seconds.
                HoldGround();
                if (Random.Value() <= Boldness && canDoAction)
                    Lunge(recovery: 2);
                break;
            case FightRange.close when firstApproach:
                firstApproach = false;
                Attack(target);
                break;
            case FightRange.close:
                enemyMovementState = FightStep.still;
                // Four times in five the member strikes; otherwise it presses forward with a short
                // recovery.
                var strikes = Random.Value() <= Boldness;
                if (canDoAction && strikes)
                    Attack(target);
                else if (canDoAction)
                    Lunge(recovery: 0.5f);
                break;
            // Inside its reach it attacks whenever it can, with no roll.
            default:
                enemyMovementState = FightStep.still;
                if (canDoAction)
                    Attack(target);
                break;
        }
    }

    void Advance() => (enemyMovementState, curFightState) = (FightStep.forward, FightState.moving);

    void HoldGround()
    {
        // Sets the flag only on coming to rest, not at each reaction.
        if (curFightState != FightState.still)
            myAnimator.SetBool(Anim.IsStanding, true);
        (enemyMovementState, curFightState) = (FightStep.still, FightState.still);
    }

    void Lunge(float recovery)
    {
        Advance();
        Recover(recovery);
    }

    void Recover(float seconds)
    {
        canDoAction = false;
        // Faster members recover sooner: a speed booster of 10 doubles the modifier and turns 2
        // seconds into 1.
        Rearm(seconds / attackSpeedModifier, allowAction);
    }

    void Attack(Entity target)
    {
        myAnimator.Trigger(Anim.Attack);
        (enemyMovementState, curFightState) = (FightStep.still, FightState.punching);
        // Only the player is told of the attack and its direction, and can dodge before checkHit
        // runs.
        if (target.Is(Tags.Player))
            Sim.EnemyAttacked(attackDamage, curAttackDirection = Random.Range(0, 3));
        // Both this delay and the recovery are divided by the same modifier, so the blow lands a
        // quarter of the way through the recovery at any speed.
        After(0.5f / attackSpeedModifier, checkHit);
        Recover(2);
    }

    void CheckHit()
    {
        // Checked again because the target may have gone since the attack began. The distance is
        // not, so moving away does not avoid the blow.
        if (targetTransform is not { Exists: true, IsActive: true } target)
            return;
        if (target.Is(Tags.Enemy) && target.Find<EnemyAggressiveScript>() is { dead: false } enemy)
            Bite(enemy);
        else if (target.Is(Tags.Player) && !Sim.didPlayerDodge)
            Sim.MateChallengeHitSuccessful();
    }

    void Bite(EnemyAggressiveScript enemy)
    {
        var isCritical = Random.Chance(critChanceModifier * BaseCritChance);
        if (enemy.Bitten(attackDamage * (isCritical ? CritMultiplier : 1), isCritical))
            Sim.UpdateTargetEnemy(enemy.Entity, enemy.enemyName, enemy.GetCurHealthPercentage(), enemy.isBoss);
    }
}
