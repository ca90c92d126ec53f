/*
 * Keeps a list of the living enemies inside the trigger. OnEnter adds a creature and bites it at
 * once, and OnExit removes it. After a subclass calls StartDamaging, DamageContents hands each
 * listed creature to that subclass's Damage every 0.2 seconds, until disabling stops the timer and
 * empties the list.
 */
namespace Floe.Game;

/// <summary>A trigger of the player's making that hits each creature as it enters, and again for as long as it stays.</summary>
public abstract class ElementalVolume : GameComponent
{
    const float Interval = 0.2f;

    public int projectileDamage = 1;

    protected readonly List<EnemyAggressiveScript> enemyContents = [];

    /// <summary>
    /// Integer arithmetic that rounds down: damage 3 is 3 at level 0, 18 / 5 = 3 at level 1 and 27
    /// / 5 = 5 at level 4.
    /// </summary>
    public static int DamageAtLevel(int damage, int level) => (level + 5) * damage / 5;

    protected void StartDamaging() => Every(Interval, Interval, DamageContents);

    protected virtual void DamageContents()
    {
        enemyContents.RemoveAll(static creature => !creature.Entity.IsActive);
        // Runs backward, so a creature that drops out of the list while being hit makes the loop
        // skip none.
        for (var i = enemyContents.Count - 1; i >= 0; i--)
            if (!enemyContents[i].dead)
                Damage(enemyContents[i]);
    }

    protected abstract void Damage(EnemyAggressiveScript creature);

    protected override void OnDisable()
    {
        Cancel(DamageContents);
        enemyContents.Clear();
    }

    protected override void OnEnter(Collider other)
    {
        if (!other.Is(Tags.Enemy) || other.Entity.Get<EnemyAggressiveScript>() is not { dead: false } creature)
            return;
        if (!enemyContents.Contains(creature))
            enemyContents.Add(creature);
        creature.Bitten(projectileDamage);
    }

    protected override void OnExit(Collider other)
    {
        if (other.Is(Tags.Enemy))
            enemyContents.Remove(other.Entity.Get<EnemyAggressiveScript>());
    }
}
