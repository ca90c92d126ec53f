namespace Floe.Game;

/// <summary>A whirl of fire that travels along its own up axis for ten seconds, burning and flinging creatures.</summary>
public sealed class FireTornadoScript : ElementalVolume
{
    public Body myRigidbody;
    public ParticleEmitter myParticles;
    public float projectileSpeed = 1.3f;

    protected override void OnStart()
    {
        Push();
        StartDamaging();
        After(10, StopEffects);
    }

    protected override void DamageContents()
    {
        Push();
        base.DamageContents();
    }

    protected override void Damage(EnemyAggressiveScript creature) =>
        creature.Bitten(projectileDamage, getPoisoned: true, launchIntoAir: true);

    void Push() => myRigidbody.Velocity += Entity.Up * projectileSpeed;

    void StopEffects()
    {
        myParticles.Stop();
        After(2, DestroySelf);
    }

    void DestroySelf() => Entity.SetActive(false);
}
