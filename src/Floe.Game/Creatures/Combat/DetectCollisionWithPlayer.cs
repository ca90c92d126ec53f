namespace Floe.Game;

/// <summary>The volume ahead of a charging creature's horns.</summary>
public sealed class DetectCollisionWithPlayer : GameComponent
{
    public EnemyAggressiveScript myBossAggresiveScript;

    protected override void OnEnter(Collider other)
    {
        if (other.Is(Tags.Player))
            myBossAggresiveScript.ChargeLanded();
    }
}
