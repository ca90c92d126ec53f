namespace Floe.Game;

/// <summary>Runs an effect, with all its parts, at full speed during slow motion.</summary>
public sealed class ParticlesIgnoreTimescale : GameComponent
{
    public ParticleEmitter myParticles;

    protected override void OnCreate()
    {
        foreach (var emitter in myParticles.Entity.All<ParticleEmitter>())
            emitter.InRealTime = true;
    }
}
