namespace Floe.Engine.Particles;

/// <summary>A ball around its object that stops the particles of colliding emitters and says who sent them.</summary>
public sealed class ParticleCatcher : Component
{
    /// <summary>Raised at most once a frame for each emitter.</summary>
    public event Action<ParticleEmitter>? Hit;

    public Vector3 Centre { get; set; }
    public float Radius { get; set; } = 0.5f;

    protected override void OnEnable() => Scene.Particles.Catchers.Add(this);

    protected override void OnDisable() => Scene.Particles.Catchers.Remove(this);

    internal bool Touches(Vector3 point, float radius) =>
        Entity.ToWorld(Centre).DistanceTo(point) <= Radius * Entity.WorldScale.X + radius;

    internal void Report(ParticleEmitter emitter) => Hit?.Invoke(emitter);
}
