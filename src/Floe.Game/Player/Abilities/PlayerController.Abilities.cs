/*
 * Turns button presses into timed states and calls on Sim. Each button first goes through Uses,
 * which refuses or else starts the cooldown and raises AbilityUsed; only then does the effect
 * happen. Most lasting effects go through SetFor, which raises a flag and schedules the method
 * that lowers it. Those end methods are also called when the player is brought back after a death,
 * so they must do no harm when their effect is not running. Rage and tracking change the speed and
 * attack factors too, and undo that in EndRage and DoneTracking.
 */
namespace Floe.Game;

// The three buttons of each skill tree, and tracking, rage and healing.
public sealed partial class PlayerController
{
    const float SpeedBurst = 1.2f;
    const float RageFactor = 1.5f;
    const float RageSeconds = 15;
    const float TrackingSeconds = 15;

    public SkillButton[] ability1CooldownSprites;
    public SkillButton[] ability2CooldownSprites;
    public SkillButton[] ability3CooldownSprites;
    public SkillButton trackingCooldownSprite;
    public SkillButton rageCooldownSprite;
    public SkillButton healCooldownSprite;

    public bool spikeyFurActive;
    public bool sharpFangsActive;
    public bool autoDodgeEnabled;

    /// <summary>Damage heals instead of hurting.</summary>
    public bool ability3_2IsActive;
    public bool isTracking;
    public bool isEnraged;

    /// <summary>
    /// Kept so that IsHealingOverTime can ask whether the routine still runs; null until the first
    /// use.
    /// </summary>
    Routine? healing;
    /// <summary>
    /// The three factors as they were before a rage, written by RaiseFactorsForRage and put back by
    /// EndRage. They mean something only while isEnraged is true.
    /// </summary>
    float nonRageAtkModifier = 1;
    float nonRageAtkSpeedModifier = 1;
    float nonRageRunSpeedModifier = 1;

    /// <summary>For whatever shows and sounds an ability.</summary>
    public event Action<Ability>? AbilityUsed;

    public int ability1Level { get; private set; }
    public int ability2Level { get; private set; }
    public int ability3Level { get; private set; }

    public bool IsHealingOverTime => healing is { IsRunning: true };

    public void SetAbilityLevels(int level1, int level2, int level3) =>
        (ability1Level, ability2Level, ability3Level) = (level1, level2, level3);

    /// <summary>
    /// A threshold in spite of the name: at ability2Level 3 it is true for 1, 2 and 3, and false
    /// for 4.
    /// </summary>
    public bool CheckAbility2Equals(int level) => ability2Level >= level;

    [Kept(KeptAttribute.Caller)]
    public bool CheckAutoDodge() => autoDodgeEnabled;

    [Kept(KeptAttribute.Caller)]
    public bool IsSpikeyFurActive() => spikeyFurActive;

    public void Ability1_1()
    {
        if (Uses(Ability.ReduceDefenses, ability1CooldownSprites[0], coolDown: 45))
            Sim.ReduceEnemyDefenses();
    }

    public void Ability1_2()
    {
        if (Uses(Ability.SpikeyFur, ability1CooldownSprites[1], coolDown: 60))
            SetFor(10, out spikeyFurActive, EndSpikeyFur);
    }

    public void Ability1_3()
    {
        if (Uses(Ability.SharpFangs, ability1CooldownSprites[2], coolDown: 120))
            SetFor(15, out sharpFangsActive, EndSharpFangs);
    }

    public void Ability2_1()
    {
        if (Uses(Ability.Stealth, ability2CooldownSprites[0], coolDown: 5))
            ToggleStealthMode();
    }

    public void Ability2_2()
    {
        if (Uses(Ability.Stun, ability2CooldownSprites[1], coolDown: 90))
            Sim.StunNearbyEnemies();
    }

    public void Ability2_3()
    {
        if (Uses(Ability.AutoDodge, ability2CooldownSprites[2], coolDown: 120))
            SetFor(10, out autoDodgeEnabled, EndAutoDodge);
    }

    public void Ability3_1()
    {
        if (Uses(Ability.HealOverTime, ability3CooldownSprites[0], coolDown: 90))
            healing = Begin(HealOverTime(20));
    }

    public void Ability3_2()
    {
        if (!Uses(Ability.AbsorbDamage, ability3CooldownSprites[1], coolDown: 120))
            return;
        SetFor(5, out ability3_2IsActive, DeactivateAbility3_2);
        // Sim holds a flag of its own beside the player's, so both are raised here and
        // DeactivateAbility3_2 lowers both.
        Sim.ability3_2IsActive = true;
    }

