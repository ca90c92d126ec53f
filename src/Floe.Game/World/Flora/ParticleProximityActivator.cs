namespace Floe.Game;

/// <summary>Plays its particles while the player's far flora volume is over it.</summary>
public sealed class ParticleProximityActivator : GameComponent
{
    public ParticleEmitter toggleParticle;

    protected override void OnEnter(Collider other)
    {
        if (other.Is(Tags.FaunaMoverFar))
            toggleParticle.Play();
    }

    protected override void OnExit(Collider other)
    {
        if (other.Is(Tags.FaunaMoverFar))
            toggleParticle.Stop();
    }
}
