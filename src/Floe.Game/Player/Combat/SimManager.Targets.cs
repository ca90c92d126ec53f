namespace Floe.Game;

// Whom the player is fighting, and how the world around takes it.
public sealed partial class SimManager
{
    const float FightHeardWithin = FightTuning.FightHeardWithin;
    const float SwitchTargetWithin = FightTuning.SwitchTargetWithin;

    public SkillButton attackCooldownSprite;
    public SkillButton attack2CooldownSprite;
    public SkillButton? attack3CooldownSprite;
    public SkillButton peeCooldownSprite;
    public SkillButton roarCooldownSprite;
    public SkillButton growlCooldownSprite;
    public Sprite runCooldownSprite;
    public Entity drinkButton;

    /// <summary>The creature that the player hit last.</summary>
    public Entity? curTarget;

    readonly List<Entity> toggleEnemiesList = [];
    int curToggleIndex;

    /// <summary>Called after every hit that counted.</summary>
    public void UpdateTargetEnemy(Entity target, string targetName, float healthFraction, bool isBoss)
    {
        curTarget = target;
        if (target == touchTarget)
            HideTouchActions();

        // The pack spares a beaten animal of its own kind, which may yet join it.
        var creature = target.Get<EnemyBehaviorController>();
        var isKin =
            creature.enemyIndex == curAnimalIndex && creature.myEnemyType != EnemyBehaviorController.EnemyType.fish;
        if (isBoss || healthFraction > 0.5f || !isKin)
        {
            PackAttack(target, false);
            HideBondPanel();
        }
        ReactNearbyEnemies(target);
    }

    public void ReactNearbyEnemies(Entity target)
    {
        var kind = target.Get<EnemyBehaviorController>().enemyIndex;
        foreach (var other in allEnemiesList)
        {
            if (other.DistanceTo(curPlayer.myTransform) >= FightHeardWithin)
                continue;
            var creature = other.Get<EnemyBehaviorController>();
            if (creature.enemyIndex == kind || creature.myBehavior == EnemyBehaviorController.BehaveType.Evasive)
                creature.React();
        }
    }

    /// <summary>The player has reached safety: pursuers give up, and escaping them is rewarded.</summary>
    public void CheckForSafeReward()
    {
        var pursuers = allEnemiesList
            .Select(creature => creature.Get<EnemyBehaviorController>())
            .Where(creature => creature.CheckAggressive() && !creature.myAgressiveBehavior.dead)
            .ToList();
        foreach (var pursuer in pursuers)
            pursuer.ReturnToIdle();
        if (pursuers.Count > 0)
            GainExperience(500, "Danger Escaped!");
    }

    public void Roar(float coolTime)
    {
        MakeAllEnemiesReact();
        roarCooldownSprite.Fire(coolTime);
        PackHowl();
    }

    public void Growl(float coolTime)
    {
        MakeAllEnemiesReact();
        growlCooldownSprite.Fire(coolTime);
    }

    /// <summary>The next living creature in the fight after the given one, or none.</summary>
    public Entity? GetToggleEnemy(Entity? current)
    {
        toggleEnemiesList.Clear();
        toggleEnemiesList.AddRange(allEnemiesList.Where(IsInTheFight));
        if (current is null || toggleEnemiesList.Count == 0)
            return null;
        curToggleIndex = (toggleEnemiesList.IndexOf(current) + 1) % toggleEnemiesList.Count;
        return toggleEnemiesList[curToggleIndex] == current ? null : toggleEnemiesList[curToggleIndex];
    }

    bool IsInTheFight(Entity creature) =>
        creature.Is(Tags.Enemy)
        && creature.DistanceTo(curPlayer.myTransform) < SwitchTargetWithin
        && creature.Get<EnemyAggressiveScript>() is { Enabled: true, dead: false };
}
