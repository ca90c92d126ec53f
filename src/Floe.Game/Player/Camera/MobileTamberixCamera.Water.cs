namespace Floe.Game;

// What changes when the view goes under water.
public sealed partial class MobileTamberixCamera
{
    const float UnderwaterFogEnd = 40;

    /// <summary>How far under the surface the camera keeps while the animal is below it, and how near it may come.</summary>
    const float SurfaceClearance = 0.3f;
    const float NearestUnderwater = 1.5f;

    /// <summary>The wake and the ripples, which stay on the surface however deep the animal is.</summary>
    public Entity waterSurfaceEffects;
    public Caustics causticEffects;
    public Speaker lightningAudio;
    public Entity oceanBGObject;
    public Entity underwaterBubbles;
    public Entity camEnterWaterParticles;
    public GrassMover[] flippableWaterFlora = [];

    bool isInWater;
    float curWaterLevel;
    float normFogEnd = 1;

    public bool isUnderwater { get; private set; }
    public bool isCausticsOn { get; private set; }

    public void SetWaterState(bool inWater, float waterLevel)
    {
        (isInWater, curWaterLevel) = (inWater, waterLevel);
        PinSurfaceEffects();
    }

    public void SetCaustics(bool on)
    {
        isCausticsOn = on;
        causticEffects.Enabled = on && isUnderwater;
    }

    public void TurnCausticsOn() => SwitchCaustics(true, volumeUpSoundClip);

    public void TurnCausticsOff() => SwitchCaustics(false, volumeDownSoundClip);

    void SwitchCaustics(bool on, Sound click)
    {
        SetCaustics(on);
        Save.Set(Keys.Caustics, on);
        Host.Mixer.Play(click);
    }

    void WatchWater()
    {
        if (isInWater)
            PinSurfaceEffects();
        SetUnderwater(_t.Position.Y <= curWaterLevel);
    }

    /// <summary>
    /// Where the camera stands on its line back from the point looked at. While that point is under water so is the
    /// camera: seen from above, the surface hides whatever swims below it, and a camera zoomed out or tilted down
    /// would otherwise stay up in the air over a diving animal.
    /// </summary>
    Vector3 UnderTheSurface(Ray backward, float reach)
    {
        var below = curWaterLevel - SurfaceClearance;
        if (!isInWater || backward.Origin.Y >= below)
            return backward.At(reach);
        if (backward.Direction.Y > 0)
            reach = MathF.Min(reach, MathF.Max((below - backward.Origin.Y) / backward.Direction.Y, NearestUnderwater));
        var place = backward.At(reach);
        return place with { Y = MathF.Min(place.Y, below) };
    }

    void PinSurfaceEffects() => waterSurfaceEffects.Position = waterSurfaceEffects.Position.WithY(curWaterLevel);

    void SetUnderwater(bool isUnder)
    {
        if (isUnder == isUnderwater)
            return;
        isUnderwater = isUnder;
        SetCaustics(isCausticsOn);
        lightningAudio.Volume = isUnder ? 0.1f : 1;
        oceanBGObject.SetActive(isUnder);
        underwaterBubbles.SetActive(isUnder);
        if (isUnder)
            Dive();
        else
            Surface();
        End(TellWaterFlora);
        Begin(TellWaterFlora);
    }

    void Dive()
    {
        (normFogEnd, Scene.Graphics.FogEnd) = (Scene.Graphics.FogEnd, UnderwaterFogEnd);
        camEnterWaterParticles.SetActive(true);
        After(2, DisableEnterWaterParticles);
        Sim.SetUnderwaterFog();
    }

    void Surface()
    {
        Scene.Graphics.FogEnd = normFogEnd;
        camEnterWaterParticles.SetActive(false);
        Sim.SetNormalFog();
    }

    void DisableEnterWaterParticles() => camEnterWaterParticles.SetActive(false);

    IEnumerator<Wait> TellWaterFlora()
    {
        foreach (var plant in flippableWaterFlora)
        {
            plant.SetPlayerWaterState(isUnderwater);
            yield return Wait.Frame;
        }
    }
}
