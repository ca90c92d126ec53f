/*
 * Turns contact with a creature into damage, and the outcome into healing, a target on display or
 * prey in the jaws. BiteEnemy sorts a bite into one on a carcass, a pounce, a ride or a plain
 * bite, while bosses, swipes and the nova blast take shorter paths. Amounts start from
 * attackDamage in whole numbers, and the result of Bitten or BossHit decides whether healing
 * follows. The lock, the load and the running state are shared with the rest of the class, so they
 * are checked before a hit changes them.
 */
namespace Floe.Game;

// The damage that the animal deals.
public sealed partial class PlayerController
{
    const float CritChance = FightTuning.CritChance;
    const int CritFactor = FightTuning.CritFactor;

    /// <summary>Makes the next bite a critical hit.</summary>
    public bool forceCrit;

    /// <summary>The mouth has closed on a creature.</summary>
    public void BiteEnemy(Entity creature)
    {
        var victim = creature.Get<EnemyAggressiveScript>();
        if (victim.dead)
        {
            BiteCarcass(victim);
            return;
        }

        // Ends the strike at the first living creature instead of waiting for CloseJaws.
        DisableMouthCollider();
        // Both answers are taken before the hit, because LockOnToEnemy below sets lockedOnEnemy,
        // which makes WantsToLeap false.
        var isSneakAttack = IsUnaware(victim);
        var wantsToLeap = WantsToLeap();
        if (wantsToLeap && victim.canInstaKill)
            BeginPounce(creature);
        else if (wantsToLeap && victim.canRide)
            BeginRiding(creature);
        else
        {
            // A leap at a victim that allows neither pounce nor ride still bites, but takes no
            // lock.
            if (!wantsToLeap && !victim.oneHitWonder)
                LockOnToEnemy(creature);
            StopRunning();
            SinkTeethInto(victim);
        }
        if (isSneakAttack)
            Sim.SneakAttack();
        forceCrit = false;
    }

    public void AttackBoss(Entity bossObject)
    {
        if (bossObject.Get<BossController>() is { isDead: false } boss)
        {
            DisableMouthCollider();
            LockOnToEnemy(bossObject);
            StopRunning();
            var (damage, isCritical) = RollBite();
            if (boss.BossHit(damage, isCritical))
                HealFromBite(damage);
            forceCrit = false;
        }
        DropLoad();
    }

    public void SwipeEnemy(Entity creature)
    {
        // The pattern also fails on null, so a creature without the script is ignored like a dead
        // one.
        if (creature.Get<EnemyAggressiveScript>() is not { dead: false } victim)
            return;
        if (!victim.oneHitWonder)
            LockOnToEnemy(creature);
        var isCritical = RollCritical(1);
        Maul(victim, attackDamage * (isCritical ? CritFactor : 1), isCritical);
    }

    [Kept(KeptAttribute.Caller)]
    public void NovaBlastHit(Entity creature)
    {
        if (creature.Get<EnemyAggressiveScript>() is not { dead: false } victim)
            return;
        var overwhelms = ability3Level >= 2;
        if (victim.Bitten(2 * attackDamage, launchIntoAir: overwhelms, getParalyze: overwhelms))
            MakeTarget(victim);
    }

    /// <summary>A share of an amount, truncated. In whole numbers, so that 130 % of 10 is 13 and not 12.</summary>
    static int Percent(int percent, int amount) => amount * percent / 100;

    static bool IsUnaware(EnemyAggressiveScript creature)
    {
        var mind = creature.Entity.Get<EnemyBehaviorController>();
        // The two patterns are joined by "or" inside the "is", so alertActive is required for
        // both.
        var isAlarmed =
            mind.alertActive && mind.myAlertController is { animalAlarmed: true } or { animalActivated: true };
        return !isAlarmed && !creature.Enabled && !creature.isBoss && !mind.myEvasiveBehavior.Enabled;
    }

    static void MakeTarget(EnemyAggressiveScript creature) =>
        Sim.UpdateTargetEnemy(creature.Entity, creature.enemyName, creature.GetCurHealthPercentage(), creature.isBoss);

