using System.Runtime.CompilerServices;

namespace Floe.Desktop.Rendering;

/// <summary>The uniform block of Frame.glsl, field for field. Colours are in linear light.</summary>
public struct FrameUniforms
{
    public const int MostLamps = 4;

    public Matrix4x4 ViewProjection;
    public Matrix4x4 WorldToShadowMap;
    public Vector3 Eye;
    public float Time;
    public Vector3 ToSun;
    public float FarPlane;
    public Vector3 SunLight;
    public float FogDensity;
    public Vector3 SkyLight;
    public float FogEnd;
    public Vector3 GroundLight;
    public float HasReflection;
    public Vector3 FogColour;
    public float LampCount;
    public Vector3 FogSunwardColour;
    public float ShadowTexel;
    public Vector2 PictureSize;
    public Vector2 GroundShadeCentre;
    public Vector4 StandingShadePlace;
    public LampVectors LampPlaces;
    public LampVectors LampLights;

    /// <summary>What foliage must not hide, and the reach of the clearing around it; none while w is 0.</summary>
    public Vector4 Subject;

    /// <summary>Shaders' time starts again after this many seconds, before it grows too coarse.</summary>
    const double TimePeriod = 7200;

    /// <summary>The light and air in which a camera sees things.</summary>
    public static FrameUniforms For(Camera camera, SceneGraphics graphics)
    {
        var sun = graphics.Sun;
        var frame = new FrameUniforms
        {
            Time = (float)(camera.Clock.Now % TimePeriod),
            FarPlane = camera.FarPlane,
            ToSun = graphics.ToSun,
            SunLight = (sun?.Colour ?? Light.Daylight).Linear * (sun?.Intensity ?? Light.DaylightIntensity),
            SkyLight = graphics.AmbientSky.Linear,
            GroundLight = graphics.AmbientGround.Linear,
            FogColour = graphics.FogColour.Linear,
            FogSunwardColour = graphics.FogSunwardColour.Linear,
            FogDensity = graphics.FogDensity,
            FogEnd = graphics.FogEnd,
        };
        frame.ChooseLamps(graphics.Lights, camera.Entity.Position, camera.FarPlane);
        return frame;
    }

    /// <summary>Takes the lamps nearest the eye, fading them in with nearness so that none pops on.</summary>
    void ChooseLamps(List<Light> lights, Vector3 eye, float farPlane)
    {
        var passed = -1f;
        for (var slot = 0; slot < MostLamps; slot++)
        {
            Light? nearest = null;
            var least = farPlane;
            foreach (var light in lights)
            {
                var distance = light.Entity.Position.DistanceTo(eye);
                if (light.Kind == LightKind.Lamp && light.Intensity > 0 && distance > passed && distance < least)
                    (nearest, least) = (light, distance);
            }
            if (nearest is null)
                return;

            passed = least;
            var fade = Scalar.InverseLerp(farPlane, farPlane * 0.7f, least);
            LampPlaces[slot] = new Vector4(nearest.Entity.Position, 1 / (nearest.Range * nearest.Range));
            LampLights[slot] = new Vector4(nearest.Colour.Linear * nearest.Intensity * fade, 0);
            LampCount++;
        }
    }

    [InlineArray(MostLamps)]
    public struct LampVectors
    {
        Vector4 first;
    }
}
