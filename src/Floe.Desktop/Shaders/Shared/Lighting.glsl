// The light that all surfaces share. Software rendering pays for both sides of every branch, so costly features are
// switched by macros: the renderer defines SUN_SHADOWS and CAUSTICS while they are on.
#include "Frame"
#include "Haze"

uniform sampler2D standingShadeMap;

// How much of the sun (x) and of the sky (y) reaches the ground past the trees and rocks.
vec2 standingShade(vec3 point)
{
    vec2 spot = (point.xz - standingShadePlace.xy) / max(standingShadePlace.z, 1.0);
    float strength = standingShadePlace.w * saturate(4.4 - 10.0 * distance(point.xz, eye.xz) / max(standingShadePlace.z, 1.0));
    return 1.0 - textureLod(standingShadeMap, spot + 0.5, 0.0).rg * strength;
}

// How much of the sun reaches something that stands on the ground, as the eye does, past the trees and rocks.
float standingSunShade(vec3 point)
{
    return mix(1.0, standingShade(point).x, 0.75 * saturate(2.0 - 0.4 * (point.y - eye.y)));
}

#ifdef FRAGMENT
uniform sampler2DShadow shadowMap;
uniform sampler2D groundShadeMap;
uniform sampler2D reflectionMap;

// How much of the sun reaches a point past whatever casts real shadows; where there are none, a given share.
float sunShadowOr(float otherwise, vec3 point, vec3 normal)
{
#ifdef SUN_SHADOWS
    vec3 spot = (worldToShadowMap * vec4(point + normal * 0.07, 1.0)).xyz;
    vec3 a = vec3(0.9, 0.4, 0.0) * shadowTexel, b = vec3(-0.4, 0.9, 0.0) * shadowTexel;
    float lit = texture(shadowMap, spot + a) + texture(shadowMap, spot - a) + texture(shadowMap, spot + b) +
                texture(shadowMap, spot - b);
    return mix(lit * 0.25, otherwise, smoothstep(0.42, 0.5, length(spot.xy - 0.5)));
#else
    return otherwise;
#endif
}

// How much of the sun reaches something that stands on the ground, as the eye does.
float sunShadow(vec3 point, vec3 normal)
{
    return sunShadowOr(standingSunShade(point), point, normal);
}

// How much of the sun (x) and of the sky (y) reaches the ground past the animals that stand on it.
vec2 groundShade(vec3 point)
{
    const float span = 64.0; // GroundShadePass.Span
    vec2 spot = (point.xz - groundShadeCentre) / span;
    vec3 shade = textureLod(groundShadeMap, spot + 0.5, 0.0).rgb;
    float casterHeight = eye.y + (shade.b - 0.5) * span;
    float strength = saturate(2.0 - abs(casterHeight - point.y)) * saturate(8.0 - 16.0 * length(spot));
    return 1.0 - shade.rg * strength;
}
#endif

vec3 lampLight(vec3 point, vec3 normal)
{
    vec3 light = vec3(0.0);
    for (int i = 0; i < int(lampCount); i++)
    {
        vec3 toLamp = lampPlaces[i].xyz - point;
        float squared = dot(toLamp, toLamp) + 0.01, reach = saturate(1.0 - squared * lampPlaces[i].w);
        light += lampLights[i].rgb * reach * reach * reach * saturate(dot(normal, toLamp) * inversesqrt(squared) * 0.6 + 0.4);
    }
    return light;
}

// The net of light that waves throw on what lies under the sea.
vec3 causticLight(vec3 point, vec3 normal)
{
#ifdef CAUSTICS
    vec2 bent = point.xz * 1.7 + sin(point.zx * 1.3 + time * vec2(0.9, 1.1));
    float ridge = 1.0 - abs(sin(bent.x + time * 0.6) + sin(bent.y - time * 0.5) + sin((bent.x + bent.y) * 0.7)) * 0.5;
    ridge = saturate(ridge) * saturate(ridge);
    return sunLight * vec3(0.2, 0.4, 0.55) * ridge * ridge * saturate(normal.y) * saturate(-point.y);
#else
    return vec3(0.0);
#endif
}

vec3 ambientLight(vec3 normal)
{
    return mix(groundLight * 0.7, skyLight, normal.y * 0.5 + 0.5);
}

// All the light on a matt surface.
//   wrap:   how far sunlight creeps round into the shade
//   open:   the share of the sky that the surface sees
//   sunlit: the share of the sun that it sees
vec3 lightOn(vec3 point, vec3 normal, float wrap, float open, float sunlit)
{
    float facing = saturate((dot(normal, toSun) + wrap) / (1.0 + wrap));
    return ambientLight(normal) * open + (sunLight * facing + causticLight(point, normal)) * sunlit * (0.5 + 0.5 * open) +
           lampLight(point, normal);
}

// The light on something with no surface to speak of, such as smoke.
vec3 daylight()
{
    return skyLight * 0.8 + groundLight * 0.3 + sunLight * 0.42;
}

// From the light that leaves a surface to its colour on the screen.
vec3 finish(vec3 light, vec4 haze)
{
    return tone(mix(light, haze.rgb, haze.a));
}
