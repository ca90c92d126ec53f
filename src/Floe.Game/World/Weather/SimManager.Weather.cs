/*
 * Picks the weather at random and moves its layers from one kind to the next. ChangeWeather
 * schedules its own next run, rolls once and calls one Turn method, which records curWeatherType,
 * ends layers that do not belong and starts its own. Winds fade out in routines, so PlayWind ends
 * a running fade before it starts the same speaker. While weatherIsPaused is set, new winds start
 * quietly and new snow stays hidden.
 */
namespace Floe.Game;

// The weather. Rain, flood, fog, snow and sand are separate layers, which each change switches on and off.
public partial class SimManager
{
    const float ShortestWeather = 900;
    const float LongestWeather = 2700;
    const float WeatherBlendSeconds = 10;
    const float ParticleLingerSeconds = 5;
    const float ShelteredVolume = 0.2f;
    const float OpenAirVolume = 0.6f;

    public enum WeatherType
    {
        normal,
        clear,
        storm,
        foggy,
        sandstorm,
    }

    public SkyDome mySkyController;
    public Weather myWeatherController;
    public Calendar myTimeController;
    public Light gameDirLight;
    public Lightning lightningControl;
    public ParticleEmitter cloudsParticles;
    public ParticleEmitter snowParticles;
    public Speaker windyLoop;

    /// <summary>The storm wind, which snowstorms and sandstorms share.</summary>
    public Speaker snowAudio;

    public WeatherType curWeatherType = WeatherType.normal;
    /// <summary>
    /// True in a sandstorm as well, because TurnToSandstorm runs WeatherSnowStorm too.
    /// FreezeIfExposed goes by this flag and not by curWeatherType.
    /// </summary>
    public bool snowStormActive;
    public bool weatherIsPaused;

    // No kind of weather draws on these, so the scene may leave them empty.
    public Template? tornadoPrefab;
    public Entity? heatwaveObject;
    public ParticleEmitter? fogParticles;
    public ParticleEmitter? brushFireParticles;
    public Gradient? meteorSkyColor;
    public Gradient? meteorAmbientColor;
    public Gradient? meteorCloudColor;
    public float snowChance = 0.8f;

    /// <summary>
    /// Fog counts as storming. A snowstorm does not, as TurnToSnowstorm records it as clear.
    /// </summary>
    public bool GetIsStorming() => curWeatherType is WeatherType.storm or WeatherType.foggy or WeatherType.sandstorm;

    public void ChangeWeather()
    {
        // The next change comes 15 to 45 minutes on, whatever the roll below brings.
        Rearm(Random.Range(ShortestWeather, LongestWeather), ChangeWeather);
        myWeatherController.BlendTime = WeatherBlendSeconds;

        // One roll is tested against each limit in turn, so a refused branch passes it on to the
        // next. On the shore, 0.55 cannot bring a sandstorm; at season progress 0.2 it brings
        // snow, and at 0.5 it goes on to the rain chance. Past progress 0.7 a roll of 0.5 or more
        // that brings no sandstorm brings snow, so neither rain nor clear sky is reached.
        var roll = Random.Value();
        if (roll < 0.4f)
            TurnNormal();
        else if (roll < 0.5f)
            TurnFoggy();
        else if (roll < 0.6f && curZoneIndex != ShoreZone)
            TurnToSandstorm();
        else if ((roll < 0.7f && curSeasonProgress < 0.4f) || curSeasonProgress > 0.7f)
            TurnToSnowstorm();
        else if (roll < 0.9f && Random.Chance(rainChance))
            TurnStormy();
        else
            TurnClear();
    }

    /// <summary>Muffles the weather under a roof. What is falling already keeps falling.</summary>
    public void PauseWeather()
    {
        FadeWeatherLoops(ShelteredVolume);
        weatherIsPaused = true;
    }

    public void ResumeWeather()
    {
        if (isRaining)
            ShowFalling(rainParticles);
        FadeWeatherLoops(OpenAirVolume);
        weatherIsPaused = false;
    }

    void TurnNormal()
    {
        curWeatherType = WeatherType.normal;
        EndAllWeather();
        WeatherNormal();
    }

    void TurnFoggy()
    {
        // Foggy is the one layer not ended first here, so fog that follows fog is not broken off.
        curWeatherType = WeatherType.foggy;
        EndStorm();
        EndSandstorm();
        EndSnowStorm();
        WeatherFoggy();
    }

    void TurnToSandstorm()
    {
        // A sandstorm lies on top of the snowstorm layer. WeatherSnowStorm has to run first,
        // because StartSandstorm then chooses Storm over its Dust. In the ice zone StartSandstorm
        // returns at once and the snowstorm alone remains.
        curWeatherType = WeatherType.sandstorm;
        EndStorm();
        EndFoggy();
        WeatherSnowStorm();
        StartSandstorm();
    }

    void TurnToSnowstorm()
    {
        curWeatherType = WeatherType.clear;
        // EndSandstorm starts to fade out snowAudio, the wind that the snowstorm needs too. It has
        // to come before WeatherSnowStorm, whose PlayWind ends that fade; the other way round the
        // new storm would fall silent.
        EndSandstorm();
        EndFoggy();
        EndStorm();
        WeatherSnowStorm();
    }

    void TurnStormy()
    {
        curWeatherType = WeatherType.storm;
        EndSandstorm();
        EndSnowStorm();
        EndFoggy();
        WeatherStormy();
    }

    void TurnClear()
    {
        curWeatherType = WeatherType.clear;
        EndAllWeather();
        // Or the gloom of the storm that has just ended would hang on until the next change.
        myWeatherController.Choose(Atmosphere.Clear, CloudCover.Few);
    }

