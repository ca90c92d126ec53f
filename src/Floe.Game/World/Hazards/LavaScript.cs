namespace Floe.Game;

/// <summary>A pool of lava, which takes a twentieth from everything in it twice a second.</summary>
public sealed class LavaScript : GameComponent
{
    const float Interval = 0.5f;
    const float ShareOfHealth = 0.05f;

    public bool hurtPlayer;

    /// <summary>The living creatures in the lava.</summary>
    public readonly List<EnemyAggressiveScript> enemyContents = [];

    protected override void OnEnable() => Every(Interval, Interval, DamageContents);

    protected override void OnDisable()
    {
        Cancel(DamageContents);
        enemyContents.Clear();
    }

    protected override void OnEnter(Collider other)
    {
        if (other.Is(Tags.Player))
            hurtPlayer = true;
        else if (CreatureOf(other) is { dead: false } creature && !enemyContents.Contains(creature))
        {
            enemyContents.Add(creature);
            Burn(creature);
        }
    }

    protected override void OnExit(Collider other)
    {
        if (other.Is(Tags.Player))
            hurtPlayer = false;
        else if (CreatureOf(other) is { } creature)
            enemyContents.Remove(creature);
    }

    static EnemyAggressiveScript? CreatureOf(Collider other) =>
        other.Is(Tags.Enemy) ? other.Entity.Find<EnemyAggressiveScript>() : null;

    static void Burn(EnemyAggressiveScript creature) => creature.Bitten((int)creature.curHealth / 20);

    void DamageContents()
    {
        // A creature that goes back to its pool makes no exit, and must not burn in its next life.
        enemyContents.RemoveAll(static creature => creature.dead || !creature.Entity.IsActive);
        foreach (var creature in enemyContents)
            Burn(creature);
        if (hurtPlayer)
            Sim.RemoveHealthPercentage(ShareOfHealth);
    }
}
