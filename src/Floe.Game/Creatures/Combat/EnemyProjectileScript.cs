namespace Floe.Game;

/// <summary>Something shot by a creature. It flies straight until it meets the player or a wall, or tires.</summary>
public sealed class EnemyProjectileScript : GameComponent
{
    const float Lifetime = 5;

    public float projectileSpeed = 20;
    public int projectileDamage = 10;
    public Template explosionPrefab;

    [Kept(KeptAttribute.Caller)]
    public void SetStats(float speed, int damage) => (projectileSpeed, projectileDamage) = (speed, damage);

    /// <summary>Waits a frame, for whoever took it from the pool to aim it.</summary>
    protected override void OnEnable() => After(0, Launch);

    protected override void OnDisable() => CancelAll();

    protected override void OnEnter(Collider other)
    {
        if (other.Is(Tags.Player))
        {
            other.Entity.Get<PlayerController>().HurtPlayer(projectileDamage, true);
            Scene.Spawn(explosionPrefab, Entity.Position);
            Deactivate();
        }
        else if (other.Is(Tags.Walls))
            Deactivate();
    }

    void Launch()
    {
        Entity.Get<Body>().AddForce(Entity.Forward * projectileSpeed, ForceMode.VelocityChange);
        After(Lifetime, Deactivate);
    }

    void Deactivate() => Entity.SetActive(false);
}
