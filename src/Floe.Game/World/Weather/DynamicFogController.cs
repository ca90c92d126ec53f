/*
 * Fades one shared fog through tweens on its alpha. A start loads a profile and resets both alphas
 * before fading in; an end only fades out, leaving the fog enabled at zero alpha.
 */
namespace Floe.Game;

/// <summary>Fades the height fog in and out, as ground fog or as a sandstorm.</summary>
public sealed class DynamicFogController : GameComponent
{
    const float FadeSeconds = 5;
    const float SolidSand = 0.02f;
    const float TornSand = 0.45f;

    /// <summary>
    /// Each thread has its own instance, set by the OnCreate that ran on that thread.
    /// </summary>
    [ThreadStatic]
    public static DynamicFogController instance;

    public HeightFog myFogScript;
    public FogProfile sandstormProfile;
    public FogProfile groundFogProfile;

    public void StartSandstorm()
    {
        Prepare(sandstormProfile);
        myFogScript.NoiseStrength = Save.IsSet(Keys.BossPowers(0)) ? TornSand : SolidSand;
        Fade(0, 1, SetAlpha);
        Fade(0, 1, SetSkyAlpha);
    }

    public void EndSandstorm()
    {
        // Starts from the present alpha, so a storm ended halfway through its fade-in does not
        // jump to full first.
        Fade(myFogScript.Alpha, 0, SetAlpha);
        Fade(myFogScript.SkyAlpha, 0, SetSkyAlpha);
    }

    public void StartGroundFog()
    {
        Prepare(groundFogProfile);
        // Ground fog leaves the sky alpha at the 0 that Prepare set.
        Fade(0, 1, SetAlpha);
    }

    public void EndGroundFog() => Fade(myFogScript.Alpha, 0, SetAlpha);

    protected override void OnCreate() => instance = this;

    void Prepare(FogProfile profile)
    {
        myFogScript.Profile = profile;
        myFogScript.Enabled = true;
        myFogScript.Alpha = 0;
        myFogScript.SkyAlpha = 0;
    }

    void Fade(float from, float to, Action<float> set) =>
        Scene.Tweens.Value(this, from, to, FadeSeconds, set).Eased(Ease.InOut);

    void SetAlpha(float alpha) => myFogScript.Alpha = alpha;

    void SetSkyAlpha(float alpha) => myFogScript.SkyAlpha = alpha;
}