    public void Ability3_3()
    {
        if (Uses(Ability.HealPack, ability3CooldownSprites[2], coolDown: 180))
            Sim.FullHealPack();
    }

    /// <summary>The tracking button. It cools for as long as the arrow and the radar stay.</summary>
    public void UseTracking()
    {
        if (Uses(Ability.Tracking, trackingCooldownSprite, SimManager.TrackingAidSeconds))
            BeginTracking();
    }

    public void UseRage()
    {
        if (Uses(Ability.Rage, rageCooldownSprite, coolDown: 60))
            Enrage();
    }

    public void UseHeal()
    {
        if (Uses(Ability.Heal, healCooldownSprite, coolDown: 60))
            Sim.StartHealing();
    }

    /// <summary>
    /// The tracking state and its speed last 15 seconds, while the arrow and radar that Sim shows
    /// stay for 30.
    /// </summary>
    public void BeginTracking()
    {
        SetFor(TrackingSeconds, out isTracking, DoneTracking);
        if (ability2Level >= 7)
            IncreaseRunSpeed(SpeedBurst);
        Sim.ActivateAbility1();
    }

    public void DoneTracking()
    {
        isTracking = false;
        if (ability2Level >= 7)
            SetNormalSpeed();
    }

    /// <summary>A second rage during a rage only makes it last longer.</summary>
    public void Enrage()
    {
        Roar();
        // Factors are raised only on the way into a rage. Raising them again would save the raised
        // values as the normal ones: 1 would become 1.5, then 2.25, and EndRage would go back to
        // 1.5.
        if (!isEnraged)
            RaiseFactorsForRage();
        SetFor(RageSeconds, out isEnraged, EndRage);
        ApplyFactors();
    }

    public void EndRage()
    {
        // Without a rage the saved factors may be out of date, and putting them back would
        // overwrite the current ones.
        if (!isEnraged)
            return;
        isEnraged = false;
        attackDamageModifier = nonRageAtkModifier;
        attackSpeedModifier = nonRageAtkSpeedModifier;
        runSpeedModifier = nonRageRunSpeedModifier;
        ApplyFactors();
    }

    public void IncreaseRunSpeed(float factor)
    {
        // Starts from the age stage's own speed and not from the current one, so calls replace
        // each other: 1.2 after 1.05 gives 1.2 times runSpeed, not 1.26.
        dogSpeed = Age.runSpeed * factor;
        CalculateRunSpeed();
    }

    public void SetNormalSpeed() => IncreaseRunSpeed(ability2Level >= 1 ? 1.05f : 1);

    /// <summary>Energy is asked for last, so that only a button that could otherwise act complains of its lack.</summary>
    bool Uses(Ability ability, SkillButton overlay, float coolDown)
    {
        if (overlay.isCooling || !canAct || !isAlive || !Sim.HasEnergy())
            return false;
        // Cooling starts before the effect, so a second press finds the button already cooling.
        overlay.Fire(coolDown);
        AbilityUsed?.Invoke(ability);
        return true;
    }

    void SetFor(float seconds, out bool state, Action end)
    {
        // The out parameter is the caller's field itself, so the flag is up before the timer is
        // set. A repeat while the flag is up moves the end to a full period from now.
        state = true;
        Rearm(seconds, end);
    }

    void RaiseFactorsForRage()
    {
        nonRageAtkModifier = attackDamageModifier;
        nonRageAtkSpeedModifier = attackSpeedModifier;
        nonRageRunSpeedModifier = runSpeedModifier;
        runSpeedModifier *= RageFactor;
        if (ability2Level >= 2)
            attackDamageModifier *= RageFactor;
        if (ability2Level >= 3)
            attackSpeedModifier *= RageFactor;
    }

    void ApplyFactors()
    {
        // The factors take effect only through these calculations, so this must follow each change
        // to them.
        CalculateAttackDamage();
        CalculateRunSpeed();
    }

    IEnumerator<Wait> HealOverTime(float seconds)
    {
        const float interval = 0.5f;
        // Heals at once and then every half second: 20 seconds make 40 steps of 10, or 400 in all.
        for (var left = seconds; left > 0; left -= interval)
        {
            Sim.InstantHealthGain(10);
            yield return Wait.Seconds(interval);
        }
    }

    void EndSpikeyFur() => spikeyFurActive = false;

    void EndSharpFangs() => sharpFangsActive = false;

    void EndAutoDodge() => autoDodgeEnabled = false;

    void DeactivateAbility3_2() => Sim.ability3_2IsActive = ability3_2IsActive = false;
}
