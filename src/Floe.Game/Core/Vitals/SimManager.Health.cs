/*
 * Keeps the health of the controlled animal both as whole points (curHealth) and as a fraction
 * (healthAmount), and that of members as points by slot. Damage and instant gains change the
 * points, and UpdateHealthSliders then derives the fraction; gradual regain changes the fraction
 * and derives the points. TickHealth and TickHealing apply the regain at each physics step,
 * steered by flags that hits, delays and the heal action set. Damage that empties the bar leads to
 * PlayerKilled or MateKilled.
 */
namespace Floe.Game;

// The health of the controlled animal and of the members: its maximum, damage, regain and the heal action.
public sealed partial class SimManager
{
    const float HealthRegainDelay = 3;
    const float HurtFlashSeconds = 0.2f;
    const float PlayerBaseHealth = 100;
    const float MemberBaseHealth = 200;
    const float InstantHealShare = 0.3f;
    const float InstantHealEnergy = 0.2f;

    public int maxHealth = 100;
    public int curHealth;
    public float healthAmount = 1;
    public bool loseHealth,
        gainHealth;
    public Slider healthSlider;
    public Tweener damageSpriteTween;

    public int[] mateMaxHealth = [.. Enumerable.Repeat(200, MateSlots)];
    public int[] mateCurrentHealth = [.. Enumerable.Repeat(200, MateSlots)];

    public bool isHealing;
    public float healCompletionAmount;
    public Entity healingPanel;
    public Slider healingSlider;
    public ParticleEmitter healParticles;

    /// <summary>
    /// Besides raising maximum health, this stat reduces damage and slows the drain of energy.
    /// </summary>
    int HealthStat => stat_1_EffectIncreaseAmount[curPackIndex];

    float HealingFactor => skillLevel3 >= 9 ? 1.2f : 1;

    public float GetHealthPercentage() => (float)curHealth / maxHealth;

    public int GetHealthByPercentage(float share) => (int)(maxHealth * share);

    /// <summary>
    /// Changes the maximum alone. RestoreFullHealth shows the order needed to fill up as well:
    /// first the maximum, then curHealth.
    /// </summary>
    public void CalculateMaxHealth()
    {
        var baseHealth = PlayerBaseHealth * curPlayer.GetHealthMod() * (skillLevel3 >= 2 ? 1.2f : 1);
        maxHealth = Levels.Health(baseHealth, HealthStat, curLevel, levelsToDouble: 6);
    }

    /// <summary>Gives a member the health and boosts of its stored level and stats.</summary>
    public void RefreshMemberStats(int slot)
    {
        SetMemberHealth(slot, levelsToDouble: 5);
        RefreshMemberBoosters(slot);
    }

    public void RefreshMemberBoosters(int slot)
    {
        var id = PackIdOf(slot);
        mateAnimals[slot]
            ?.myAggressiveBehavior.UpdateStatBoosters(
                StatTrack(1)[id],
                StatTrack(2)[id],
                StatTrack(3)[id],
                StatTrack(4)[id]
            );
    }

    /// <summary>
    /// Call this after changing curHealth or maxHealth directly. Otherwise the next regain step
    /// would start from the old fraction and overwrite the new points.
    /// </summary>
    public void UpdateHealthSliders()
    {
        healthAmount = GetHealthPercentage();
        DrawHealthBars();
    }

    public void StartLosingHealth() => loseHealth = true;

    public void GainHealth()
    {
        Cancel(StartLosingHealth);
        loseHealth = false;
        gainHealth = true;
    }

    [Kept(KeptAttribute.Caller)]
    public void StopGainingHealth()
    {
        // Loss does not begin at once: until loseDelay has passed, neither flag is set, and
        // TickHealth can still give the slow regain of the third skill tree.
        gainHealth = false;
        Rearm(loseDelay, StartLosingHealth);
    }

    /// <summary>
    /// Adds the amount as given, so the caller limits it to the room left, as StartHealing does.
    /// </summary>
    public void InstantHealthGain(int amount)
    {
        if (isAwaitingRespawn)
            return;
        curHealth += amount;
        UpdateHealthSliders();
    }

    public void FullHealPack()
    {
        curHealth = maxHealth;
        for (var slot = 0; slot < MateSlots; slot++)
            HealMember(slot, share: 1);
        UpdateHealthSliders();
    }

    public void StartHealing()
    {
        var isInstant = skillLevel2 == 3;
        healParticles.Entity.SetActive(true);
        healParticles.Loops = !isInstant;
        healParticles.Play();
        // Both forms end in StopHealing. The instant one has done its work by then and needs it to
        // stop the particles; the other heals through TickHealing until this timer or a hit ends
        // it.
        After(isInstant ? 1 : 5, StopHealing);
        if (isInstant)
        {
            for (var slot = 0; slot < MateSlots; slot++)
                HealMember(slot, InstantHealShare);
            // The share is cut to the room left: with 80 of 100 points, 30 would be due but 20 are
            // given.
            InstantHealthGain(Math.Min(GetHealthByPercentage(InstantHealShare), maxHealth - curHealth));
            energyAmount = Math.Max(energyAmount - InstantHealEnergy, 0);
            return;
        }

        healCompletionAmount = 0;
        isHealing = true;
        healingPanel.SetActive(true);
    }

    public void StopHealing()
    {
        healingSlider.Value = healCompletionAmount = 0;
        healingPanel.SetActive(false);
        isHealing = false;
        healParticles.Stop();
        StopLosingEnergy();
    }

