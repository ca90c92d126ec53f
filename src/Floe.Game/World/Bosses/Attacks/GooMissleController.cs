namespace Floe.Game;

/// <summary>A ball of slime, which becomes a puddle where it lands.</summary>
public sealed class GooMissleController : GameComponent
{
    public Template spawnOnImpactObject;
    public BossController? myBoss;

    protected override void OnEnter(Collider other)
    {
        if (!other.Is(Tags.Ground))
            return;
        myBoss?.AddSlime(spawnOnImpactObject, Entity.Position, Entity.Yaw);
        Entity.Destroy();
    }
}