    void EndAllWeather()
    {
        EndStorm();
        EndSandstorm();
        EndFoggy();
        EndSnowStorm();
    }

    void WeatherNormal() => myWeatherController.Choose(Atmosphere.Clear, CloudCover.Scattered);

    void WeatherFoggy()
    {
        PlayWind(windyLoop, FadeOutFogWind);
        myWeatherController.Choose(Atmosphere.Fog, CloudCover.Overcast);
        // At quality index 0 the fog is made of the wind and the sky alone.
        if (qualityIndex != 0)
            DynamicFogController.instance.StartGroundFog();
    }

    void EndFoggy()
    {
        // The playing wind is the sign that there is fog to end, since WeatherFoggy starts it.
        // This lets the Turn methods call EndFoggy whatever the weather was.
        if (!windyLoop.IsPlaying)
            return;
        DynamicFogController.instance.EndGroundFog();
        Begin(FadeOutFogWind);
    }

    void WeatherSnowStorm()
    {
        EndStorm();
        myWeatherController.Choose(Atmosphere.Dust, CloudCover.Overcast);
        PlayWind(snowAudio, FadeOutStormWind);
        // EndSnowStorm leaves a delayed call behind that hides the snow object. Were it still
        // pending, it would hide the snow of this new storm a few seconds in.
        Cancel(TurnOffSnowObject);
        snowStormActive = true;
        if (!weatherIsPaused)
            ShowFalling(snowParticles);
        FreezeIfExposed();
    }

    void EndSnowStorm()
    {
        snowStormActive = false;
        snowAudio.Stop();
        snowParticles.Stop();
        // The emitter has stopped, but flakes already in the air get five seconds to come down
        // before their object is switched off.
        Rearm(ParticleLingerSeconds, TurnOffSnowObject);
        StopLosingWarmth();
    }

    void FreezeIfExposed()
    {
        // The storm can start while the player stands in the ice zone, or the player can walk into
        // it during the storm. WeatherSnowStorm and SetCurrentMapZone both call this, so either
        // order starts the loss of warmth.
        if (snowStormActive && curZoneIndex == IceZone && !isInDen)
            BeginLosingWarmth();
    }

    void StartSandstorm()
    {
        // curWeatherType stays sandstorm here, so SetCurrentMapZone can start the sand once the
        // player leaves the ice.
        if (curZoneIndex == IceZone)
            return;
        DynamicFogController.instance.StartSandstorm();
        myWeatherController.Choose(Atmosphere.Storm, CloudCover.Overcast);
        PlayWind(snowAudio, FadeOutStormWind);
        // PlayWind sets the level to start from; the sandstorm's wind then rises towards 1, above
        // the usual 0.6.
        Begin(SoftStartAudio(snowAudio, maxVolume: 1, speed: 5));
    }

    void EndSandstorm()
    {
        DynamicFogController.instance.EndSandstorm();
        Begin(FadeOutStormWind);
    }

    void WeatherStormy()
    {
        const float CloudChance = 0.95f;
        const float LightningChance = 0.7f;
        const float FloodChance = 0.75f;

        // Rain comes with every storm, and the rest only past the first chance. One storm in
        // twenty is therefore plain rain, lightning comes in 0.95 × 0.7, about 67 in 100, and a
        // flood in 0.95 × 0.75, about 71 in 100.
        StartRain();
        if (!Random.Chance(CloudChance))
            return;
        Backdrop.isStorming = true;
        myWeatherController.Choose(Atmosphere.Storm, CloudCover.Overcast);
        cloudsParticles.Play();
        if (Random.Chance(LightningChance))
            lightningControl.AutoSpawn = true;
        if (Random.Chance(FloodChance))
            SetFlooded(true);
    }

    void EndStorm()
    {
        Backdrop.isStorming = false;
        cloudsParticles.Stop();
        lightningControl.AutoSpawn = false;
        StopRain();
        // EndStorm also runs when there was no storm, so the water is let down only if it is up.
        if (isFlooded)
            SetFlooded(false);
    }

    void TurnOffSnowObject() => snowParticles.Entity.SetActive(false);

    static void ShowFalling(ParticleEmitter particles)
    {
        // TurnOffSnowObject may have switched the object off, so it is made active before its
        // particles play.
        particles.Entity.SetActive(true);
        particles.Play();
    }

    /// <summary>Starts a wind so that it is heard, although the weather before may have faded it out.</summary>
    void PlayWind(Speaker wind, Func<IEnumerator<Wait>> fadeOut)
    {
        End(fadeOut);
        // Under a roof the wind starts at exactly 0.2. In the open it is raised to at least 0.6
        // but not lowered: 0.1 left by a fade becomes 0.6, while 0.9 stays.
        wind.Volume = weatherIsPaused ? ShelteredVolume : MathF.Max(wind.Volume, OpenAirVolume);
        wind.Play();
    }

    IEnumerator<Wait> FadeOutStormWind() => SoftStopAudio(snowAudio, fadeTime: 5);

    IEnumerator<Wait> FadeOutFogWind() => SoftStopAudio(windyLoop, fadeTime: 0.3f);

    /// <summary>
    /// Loops that are silent are passed over. A wind that starts later takes its level from
    /// weatherIsPaused in PlayWind.
    /// </summary>
    void FadeWeatherLoops(float volume)
    {
        if (isRaining && rainAudio.IsPlaying)
            Begin(LerpAudioVolume(rainAudio, volume));
        if (snowAudio.IsPlaying)
            Begin(LerpAudioVolume(snowAudio, volume));
        if (windyLoop.IsPlaying)
            Begin(LerpAudioVolume(windyLoop, volume));
    }
}
