namespace Floe.Game;

// What level and stat points are worth in speed and in a fight.
public sealed partial class PlayerController
{
    /// <summary>The stat points that would double a factor.</summary>
    const float PointsToDouble = 200;
    const float WindWalkerSpeed = 1.1f;

    public Entity levelUpParticleEffect;

    public int curLevel = 1;
    public int attackDamage = 3;
    public float dogSpeed = 1;
    public float attackDamageModifier = 1;

    /// <summary>Divides every cool-down of an action.</summary>
    public float attackSpeedModifier = 1;
    public float runSpeedModifier = 1;
    public float critChanceModifier = 1;
    public bool lifeStealActive;
    public int lifeStealEffectStrength;

    public void SetStatsForLevel(int level)
    {
        curLevel = level;
        CalculateRunSpeed();
        myCamController.SetYOffset(Age.cameraOffsetY * (level / 225f + 1));
        myTransform.SetScale(Math.Clamp((level - 1) / 175f + 1, 1, 1.4f));
    }

    public void CalculateRunSpeed()
    {
        forceMultiplier = dogSpeed + Math.Clamp((curLevel - 1) / 200f, 0, 0.2f);
        if (isRunning)
            forceMultiplier *= runSpeedModifier * RunFactor;
    }

    // Multiplied out first, so that a whole result is not truncated to the number below it.
    public void CalculateAttackDamage() =>
        attackDamage = (int)(attackDamageModifier * animal.attackModifier * (curLevel + 4) / 2);

    public void LeveledUp()
    {
        if (canMove)
        {
            PlayRoarAnimation();
            StopRunning();
        }
        levelUpParticleEffect.SetActive(true);
        CalculateAttackDamage();
        After(5, ShutOffLevelUpParticles);
    }

    /// <summary>The first stat is health, which <see cref="SimManager"/> applies.</summary>
    public void UpdateStatBoosters(int stat1, int stat2, int stat3, int stat4)
    {
        attackDamageModifier = stat2 / PointsToDouble + 1;
        SetRunSpeedModifier(stat3, PointsToDouble);
        attackSpeedModifier = stat3 / PointsToDouble + 1;
        critChanceModifier = stat4 / PointsToDouble + 1;
        if (isEnraged)
            RaiseFactorsForRage();
        CalculateAttackDamage();
    }

    public void SetRunSpeedModifier(float level, float divider) =>
        runSpeedModifier = (level / divider + 1) * (Sim.HasPower(BossPower.WindWalker) ? WindWalkerSpeed : 1);

    [Kept(KeptAttribute.Caller)]
    public void SetLifeSteal(bool on, int strength) => (lifeStealActive, lifeStealEffectStrength) = (on, strength);

    public float GetHealthMod() => animal.healthModifier;

    void ShutOffLevelUpParticles() => levelUpParticleEffect.SetActive(false);
}
