// The air, and the water when the eye is under it. SkyDome.cs and HeightFog.cs set the values.
#include "Frame"
#include "Noise"

uniform vec4 air;            // murk per metre, wind, whether the eye is under water, overcast
uniform vec4 heightFog;      // its colour, and how much of it there is
uniform vec4 heightFogShape; // density, thickness, speed, raggedness

float sunwardness(vec3 direction)
{
    return smoothstep(-0.2, 1.0, dot(direction, toSun));
}

vec3 horizonColour(vec3 direction)
{
    float sunward = sunwardness(direction);
    return mix(fogColour, fogSunwardColour, sunward * sunward);
}

// Seen from within, water is brighter towards the surface.
vec3 waterColourTowards(vec3 direction)
{
    return fogColour * (1.0 + direction.y * (0.75 + 0.9 * saturate(direction.y)));
}

vec3 heightFogLight()
{
    return heightFog.rgb * dot(skyLight * 1.2 + sunLight * 0.3, vec3(0.3, 0.55, 0.15));
}

// How much of what lies so far along a direction is hidden by the height fog.
float heightFogCover(vec3 direction, float range)
{
    vec3 swirlAt = eye + direction * min(range, 45.0);
    float swirl = noise((swirlAt.xz + time * heightFogShape.z) * 0.06 + swirlAt.y * 0.1);
    float climb = max(direction.y * range / max(heightFogShape.y, 1.0), 0.001);
    float depth = heightFogShape.x * range * (1.0 - exp(-climb)) / climb;
    return 1.0 - exp(-depth * max(1.0 - 2.4 * heightFogShape.w * swirl, 0.05));
}

// The air between the eye and a point: its light, and in w how much of the point it hides. Smooth enough to be
// worked out for each vertex of a fine mesh.
vec4 hazeAt(vec3 point)
{
    float range = length(point - eye) + 0.001;
    vec3 direction = (point - eye) / range;

    // Clear air lies thickest at sea level. It turns things blue first, and only then the colour of the horizon.
    float low = exp(-max(point.y, 0.0) / 90.0);
    float clear = exp(-range * (fogDensity * mix(0.045, 0.15, low) + air.x));
    vec3 blue = mix(fogColour, skyLight * 1.35, 0.7 * (1.0 - air.w));
    vec3 light = mix(horizonColour(direction), blue, saturate(clear * 1.5 - 0.25));

    float bank = heightFogCover(direction, range) * heightFog.a;
    float hidden = 1.0 - clear * (1.0 - bank);
    vec4 above = vec4(mix(light, heightFogLight(), bank / max(hidden, 0.0001)), hidden);
    vec4 below = vec4(waterColourTowards(direction), 1.0 - exp(-(range + 2.0) * 2.6 / max(fogEnd, 1.0)));
    return mix(above, below, air.z);
}
