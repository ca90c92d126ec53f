/*
 * Runs a charge as a chain of timed calls: ChargePlayer holds the creature still for the wind-up,
 * BeginChargeAttack sends it forward with its collider on, and FinishCharge ends the run.
 * DetectCollisionWithPlayer calls ChargeLanded on contact, which brings FinishCharge forward; the
 * damage is dealt there, not at the contact. AbandonCharge breaks the chain at either stage.
 */
namespace Floe.Game;

// The charge of the horned and tusked animals: a warning, a straight run, and a heavy blow that cannot be dodged.
public sealed partial class EnemyAggressiveScript
{
    const float WindUpTime = FightTuning.ChargeWindUp;
    const float ChargeTime = FightTuning.ChargeTime;
    const int ChargeDamageFactor = FightTuning.ChargeDamageFactor;

    bool isCharging;

    public ParticleEmitter? chargeParticles;
    public SphereCollider? chargeCollider;
    public bool chargeSuccessful;

    public void ChargePlayer()
    {
        if (!Enabled || dead || stunned || isCharging || myTargetType != TargetType.player)
            return;
        PauseAction();
        SetStill();
        chargeParticles?.Entity.SetActive(true);
        chargeSuccessful = false;
        isCharging = isFrozen = true;
        After(WindUpTime, BeginChargeAttack);
    }

    public void ChargeLanded()
    {
        // The collider may touch the player again before FinishCharge switches it off, and only
        // the first contact may count.
        if (chargeSuccessful || !curPlayerScript.isAlive)
            return;
        PauseAction();
        SetStill();
        myAnimator.Trigger(Anim.Attack);
        curPlayerScript.GetSlowMotionAttacked();
        chargeSuccessful = true;
        // Replaces the finish set for the end of ChargeTime, so the blow falls 0.03 after contact
        // and only once.
        Rearm(0.03f, FinishCharge);
    }

    public void DisableCharge()
    {
        chargeParticles?.Entity.SetActive(false);
        chargeCollider?.Enabled = false;
    }

    void BeginChargeAttack()
    {
        moveSpeedMod = 1.5f;
        (enemyMovementState, curFightState) = (FightStep.forward, FightState.moving);
        chargeParticles?.Entity.SetActive(false);
        chargeCollider?.Enabled = true;
        Looker.Enabled = false;
        After(ChargeTime, FinishCharge);
    }

    void FinishCharge()
    {
        isCharging = false;
        DisableCharge();
        moveSpeedMod = 1;
        SetStill();
        Looker.Enabled = true;
        After(1, AllowAction);
        if (chargeSuccessful)
            curPlayerScript.HurtPlayer(curAttackDamage * ChargeDamageFactor, false);
    }

    void AbandonCharge()
    {
        if (!isCharging)
            return;
        isCharging = isFrozen = false;
        // Which of the two is pending depends on how far the charge had come, so both are
        // cancelled.
        Cancel(BeginChargeAttack);
        Cancel(FinishCharge);
        DisableCharge();

        // It is the blow that gives a player who has been run down their legs back.
        if (chargeSuccessful)
            curPlayerScript.AllowAct();
    }
}
