namespace Floe.Game;

/// <summary>Makes rain or snow come in gusts: now and then it changes how thickly and how slanted it falls.</summary>
public sealed class RandomizeWeatherEffects : GameComponent
{
    const float FirstChange = 5;
    const float ChangeInterval = 15;
    const float SteepestSlant = 40;

    public ParticleEmitter myParticles;

    float initEmissionRate;
    Vector3 newRotation;

    protected override void OnStart()
    {
        initEmissionRate = myParticles.Rate;
        newRotation = Entity.LocalEuler;
        Every(FirstChange, ChangeInterval, ChangeAmount);
    }

    void ChangeAmount()
    {
        var random = Scene.Decoration;
        myParticles.Rate = initEmissionRate * random.Range(0.5f, 1.5f);
        newRotation = newRotation with { X = random.Range(0, SteepestSlant), Y = random.Range(0, 360f) };
        Entity.LocalEuler = Entity.LocalEuler.WithX(newRotation.X);
    }
}
