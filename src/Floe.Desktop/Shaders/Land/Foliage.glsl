// Spruces and tufts, cut out of cards. A vertex's details are its occlusion and its sway in metres.
//   BOUGHS:    the texture holds brightness and where snow settles
//   BILLBOARD: the same, for whole distant trees. A vertex is the tree's foot; its details are the corner's offset
//   TUFTS:     the texture holds colours, which the season tints and its snow buries
// CLEARING thins out boughs and tufts before the subject; the painter gives it only to copies that may be in the way.
#include "Mesh"
#include "Lighting"
#include "GroundMaps"
#include "Clearing"

uniform float _Snow_Amount;
uniform vec4 handover, _HealthyColor, _DryColor;

VARYING vec2 coordinates;
VARYING vec3 albedo, light;
VARYING vec4 haze;
#ifdef CLEARING
VARYING vec4 sightline; // where it stands from the line of sight to the subject, and how far along that line it is
#endif

#ifdef VERTEX

void main()
{
    coordinates = uv;
    albedo = surfaceColour().rgb;
#ifdef BILLBOARD
    vec3 toEye = normalize(vec3(eye.x - position.x, 0.0, eye.z - position.z)), right = vec3(-toEye.z, 0.0, toEye.x);
    vec3 point = position + (right * details.x + vec3(0.0, details.y, 0.0)) * step(handover.x, distance(position.xz, eye.xz));
    vec3 facing = normalize(toEye * 0.5 + right * sign(details.x) * 0.9 + vec3(0.0, 0.6, 0.0));
    light = lightOn(point, facing, 0.5, details.y > 0.0 ? 1.0 : 0.7, 0.9);
#else
    vec3 point = swayed(worldPosition(), details.y * (0.5 + 2.0 * air.y));
    vec3 facing = normalize(mat3(normalize(world[0].xyz), normalize(world[1].xyz), normalize(world[2].xyz)) * normal);
#ifdef TUFTS
    vec3 foot = world[3].xyz;
    float buried = smoothstep(-0.02, 0.07, snowDepth(textureLod(groundPaint, onGroundMaps(foot.xz), 0.0).a));
    point = mix(point, foot, buried * (fract(instanceData.x * 37.0) < 0.06 * details.z ? 0.3 : 1.0));
    albedo *= mix(vec3(1.0), mix(_HealthyColor.rgb, _DryColor.rgb, instanceData.x), details.z) * (0.5 + 0.35 * fract(instanceData.x * 11.0));
    light = lightOn(point, facing, 0.6, 1.0 - details.x, standingShade(foot).x);
#else
    albedo *= mix(vec3(0.8, 0.95, 1.1), vec3(1.3, 1.1, 0.8), fract(instanceData.x * 7.0));
    light = lightOn(point, facing, 0.5, 1.0 - details.x, 1.0 - details.x * 0.6);
#endif
#endif
    haze = hazeAt(point);
#ifdef CLEARING
    sightline = sightlineAt(point);
#endif
    gl_Position = viewProjection * vec4(point, 1.0);
}
#else

void main()
{
    vec4 texel = texture(_MainTex, coordinates);
    if (texel.a < 0.42)
        discard;
#ifdef CLEARING
    if (isCleared(sightline))
        discard;
#endif
#ifdef TUFTS
    vec3 paint = albedo * toLinear(texel.rgb);
#else
    vec3 paint = mix(albedo * texel.r * texel.r * 2.6, snowColour, saturate((texel.g - 1.02 + _Snow_Amount * 0.62) * 7.0));
#endif
    pixel = vec4(finish(paint * light, haze), 1.0);
}
#endif