    void BiteCarcass(EnemyAggressiveScript carcass)
    {
        // With a load, a lock or a dead boss, the bite lifts nothing and lets go of what is held.
        if (carryingPrey || lockedOnEnemy || carcass.isBoss)
        {
            DropLoad();
            return;
        }
        DisableMouthCollider();
        // A bite that kills is not also a bite that lifts: the catch stays where it fell, for E to eat, until a bite
        // pressed on its own picks it up.
        if (IsDeliberateBite)
            GrabPrey(carcass.Entity, false, carcass.maxEatLevel);
    }

    /// <summary>Whether this bite comes with enough of a leap or a run-up for a pounce or a ride.</summary>
    bool WantsToLeap()
    {
        var hasMomentum = !isGrounded || myAnimator.GetBool(Anim.IsJumping) || (animal.knockbackPounce && isRunning);
        if (carryingPrey || lockedOnEnemy || !hasMomentum)
            return false;
        // In the air, momentum alone is enough. On the ground it also takes a positive
        // forceAmount, or a free camera with input.
        return forceAmount > 0 || !isGrounded || (!cameraIsLocked && HasInput);
    }

    void SinkTeethInto(EnemyAggressiveScript victim)
    {
        var (damage, isCritical) = RollBite();
        // Tracking ends with this bite at any level, but only from level 7 does it double the
        // damage.
        if (isTracking && ability2Level >= 7)
        {
            SetNormalSpeed();
            damage *= 2;
        }
        isTracking = false;
        if (Sim.HasPower(BossPower.FlowerPower) && Sim.mySkyController.IsNight)
            damage *= 2;

        if (victim.Bitten(damage, isCritical, getPoisoned: ability1Level >= 9))
        {
            HealFromBite(damage);
            MakeTarget(victim);
        }
        if (victim.dead)
            FollowUpKill(victim.Entity);
        // Such a victim is taken up at once, without the deliberate bite that a carcass needs.
        if (victim.oneHitWonder)
            GrabPrey(victim.Entity, false, victim.maxEatLevel);
    }

    (int Damage, bool IsCritical) RollBite()
    {
        var isCritical = RollCritical(ability1Level >= 4 ? 1.1f : 1);
        // Each bonus truncates before the next. With attackDamage 10, no critical and all three
        // bonuses, 105 % leaves 10, 130 % gives 13 and 120 % gives 15.
        var damage = attackDamage * (isCritical ? CritFactor : 1);
        if (ability1Level >= 1)
            damage = Percent(105, damage);
        if (ability1Level >= 9 && sharpFangsActive)
            damage = Percent(130, damage);
        if (ability1Level >= 7 && Sim.GetHealthPercentage() < 0.5f)
            damage = Percent(120, damage);
        return (damage, isCritical);
    }

    /// <summary>
    /// Only reads forceCrit; BiteEnemy and AttackBoss clear it once their bite is done.
    /// </summary>
    bool RollCritical(float skillFactor) => Random.Chance(critChanceModifier * CritChance * skillFactor) || forceCrit;

    void FollowUpKill(Entity killed)
    {
        MoveLockOnFrom(killed);
        if (ability1Level < 2)
            return;
        IncreaseRunSpeed(SpeedBurst);
        Rearm(15, SetNormalSpeed);
    }

    void HealFromBite(int damage)
    {
        if (ability3Level >= 8)
            HealByTwentiethOf(damage);
    }

    /// <summary>
    /// Truncates twice: 100 gives 5, or 6 from level 9, and anything below 20 gives 0.
    /// </summary>
    void HealByTwentiethOf(int amount) => Heal(Percent(ability3Level >= 9 ? 120 : 100, Percent(5, amount)));

    /// <summary>A hit with the claws or the whole body: a swipe, a pounce or the end of a ride.</summary>
    void Maul(EnemyAggressiveScript victim, int damage, bool isCritical = false, bool isInstaKill = false)
    {
        if (!victim.Bitten(damage, isCritical, isInstaKill))
            return;
        // Five percent of the damage plus half a percent per point of strength: at strength 10, a
        // hit of 40 heals 100 * 40 / 1000 = 4.
        if (lifeStealActive)
            Heal((50 + 5 * lifeStealEffectStrength) * damage / 1000);
        MakeTarget(victim);
    }
}
