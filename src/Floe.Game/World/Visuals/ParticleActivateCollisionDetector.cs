namespace Floe.Game;

/// <summary>Shows an effect while its object cuts the surface of the water.</summary>
public sealed class ParticleActivateCollisionDetector : GameComponent
{
    public Entity toggleParticle;
    public ParticleEmitBySpeed particleEmissionScript;

    protected override void OnEnter(Collider other)
    {
        if (!other.Is(Tags.WaterSurface))
            return;
        toggleParticle.SetActive(true);
        particleEmissionScript.InitializeParticles();
    }

    protected override void OnExit(Collider other)
    {
        if (other.Is(Tags.WaterSurface))
            toggleParticle.SetActive(false);
    }
}
