namespace Floe.Game;

/// <summary>A breath of fire, ice or lightning. Only fire gains more than damage from the second skill tree.</summary>
public sealed class FlamethrowerScript : ElementalVolume
{
    const int FireElement = 0;
    const int VaporizeOneIn = 25;

    /// <summary>0 is fire, 1 ice, and any other lightning.</summary>
    public int curElementIndex;

    int curAbilityLevel;

    bool doesBurn => curElementIndex == FireElement && curAbilityLevel >= 2;
    bool doesVaporize => curElementIndex == FireElement && curAbilityLevel >= 3;

    protected override void OnEnable()
    {
        StartDamaging();
        curAbilityLevel = Sim.skillLevel2;
        projectileDamage = DamageAtLevel(3, Sim.curLevel);
    }

    protected override void Damage(EnemyAggressiveScript creature)
    {
        creature.Bitten(projectileDamage, getPoisoned: doesBurn);
        if (doesVaporize && Random.Range(0, VaporizeOneIn) == 0)
            creature.Vaporize();
    }
}