    /// <summary>A hit from a creature, a boss or a hazard.</summary>
    public void PlayerHit(int dmgAmount)
    {
        if (curHealth <= 0)
            return;
        // Set before the damage, which may kill the animal within the same call.
        lastHarm = DeathCause.Wounds;
        DamagePlayer(dmgAmount, canReduce: true);
        // A hit interrupts regain; DamagePlayer has already scheduled it to resume after
        // HealthRegainDelay.
        gainHealth = false;
        if (isHealing)
            StopHealing();
    }

    public void RemoveHealthPercentage(float share) => PlayerHit(GetHealthByPercentage(share));

    public void DamagePlayer(int dmgAmount, bool canReduce)
    {
        if (curHealth <= 0 || isAwaitingRespawn)
            return;
        // Reductions apply in turn, rounding down. A hit of 50 against a health stat of 25 becomes
        // 5000 / 125 = 40, and skillLevel2 of 8 or more makes that 36. Hunger, thirst and cold
        // pass canReduce as false and skip both.
        if (canReduce)
            dmgAmount = Reduced(dmgAmount, HealthStat);
        if (canReduce && skillLevel2 >= 8)
            dmgAmount = dmgAmount * 9 / 10;

        // While this ability is active, damage is turned into health, raised by HealingFactor.
        if (ability3_2IsActive)
            curHealth += (int)(dmgAmount * HealingFactor);
        else
        {
            FlashHurt();
            curHealth = Math.Max(curHealth - dmgAmount, 0);
        }
        if (curHealth == 0)
            PlayerKilled(trySwap: true);

        UpdateHealthSliders();
        Rearm(HealthRegainDelay, GainHealth);
    }

    /// <returns>Whether the member is down.</returns>
    public bool MateHit(Entity attacker, int dmgAmount, int slot)
    {
        // A member already down is reported as such without being killed again, which would repeat
        // the work of MateKilled.
        if (mateCurrentHealth[slot] <= 0)
            return true;
        mateCurrentHealth[slot] -= Reduced(dmgAmount, stat_1_EffectIncreaseAmount[PackIdOf(slot)]);
        DrawHealthBars();

        var isDown = mateCurrentHealth[slot] <= 0;
        if (isDown)
            MateKilled(slot);
        else
            PackAttack(attacker, forceTargetChange: false);
        return isDown;
    }

    /// <summary>
    /// A stat of 100 halves the damage. The long constant keeps the product from overflowing an int
    /// on large hits.
    /// </summary>
    static int Reduced(int damage, int healthStat) => (int)(damage * 100L / (healthStat + 100));

    void FlashHurt()
    {
        damageSpriteTween.Restart();
        After(HurtFlashSeconds, UnflashHurt);
    }

    void RestoreFullHealth()
    {
        CalculateMaxHealth();
        curHealth = maxHealth;
        UpdateStatsPanel();
    }

    void SetMemberHealth(int slot, int levelsToDouble)
    {
        var healthStat = stat_1_EffectIncreaseAmount[PackIdOf(slot)];
        mateMaxHealth[slot] = Levels.Health(MemberBaseHealth, healthStat, mateCurrentLevel[slot], levelsToDouble);
        // A living member is filled to its new maximum. A fallen one gets the maximum alone and
        // its health when it is revived.
        HealMember(slot, share: 1);
    }

    // A fallen member is left to its revive timer: with health it could be knocked down a second time.
    void HealMember(int slot, float share)
    {
        if (mateAliveStatus[slot])
            mateCurrentHealth[slot] = Math.Min(
                mateCurrentHealth[slot] + (int)(mateMaxHealth[slot] * share),
                mateMaxHealth[slot]
            );
    }

    void TickHealth()
    {
        // loseHealth takes nothing by itself; it holds back both kinds of regain here. The heal
        // action is not affected, as TickHealing calls RegainHealth itself.
        if (loseHealth)
            return;
        if (gainHealth)
            RegainHealth(gainSpeed / 3 * HealingFactor);
        else if (skillLevel3 >= 4)
            RegainHealth(gainSpeed / 10 * HealingFactor);
    }

    void TickHealing()
    {
        if (!isHealing)
            return;
        healingSlider.Value = healCompletionAmount += 0.006f;
        if (skillLevel2 >= 2)
            for (var slot = 0; slot < MateSlots; slot++)
                HealMember(slot, share: 0.003f);
        RegainHealth(gainSpeed);
    }

    // The fraction leads here. Reading it back from the rounded-up points would gain a whole point at every step.
    void RegainHealth(float rate)
    {
        if (isAwaitingRespawn)
            return;
        healthAmount = Math.Min(healthAmount + rate, 1);
        // With a maximum of 100, a fraction of 0.5 and a rate of 0.0005, the fraction becomes
        // 0.5005 and the points 51. The next step continues from 0.5005, not from 0.51, so the 51
        // points hold for many steps.
        curHealth = Scalar.CeilToInt(healthAmount * maxHealth);
        if (healthAmount >= 1)
            gainHealth = false;
        DrawHealthBars();
    }

    void DrawHealthBars()
    {
        healthSlider.Value = healthAmount;
        for (var slot = 0; slot < mateHealthSlider.Length; slot++)
            mateHealthSlider[slot].Value = (float)mateCurrentHealth[slot] / mateMaxHealth[slot];
    }
}
