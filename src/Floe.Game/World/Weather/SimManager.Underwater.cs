/*
 * Swaps the sky controller's day and night gradients when the camera crosses the water surface.
 * GetInitialSkyColors copies both sets into fields, and SetNormalFog writes those copies back. The
 * copy therefore has to be taken above water and before the first SetNormalFog, or the murk or
 * empty gradients would be put back as the normal sky. Both directions go through
 * CrossWaterSurface.
 */
namespace Floe.Game;

// The sky's colours while the camera is under water, and its own, kept to be put back.
public partial class SimManager
{
    public Gradient underwaterFogGradient;
    public Gradient underwaterAmbientLightGradient;
    public Sound enterWaterSound;
    public Sound exitWaterSound;

    Gradient daySkyColor,
        dayAmbientColor,
        dayCloudColor,
        initDayFogGradient;
    Gradient nightSkyColor,
        nightAmbientColor,
        nightCloudColor,
        initNightFogGradient;

    public void GetInitialSkyColors()
    {
        (daySkyColor, dayAmbientColor, dayCloudColor, initDayFogGradient) = mySkyController.Day;
        (nightSkyColor, nightAmbientColor, nightCloudColor, initNightFogGradient) = mySkyController.Night;
    }

    public void SetUnderwaterFog()
    {
        var murk = underwaterFogGradient;
        // One gradient serves as sky, cloud and fog, and the same set goes in for day and night,
        // so the colours below do not depend on which is in force.
        var colours = new SkyColours(Sky: murk, Ambient: underwaterAmbientLightGradient, Cloud: murk, Fog: murk);
        CrossWaterSurface(isUnder: true, enterWaterSound, colours, colours);
    }

    public void SetNormalFog() =>
        CrossWaterSurface(
            isUnder: false,
            exitWaterSound,
            new(daySkyColor, dayAmbientColor, dayCloudColor, initDayFogGradient),
            new(nightSkyColor, nightAmbientColor, nightCloudColor, initNightFogGradient)
        );

    void CrossWaterSurface(bool isUnder, Sound splash, SkyColours day, SkyColours night)
    {
        Host.Mixer.Play(splash);
        (mySkyController.Day, mySkyController.Night, mySkyController.IsSubmerged) = (day, night, isUnder);
        mySkyController.Relight();
        AudioManager.instance.SetUnderWaterAudio(isUnder);
    }
}
