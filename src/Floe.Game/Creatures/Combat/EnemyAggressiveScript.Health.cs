/*
 * Holds a creature's stats, grown from base values by UpdateStatsForLevel, and takes hits against
 * them. Bitten first wakes the creature, which may let the hit pass, then raises the damage
 * through Worsened and hands it to TakeHit; LoseHealth subtracts it and calls Killed at zero. The
 * panel is optional: GetHealthPanel takes one for a creature that has been watched, and without it
 * ShowDamage and ShowCondition show nothing.
 */
namespace Floe.Game;

// Stats, damage, and the panel that shows them.
public sealed partial class EnemyAggressiveScript
{
    const float NumberTime = 0.5f;

    /// <summary>Above this level of the first skill tree, hits on a badly hurt creature count double.</summary>
    const int FinisherLevel = FightTuning.FinisherLevel;

    /// <summary>
    /// The base that Grown starts from, kept apart from maxHealth so that levelling a creature
    /// again does not compound.
    /// </summary>
    int initHealth;
    int initExperience;

    public int myLevel = 1;
    public int maxHealth;
    public int curHealth;
    public int attackDamage = 5;
    public int curAttackDamage;
    public int myExperience = 150;
    public bool canInstaKill = true;
    public bool oneHitWonder;
    public Entity myDamageTextPosition;
    public HUDFollowElements? myFollowElements;

    /// <summary>
    /// A fraction, not a percentage: 30 of 120 gives 0.25. Without the cast, whole-number division
    /// would make that 0.
    /// </summary>
    public float GetCurHealthPercentage() => (float)curHealth / maxHealth;

    [Kept(KeptAttribute.Caller)]
    public int GetCurHealth() => curHealth;

    [Kept(KeptAttribute.Caller)]
    public void SetCurHealth(int health) => curHealth = health;

    [Kept(KeptAttribute.Caller)]
    public Entity GetDamageTextTransform() => myDamageTextPosition;

    /// <summary>Gives the creature a level near the one asked for, and the stats that go with it.</summary>
    public void UpdateStatsForLevel(int level)
    {
        myLevel = Levels.Clamp(level + Random.Range(-4, 3));
        maxHealth = Grown(initHealth, levelsToDouble: 6);
        curAttackDamage = Grown(attackDamage, levelsToDouble: 4);
        myExperience = Grown(initExperience, levelsToDouble: 100);
        // A creature whose script is enabled is already in a fight and keeps the health it has;
        // others start full.
        if (!Enabled)
            (curHealth, eatenLevel) = (maxHealth, maxEatLevel);
        if (myBehaviorController.ageIndex == 1)
            myLevel = Random.Range(5, 15);
        dead = false;
        ToggleRagdoll(false);
    }

    /// <summary>The one way in which anything hurts a wild creature.</summary>
    /// <param name="isNPC">The hit is not the player's or the pack's: it shows no number and earns nothing.</param>
    /// <returns>False only when the creature was dead already.</returns>
    public bool Bitten(
        int dmgTaken,
        bool isCrit = false,
        bool isInstaKill = false,
        bool getSlowed = false,
        bool getPoisoned = false,
        bool launchIntoAir = false,
        bool getFrozen = false,
        bool getStaticCharge = false,
        bool getParalyze = false,
        bool isNPC = false,
        Entity? attackerObj = null
    )
    {
        var wasAlive = !dead;
        if (wasAlive)
        {
            Cancel(ReturnToIdle);
            if (!isNPC)
                GetHealthPanel();
            // The panel is taken before this, so the player can see it even when the hit is let
            // pass and no damage follows.
            if (!WakeUp(isNPC, attackerObj))
                return true;
            var isLethal = (isInstaKill || oneHitWonder) && !isBoss;
            TakeHit(Worsened(isLethal ? curHealth : dmgTaken), isCrit || isLethal, getPoisoned, byPlayer: !isNPC);
        }
        // Stands outside the check for life, so a carcass can be launched too.
        if (launchIntoAir)
            LaunchIntoTheAir();
        return wasAlive;
    }

