namespace Floe.Game;

// Effects that the whole world shares; each is moved to where it is wanted.
public sealed partial class SimManager
{
    public ParticleEmitter destroyedRockParticles;
    public Sound destroyedRockSound;
    public ParticleEmitter enemyBloodParticleSystem;
    public ParticleEmitter enemyStunParticleSystem;

    public void DestroyedRockEffects(Vector3 position)
    {
        destroyedRockParticles.PlayAt(position);
        Host.Mixer.PlayAt(destroyedRockSound, position);
    }

    public void PlayBloodParticleEffect(Vector3 position) => enemyBloodParticleSystem.PlayAt(position);

    public void PlayStunnedParticleEffect(Vector3 position) => enemyStunParticleSystem.PlayAt(position);
}
