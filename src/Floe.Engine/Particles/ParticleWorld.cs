namespace Floe.Engine.Particles;

/// <summary>Moves a scene's particles. An emitter with nothing to show is not listed here, and costs nothing.</summary>
public sealed class ParticleWorld(Clock clock, Faults faults)
{
    readonly List<ParticleEmitter> busy = [];

    /// <summary>The emitters that may have particles to draw. Walk it by index.</summary>
    public IReadOnlyList<ParticleEmitter> Emitters => busy;

    internal List<ParticleCatcher> Catchers { get; } = [];

    internal void Wake(ParticleEmitter emitter)
    {
        if (!busy.Contains(emitter))
            busy.Add(emitter);
    }

    internal void Run()
    {
        for (var i = 0; i < busy.Count; i++)
        {
            try
            {
                busy[i].Advance(busy[i].InRealTime ? Clock.FrameLength : clock.Delta);
            }
            catch (Exception exception) when (faults.Absorb(exception)) { }
        }
        busy.RemoveAll(static emitter => !emitter.IsPlaying && emitter.Particles.IsEmpty);
    }
}
