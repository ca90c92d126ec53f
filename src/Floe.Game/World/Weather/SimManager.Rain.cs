/*
 * Ties the rain's particles, sound, ripples and puddles together. StartRain begins the
 * HandlePuddles tick, which outlives StopRain: it fills the puddles while isRaining holds, then
 * dries them and cancels itself once they are gone. Floods work apart from this, by moving the
 * water plane.
 */
namespace Floe.Game;

// Rain, the puddles that it leaves, and floods.
public partial class SimManager
{
    const float PuddleInterval = 0.5f;
    const float PuddleFilling = 0.01f;
    const float PuddleDrying = 0.001f;
    const float PuddleSize = 3;
    const float RippleScale = 150;
    const float FloodHeight = 0.5f;
    const float FloodSeconds = 5;

    public ParticleEmitter rainParticles;
    public Speaker rainAudio;
    public Material[] terrainMaterials = [];

    /// <summary>Holds all the water that rises in a flood.</summary>
    public Entity waterPlane;

    public bool isRaining;
    public bool isFlooded;
    public float puddleAmount;

    public void ClearPuddles() => ShowPuddles(0);

    void StartRain()
    {
        isRaining = true;
        puddleAmount = 0;
        // A pause holds back only the falling drops; sound, ripples and puddles start all the
        // same.
        if (!weatherIsPaused)
            ShowFalling(rainParticles);
        Begin(SoftStartAudio(rainAudio, maxVolume: 1, speed: 1));
        ShowRipples(1);
        // A switch-off still pending from the last StopRain would hide the new rain.
        Cancel(TurnOffRainObject);
        Every(PuddleInterval, PuddleInterval, HandlePuddles);
    }

    void StopRain()
    {
        isRaining = false;
        rainParticles.Stop();
        Begin(SoftStopAudio(rainAudio, fadeTime: 1));
        Rearm(ParticleLingerSeconds, TurnOffRainObject);
    }

    void TurnOffRainObject() => rainParticles.Entity.SetActive(false);

    /// <summary>
    /// At two ticks a second, puddles fill from 0 to 1 in about 50 seconds and dry in about 500.
    /// </summary>
    void HandlePuddles()
    {
        if (isRaining)
            puddleAmount = MathF.Min(1, puddleAmount + PuddleFilling);
        else
        {
            puddleAmount = MathF.Max(0, puddleAmount - PuddleDrying);
            ShowRipples(puddleAmount);
            // Max stops at exactly 0, so this comparison is sure to be met.
            if (puddleAmount == 0)
                Cancel(HandlePuddles);
        }
        ShowPuddles(puddleAmount);
    }

    void ShowPuddles(float amount)
    {
        foreach (var material in terrainMaterials)
            material.Set(LandShading.Puddles, new Vector4(PuddleSize, amount, 0, 0));
    }

    void ShowRipples(float intensity)
    {
        foreach (var material in terrainMaterials)
            material.Set(LandShading.Rain, new Vector4(intensity, RippleScale, 0, 0));
    }

    void SetFlooded(bool flooded)
    {
        isFlooded = flooded;
        Scene.Tweens.MoveLocal(waterPlane, new(0, flooded ? FloodHeight : 0, 0), FloodSeconds);
    }
}
