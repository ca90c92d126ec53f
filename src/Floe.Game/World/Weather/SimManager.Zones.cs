/*
 * Brings sun, backdrop, weather, warmth, music and season into line with the map zone the player
 * enters. SetCurrentMapZone starts the slow blends, stores the index and then updates what depends
 * on it. The index picks from mapSunColors and backgroundHeightZoneLevels, so both need an entry
 * for each zone passed in.
 */
namespace Floe.Game;

// The map zones, each with its own sunlight and its own horizon.
public partial class SimManager
{
    public const int IceZone = 1;
    public const int ShoreZone = 2;

    public Gradient[] mapSunColors = [];
    public Entity backgroundSphereTransform;
    public float[] backgroundHeightZoneLevels = [];

    /// <summary>0 everywhere outside the zone volumes.</summary>
    public int curZoneIndex;

    Dayvo_DarkenAtNight Backdrop => backgroundSphereTransform.Get<Dayvo_DarkenAtNight>();

    [Kept(KeptAttribute.Caller)]
    public int GetZoneIndex() => curZoneIndex;

    public void SetCurrentMapZone(int newZoneIndex)
    {
        const float BackdropSeconds = 5;

        Begin(BlendSunColour(mapSunColors[newZoneIndex]));
        Scene.Tweens.MoveLocal(
            backgroundSphereTransform,
            new(0, backgroundHeightZoneLevels[newZoneIndex], 0),
            BackdropSeconds
        );
        // Stored before the calls below, because StartSandstorm and FreezeIfExposed read it. With
        // the old index, leaving the ice would not bring the sand back.
        curZoneIndex = newZoneIndex;

        if (curWeatherType == WeatherType.sandstorm && newZoneIndex == IceZone)
            EndSandstorm();
        else if (curWeatherType == WeatherType.sandstorm)
            StartSandstorm();

        if (newZoneIndex == IceZone)
            FreezeIfExposed();
        else
            StopLosingWarmth();

        if (zoneMusicSource.IsPlaying)
            ChangeZoneMusic();
        UpdateSeason();
    }

    IEnumerator<Wait> BlendSunColour(Gradient target)
    {
        const int Steps = 30;
        const float StepSeconds = 0.2f;
        const float StepShare = 0.1f;

        Colour Nearer(int key) =>
            Colour.Lerp(mySkyController.DayLight.Keys[key].Colour, target.Keys[key].Colour, StepShare);

        // Each step covers a tenth of what is still left, so the change slows as it nears its end:
        // after 30 steps, or 6 seconds, 1 − 0.9^30, about 96%, is done. Both gradients need at
        // least three keys.
        for (var step = 0; step < Steps; step++)
        {
            mySkyController.DayLight = Gradient.Through(Nearer(0), Nearer(1), Nearer(2));
            yield return Wait.Seconds(StepSeconds);
        }
    }
}
