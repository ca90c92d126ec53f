namespace Floe.Engine.Sky;

/// <summary>
/// Turns the time of day and the weather into light: it steers the sun, which at night stands for the moon, and sets
/// the scene's ambient light, its haze, and the values that the sky is drawn from.
/// </summary>
public sealed class SkyDome(Calendar calendar, Weather weather, Light sun) : Component
{
    /// <summary>Degrees. This far north the sun never stands high.</summary>
    const float NoonElevation = 29;
    const float MidnightDepression = 24;
    const float MoonIntensity = 0.42f;
    const float FlashSeconds = 0.45f;

    /// <summary>The light never lies flatter than this, or level ground would go dark long before sunset.</summary>
    const float LowestLight = 9;

    float flash;
    float cloudDrift;

    public required SkyColours Day { get; set; }
    public required SkyColours Night { get; set; }

    /// <summary>The sun's colour from noon (0) to the horizon (1).</summary>
    public required Gradient DayLight { get; set; }
    public required Colour Moonlight { get; init; }

    /// <summary>Whether the eye is under water, where the haze closes in.</summary>
    public bool IsSubmerged { get; set; }

    /// <summary>From 0 by day to 1 once the twilight has gone.</summary>
    public float Darkness { get; private set; }

    public bool IsDay => calendar.IsDay;
    public bool IsNight => calendar.IsNight;

    /// <summary>Lights everything up for a moment, as lightning does.</summary>
    public void Flash() => flash = 1;

    /// <summary>Applies the colours now, as happens anyway at the end of every frame.</summary>
    public void Relight()
    {
        var air = weather.Current;
        var (bearing, elevation) = SunPosition(calendar.Hour);
        var dayTime = 1 - Scalar.Clamp01(elevation / NoonElevation);
        var nightTime = 1 - Scalar.Clamp01(-elevation / MidnightDepression);
        var daylight = Scalar.SmoothStep(-7, 2, elevation);
        Darkness = 1 - daylight;
        var flicker = flash * flash * (0.7f + 0.3f * MathF.Cos(flash * 22));

        Vector3 Blend(Gradient day, Gradient night, float greyLevel)
        {
            var light = Vector3.Lerp(night.At(nightTime).Linear, day.At(dayTime).Linear, daylight);
            if (IsSubmerged)
                return light * Scalar.Lerp(0.3f, 1, daylight);
            // The night is as dark as play allows already, so clouds take less from it.
            var dulled = Vector3.Lerp(light, Grey(light) * greyLevel, air.Overcast * Scalar.Lerp(0.4f, 0.9f, daylight));
            return dulled * (1 - air.Gloom * Scalar.Lerp(0.4f, 1, daylight))
                + new Vector3(0.5f, 0.55f, 0.75f) * flicker;
        }

        var ambient = Blend(Day.Ambient, Night.Ambient, greyLevel: 1.9f);
        var horizon = Blend(Day.Fog, Night.Fog, greyLevel: 0.85f);
        var sunlight = DayLight.At(dayTime);
        var clear = IsSubmerged ? 0 : 1 - air.Overcast;
        var glow =
            sunlight.Linear * (clear * Scalar.SmoothStep(-11, 0, elevation) * Scalar.Lerp(0.55f, 1.25f, dayTime));
        var direct = ShineFrom(bearing, elevation, sunlight, air);

        var graphics = Scene.Graphics;
        graphics.AmbientSky = Colour.FromLinear(ambient);
        graphics.AmbientGround = Colour.FromLinear(ambient * 0.5f + direct * 0.1f + Grey(ambient) * 0.25f);
        graphics.FogColour = Colour.FromLinear(horizon);
        graphics.FogSunwardColour = Colour.FromLinear(horizon * (1 - 0.3f * clear) + glow);
        graphics.SetGlobal("skyZenith", new Vector4(Blend(Day.Sky, Night.Sky, greyLevel: 1.7f), Darkness));
        graphics.SetGlobal("skyCloud", new Vector4(Blend(Day.Cloud, Night.Cloud, greyLevel: 0.55f), air.Cover));
        graphics.SetGlobal("skySun", new Vector4(Towards(bearing, elevation), clear));
        graphics.SetGlobal("skyMoon", new Vector4(Towards(bearing + 180, MoonElevation(elevation)), cloudDrift));
        graphics.SetGlobal("air", new Vector4(air.Murk, air.Wind, IsSubmerged ? 1 : 0, air.Overcast));
    }

    protected override void OnEnable() => Relight();

    protected override void AfterCameras()
    {
        flash = Scalar.MoveTowards(flash, 0, Clock.Delta / FlashSeconds);
        cloudDrift += Clock.Delta * Scalar.Lerp(0.001f, 0.016f, weather.Current.Wind);
        Relight();
    }

    /// <summary>The sun circles the horizon once a day.</summary>
    static (float Bearing, float Elevation) SunPosition(float hour)
    {
        const float SouthHour = 14.5f;
        const float DayHours = Calendar.SunsetHour - Calendar.SunriseHour;
        var sinceSunrise = Scalar.Repeat(hour - Calendar.SunriseHour, 24);
        var elevation =
            sinceSunrise < DayHours
                ? NoonElevation * MathF.Sin(MathF.PI * sinceSunrise / DayHours)
                : -MidnightDepression * MathF.Sin(MathF.PI * (sinceSunrise - DayHours) / (24 - DayHours));
        return ((hour - SouthHour) * 15 + 180, elevation);
    }

    static float MoonElevation(float sunElevation) => -sunElevation * 1.1f;

    static Vector3 Towards(float bearing, float elevation) =>
        Vectors.Forward.Rotated(Angles.Rotation(-elevation, bearing, 0));

    static Vector3 Grey(Vector3 light) => new Vector3(0.9f, 1, 1.16f) * Vector3.Dot(light, new(0.25f, 0.62f, 0.13f));

    /// <summary>The sun hands over to the moon just below the horizon, where neither gives any light.</summary>
    Vector3 ShineFrom(float bearing, float elevation, Colour sunlight, Conditions air)
    {
        const float Handover = -3;
        var isSun = elevation > Handover;
        var strength = isSun
            ? Light.DaylightIntensity * Scalar.SmoothStep(Handover, 3, elevation)
            : MoonIntensity * Scalar.SmoothStep(Handover, -8, elevation);
        var height = MathF.Max(LowestLight, isSun ? elevation : MoonElevation(elevation));
        sun.Colour = Colour.Lerp(isSun ? sunlight : Moonlight, Colour.White, air.Overcast * 0.6f);
        sun.Intensity = strength * Scalar.Lerp(1, 0.2f, air.Overcast) * (1 - air.Gloom);
        sun.Entity.Euler = new(height, bearing + (isSun ? 180 : 0), 0);
        return sun.Colour.Linear * sun.Intensity;
    }
}
