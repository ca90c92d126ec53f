/*
 * Takes a creature from its killing to its return to the pool. Killed stops what it was doing,
 * lets the body go limp and sets the carcass timer; Dissappear then decides whether the carcass
 * sinks, waits or stays. LoseEatLevel hastens this once the last meal is gone, and Vaporize skips
 * the sinking altogether. The dead flag keeps a life from ending twice, until UpdateStatsForLevel
 * clears it for the next.
 */
namespace Floe.Game;

// Dying, and the carcass until it is eaten up or forgotten.
public sealed partial class EnemyAggressiveScript
{
    const float CarcassTime = 45;
    const float CarcassRetryTime = 30;
    const float SinkDepth = 2;
    const float SinkTime = 2;

    public bool dead;

    /// <summary>How many meals the carcass gives, which also tells how big it is to carry.</summary>
    public int maxEatLevel = 3;
    /// <summary>
    /// Counts the meals left, not those taken: it falls from maxEatLevel to 0.
    /// </summary>
    public int eatenLevel = 3;
    public Body[] ragdollRigidbodies = [];

    public void LoseEatLevel()
    {
        eatenLevel--;
        if (myFollowElements is not null)
        {
            ShowCondition();
            Sim.CollectMaterial(myBehaviorController.collectableMaterialIndex, 1);
        }
        if (eatenLevel <= 0)
            After(0.5f, Dissappear);
    }

    public void DelayedDissapear() => After(CarcassRetryTime, Dissappear);

    public void Vaporize()
    {
        if (dead || isBoss)
            return;
        // Read before LoseHealth brings it to 0, so that the number shown is what was lost. The
        // panel must be taken before ShowDamage can write on it.
        var lostHealth = curHealth;
        GetHealthPanel();
        LoseHealth(lostHealth, byPlayer: true);
        ShowDamage(lostHealth, isCrit: true);
        Sim.LoseTarget();
        ReturnToPool();
    }

    /// <summary>The limbs' colliders are what a rubbing finger finds.</summary>
    public void ToggleCollidersForCleaning(bool areOn)
    {
        foreach (var limb in ragdollRigidbodies)
            limb.Entity.Get<Collider>().Enabled = areOn;
    }

    public Joint[] GetRagdollRigidbodies() =>
        [.. ragdollRigidbodies.Select(limb => limb.Entity.Find<Joint>()).OfType<Joint>()];

    /// <summary>Leaves no call pending that could reach into the creature's next life.</summary>
    public void ForgetLife()
    {
        DropEverything();
        ToggleRagdoll(false);
        curFightState = FightState.still;
    }

    void Killed(bool byPlayer)
    {
        if (dead)
            return;
        // Must come before the carcass timer is set, since it drops pending calls.
        DropEverything();
        dead = true;
        canDoAction = false;
        myAudio.Stop();
        (enemyMovementState, curFightState) = (FightStep.still, FightState.beaten);
        Collapse();
        After(CarcassTime, Dissappear);
        ShowCondition();
        myBehaviorController.myFollowElements?.interactButton.SetActive(false);

        if (byPlayer)
            RewardPlayer();
        if (Sim.isBloodOn)
            Sim.PlayDeathParticleEffect(Entity.Position + Vectors.Up * 0.025f);
    }

    void Collapse()
    {
        var creature = myBehaviorController;
        creature.myIdleBehavior.Enabled = creature.myEvasiveBehavior.Enabled = Looker.Enabled = false;
        creature.StopAvoidance();
        myRigidbody.Halt();
        myRigidbody.UseGravity = true;
        ToggleRagdoll(true);
        myAnimator.Trigger(Anim.Die);
        myAnimator.SetBool(Anim.IsDead, true);
    }

    void RewardPlayer()
    {
        var creature = myBehaviorController;
        Sim.KilledEnemy(
            myExperience,
            Entity,
            enemyName,
            creature.enemyIndex,
            $"{creature.myEnemyType}",
            creature.collectableMaterialIndex
        );
        After(0.2f, Sim.LoseTarget);
    }

    void ToggleRagdoll(bool isLimp)
    {
        foreach (var limb in ragdollRigidbodies)
            limb.IsKinematic = !isLimp;
        ToggleCollidersForCleaning(isLimp);
    }

    void Dissappear()
    {
        if (isBoss)
            return;
        var creature = myBehaviorController;
        // A carcass with meals left sinks only when the player is far off and it is neither
        // carried nor in a den. Near the player it is tried again every 30, so one killed at 0 is
        // tried at 45, 75 and 105. In a den no new try is set.
        var isAbandoned =
            !creature.isGrabbed && !creature.isInDen && creature.DistanceToPlayer > EnemyBehaviorController.NearPlayer;
        if (isAbandoned || eatenLevel <= 0)
            SinkAway();
        else if (!creature.isInDen)
            DelayedDissapear();
    }

    void SinkAway()
    {
        // A carcass eaten up after 10 still has its timer for 45 pending, which would otherwise
        // sink the creature after it went back to the pool.
        Cancel(Dissappear);
        LoseHealthPanel();
        ToggleRagdoll(false);
        myBehaviorController.MainCollider.Enabled = false;
        myRigidbody.IsKinematic = true;
        Scene.Tweens.Move(Entity, Entity.Position + Vectors.Down * SinkDepth, SinkTime);
        Rearm(SinkTime + 0.1f, ReturnToPool);
    }

    void ReturnToPool() => Sim.ReturnDinosaur(Entity);
}
