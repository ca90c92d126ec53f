/*
 * Puts passing conditions on a creature and takes them off again. A condition raises its flag and,
 * except for the static charge, schedules with After the method that ends it. Stun, freeze and
 * paralysis all go through HoldStill, and their endings chain back to UnstunEnemy. The fight's
 * reactions pause while stunned or isFrozen is set. When the fight is dropped the scheduled
 * endings are cancelled, so ClearStatusEffects has to undo the conditions itself.
 */
using System.Diagnostics;

namespace Floe.Game;

// What can be wrong with a creature for a while.
public sealed partial class EnemyAggressiveScript
{
    const float StatusTime = FightTuning.StatusTime;
    const float PoisonInterval = FightTuning.PoisonInterval;
    const float PoisonTime = FightTuning.PoisonTime;
    const float WeakenedTime = FightTuning.WeakenedTime;
    const float SlowFactor = FightTuning.SlowFactor;

    bool isTumbling;

    public bool defenseIsReduced;
    public bool isPoisoned;
    public int bleedDamage = 1;
    public bool isSlowed;
    public bool stunned;
    /// <summary>
    /// Raised by paralysis as well as by freezing, since both go through Petrify.
    /// </summary>
    public bool isFrozen;
    public bool isParalyzed;
    public bool isStaticCharged;
    public Entity? myIceObject;

    /// <summary>
    /// Guards stun, freeze and paralysis only; slowing, poison and knock-downs do not ask it.
    /// </summary>
    bool CanBeHeld => !dead && !isBoss;

    public void ReduceDefense()
    {
        defenseIsReduced = true;
        After(WeakenedTime, ResumeNormalDefense);
    }

    public void StunEnemy()
    {
        if (!CanBeHeld)
            return;
        Debug.WriteLine("stunning enemy");
        HoldStill(animationSpeed: 0.1f);
        Sim.PlayStunnedParticleEffect(myDamageTextPosition.Position);
        After(StatusTime, UnstunEnemy);
    }

    [Kept(KeptAttribute.Caller)]
    public void FreezeEnemy()
    {
        if (!CanBeHeld || isFrozen)
            return;
        Petrify();
        myIceObject?.SetActive(true);
        myIceObject?.SetPose(Entity.Position, Angles.Rotation(0, Random.Range(0, 0.5f), 0));
        After(StatusTime, UnfreezeEnemy);
    }

    [Kept(KeptAttribute.Caller)]
    public void ParalyzeEnemy()
    {
        // Petrify sets isFrozen too, so a paralysed creature cannot be frozen on top, while a
        // frozen one can still be paralysed.
        if (!CanBeHeld || isParalyzed)
            return;
        Petrify();
        isParalyzed = true;
        After(StatusTime, UnparalyzeEnemy);
    }

    [Kept(KeptAttribute.Caller)]
    public void SlowEnemy()
    {
        if (isSlowed)
            return;
        SetSlowed(true);
        After(StatusTime, EndSlowEffect);
    }

    [Kept(KeptAttribute.Caller)]
    public void ApplyStaticCharge() => isStaticCharged = true;

    public void LaunchIntoTheAir()
    {
        StartFalling();
        // Replaces whatever velocity the body had; the vertical part is at least 10, so the throw
        // goes upwards.
        myRigidbody.Velocity = new(Random.Range(-10f, 10), Random.Range(10f, 30), Random.Range(-10f, 10));
    }

    public void StartFalling()
    {
        stunned = true;
        // A dead creature only gets the spin below; its limbs stay as they are.
        if (!dead)
        {
            myAnimator.StopPlayback();
            SetTumbling(true);
        }
        myRigidbody.AddTorque(new(Random.Range(-10f, 10), Random.Range(-10f, 10), Random.Range(-10f, 10)));
        After(StatusTime, RegainFooting);
    }

    [Kept(KeptAttribute.Caller)]
    public void StopFalling() => RegainFooting();

    void RegainFooting()
    {
        if (dead)
            return;
        stunned = false;
        SetTumbling(false);
    }

    void SetTumbling(bool tumbles)
    {
        isTumbling = tumbles;
        // Limbs that are not kinematic are moved by physics, which lets the body go limp.
        foreach (var limb in ragdollRigidbodies)
            limb.IsKinematic = !tumbles;
    }

    void ResumeNormalDefense() => defenseIsReduced = false;

    void PoisonEnemy(int damage)
    {
        isPoisoned = true;
        // Whole-number division: 250 gives 2 a tick, 99 gives 0 and is raised to 1, and 30000 is
        // held at 200.
        bleedDamage = Math.Clamp(damage / 100, 1, 200);
        Every(PoisonInterval, PoisonInterval, DamagedByPoison);
        After(PoisonTime, EndPoison);
    }

    void DamagedByPoison()
    {
        GetHealthPanel();
        LoseHealth(bleedDamage, byPlayer: true);
        ShowDamage(bleedDamage, isCrit: false);
    }

    void EndPoison()
    {
        isPoisoned = false;
        Cancel(DamagedByPoison);
    }

    void EndSlowEffect() => SetSlowed(false);

    void SetSlowed(bool slowed)
    {
        isSlowed = slowed;
        // Attack pauses are divided by attackSpeedModifier, so at 0.3 a pause of 2 seconds grows
        // to about 6.7.
        attackSpeedModifier = moveSpeedMod = myAnimator.Speed = slowed ? SlowFactor : 1;
    }

    void HoldStill(float animationSpeed)
    {
        // Drops the pending AllowAction, so that a pause left from an attack cannot end the hold
        // early.
        PauseAction();
        stunned = true;
        SetStill();
        myRigidbody.Velocity = default;
        myAnimator.Speed = animationSpeed;
    }

    void Petrify()
    {
        HoldStill(animationSpeed: 0.01f);
        isFrozen = true;
        Looker.Enabled = false;
    }

    void UnstunEnemy()
    {
        if (dead)
            return;
        canDoAction = true;
        stunned = isFrozen = false;
        myAnimator.Speed = 1;
    }

    void UnfreezeEnemy()
    {
        UnparalyzeEnemy();
        myIceObject?.SetActive(false);
    }

    void UnparalyzeEnemy()
    {
        UnstunEnemy();
        isParalyzed = false;
        // The creature looks at its target again only if it is still fighting.
        Looker.Enabled = Enabled;
    }

    void ClearStatusEffects()
    {
        defenseIsReduced = isPoisoned = stunned = isFrozen = isParalyzed = isStaticCharged = false;
        // Also sets the animator back to full speed, which undoes the crawl of a stun or freeze
        // whose ending was cancelled.
        SetSlowed(false);
        myIceObject?.SetActive(false);
        if (isTumbling)
            SetTumbling(false);
    }
}