    public void GetHealthPanel()
    {
        if (myFollowElements is null && myBehaviorController.HasBeenWatched)
            myFollowElements = myBehaviorController.TakePanel();
        ShowCondition();
    }

    public void LoseHealthPanel() => myBehaviorController.GiveBackPanel();

    /// <summary>
    /// Adds the whole amount again for every levelsToDouble levels gained, rounded up. An
    /// attackDamage of 5 with 4 levels to double gives 5 at level 1, 28 / 4 = 7 at level 2 and 43 /
    /// 4 = 10 at level 5.
    /// </summary>
    int Grown(int amount, int levelsToDouble) =>
        (amount * (myLevel - 1 + levelsToDouble) + levelsToDouble - 1) / levelsToDouble;

    /// <summary>Turns on the attacker, or runs if there is none. False when the creature lets the hit pass.</summary>
    bool WakeUp(bool isNPC, Entity? attacker)
    {
        if (Enabled)
            return true;
        // A hit does not wake a boss, so it does no damage until the boss's script is enabled. A
        // badly hurt evasive animal gets the same escape by chance.
        if (
            isBoss
            || (
                isEvasiveAnimal
                && GetCurHealthPercentage() < FightTuning.LastEscapeBelow
                && Random.Chance(FightTuning.LastEscapeOdds)
            )
        )
            return false;
        if (isNPC && attacker is null)
            myBehaviorController.Flee();
        else
            myBehaviorController.ActivateAgressiveBehavior(targetIsPlayer: !isNPC, attacker);
        return true;
    }

    int Worsened(int damage)
    {
        if (Sim.skillLevel1 > FinisherLevel && GetCurHealthPercentage() < FightTuning.FinisherBelow)
            damage *= 2;
        // Multiplying before dividing keeps the fifth in whole numbers: 7 becomes 42 / 5 = 8. With
        // both bonuses 10 becomes 20 and then 24.
        return defenseIsReduced ? damage * 6 / 5 : damage;
    }

    void TakeHit(int damage, bool isCrit, bool poisons, bool byPlayer)
    {
        // Comes first because it may kill, and a dead creature must neither flinch out of its
        // collapse nor be poisoned.
        LoseHealth(damage, byPlayer);
        if (!dead)
        {
            var isTooWeakToFlinch = isEvasiveAnimal && GetCurHealthPercentage() < FightTuning.TooWeakToFlinchBelow;
            if (Random.Chance(FightTuning.FlinchOdds) && !isBoss && !isTooWeakToFlinch)
                myAnimator.Trigger(Anim.Hit);
            if (poisons)
                PoisonEnemy(damage);
        }
        if (byPlayer)
            ShowDamage(damage, isCrit);
        if (Sim.isBloodOn && pounceTargets.Length > 0)
            Sim.PlayBloodParticleEffect(Scene.Decoration.Pick(pounceTargets).Position);
    }

    void LoseHealth(int damage, bool byPlayer)
    {
        curHealth -= damage;
        // Killed ignores a creature already dead, so further loss below zero earns no second
        // reward.
        if (curHealth <= 0)
            Killed(byPlayer);
    }

    void ShowDamage(int damage, bool isCrit)
    {
        myFollowElements?.damageLabel.Add(damage, isCrit ? Colour.Yellow : Colour.White, NumberTime);
        myFollowElements?.healthSlider.Value = GetCurHealthPercentage();
    }

    void ShowCondition()
    {
        if (myFollowElements is not { } panel)
            return;
        panel.Entity.SetActive(true);
        panel.levelLabel.Show(myLevel);
        panel.healthSlider.Value = GetCurHealthPercentage();
        panel.eatenSlider.Value = (float)eatenLevel / maxEatLevel;
        panel.healthPanel.SetActive(!dead);
        panel.eatenPanel.SetActive(dead);
        panel.alertPanel.SetActive(false);
    }
}
