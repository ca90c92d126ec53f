namespace Floe.Game;

/// <summary>Emits the more particles the faster a body moves.</summary>
public sealed class ParticleEmitBySpeed : GameComponent
{
    const float FullRateSpeed = 6;

    public ParticleEmitter myParticleSystem;
    public Body targetRigidbody;
    public float initEmmisionRate = 1;

    public void InitializeParticles() => myParticleSystem.Rate = 0;

    // Not at the start, which comes after the first InitializeParticles and would remember a rate of 0.
    protected override void OnCreate() => initEmmisionRate = myParticleSystem.Rate;

    protected override void OnFrame() =>
        myParticleSystem.Rate = initEmmisionRate * Scalar.Clamp01(targetRigidbody.Velocity.Length() / FullRateSpeed);
}
