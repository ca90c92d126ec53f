namespace Floe.Game;

/// <summary>A blast that hurts the player and every creature in it. Its kills earn nothing.</summary>
public sealed class ExplosionScript : GameComponent
{
    public Speaker myAudio;
    public Collider myCollider;
    public ParticleEmitter myParticles;
    public int initialDamage = 5;
    public int projectileDamage = 5;
    public bool instaKill;

    [Kept(KeptAttribute.Caller)]
    public void Fire(bool slows)
    {
        projectileDamage = ElementalVolume.DamageAtLevel(initialDamage, Sim.curLevel);
        myAudio.Play();
        myCollider.Enabled = true;

        // Long enough for one physics step, however frames and steps happen to fall.
        After(0.01f + Clock.StepLength, TurnOffCollider);
    }

    [Kept(KeptAttribute.Caller)]
    public void PlayParticles() => myParticles.Play();

    protected override void OnEnter(Collider other)
    {
        if (other.Is(Tags.Enemy))
            other
                .Entity.Get<EnemyAggressiveScript>()
                .Bitten(projectileDamage, isInstaKill: instaKill, launchIntoAir: instaKill, isNPC: true);
        else if (other.Is(Tags.Player))
            Sim.curPlayer.HurtPlayer(projectileDamage, false);
    }

    void TurnOffCollider() => myCollider.Enabled = false;
}
