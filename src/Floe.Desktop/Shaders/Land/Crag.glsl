// Rocks, dead wood and, with ICE, ice. A vertex's details are its occlusion and how readily snow and lichen take to it.
// With DISTANT a vertex is a floe's middle and its details the offset from there.
#include "Mesh"
#include "Lighting"
#include "GroundMaps"

uniform float _Snow_Amount;
uniform vec4 handover;

VARYING vec3 point, facing, albedo, surface;
VARYING vec4 haze;

#ifdef VERTEX
void main()
{
#ifdef DISTANT
    point = position + (details.xyz + vec3(0.0, handover.y, 0.0)) * step(handover.x, distance(position.xz, eye.xz));
    facing = normal;
    surface = vec3(0.0);
#else
    point = worldPosition();
    facing = worldNormal();
    float readiness = textureLod(groundPaint, onGroundMaps(world[3].xz), 0.0).a;
    surface = vec3(details.x, details.y * _Snow_Amount * saturate(readiness * 4.0 - 0.4) * step(0.0, point.y), details.z);
#endif
    albedo = surfaceColour().rgb * (0.88 + 0.24 * fract(instanceData.x * 13.0 + 0.5));
    haze = hazeAt(point);
    gl_Position = viewProjection * vec4(point, 1.0);
}
#else
void main()
{
    vec3 normal = normalize(facing), paint = albedo;
    float open = 1.0 - surface.x;
#ifdef DISTANT
    vec3 light = paint * lightOn(point, normal, 0.15, 1.0, 1.0);
#else
    float nearby = saturate(1.4 - distance(eye, point) / 40.0);
    float broad = noise(point * vec3(0.8, 1.7, 0.8)) - 0.5, fine = (noise(point * 6.5) - 0.5) * nearby;
#ifdef ICE
    // Light that has gone through the ice comes out blue, most of all in the shade.
    float snow = smoothstep(0.6, 0.8, normal.y + broad * 0.45) * step(0.1, point.y);
    paint = mix(paint * (0.72 + broad * vec3(0.6, 0.25, 0.1) + fine * 0.12), snowColour, snow);
    normal = normalize(normal + vec3(broad, 0.0, fine) * 0.14);
    vec3 glow = paint * skyLight * vec3(0.1, 0.5, 0.42) * (1.0 - snow);
#else
    paint *= 1.0 + broad * 0.8 + fine * 0.3;
    paint = mix(paint, vec3(0.3, 0.14, 0.03), smoothstep(0.24, 0.3, fine * 0.3 - broad * 0.8) * surface.z * 0.55);
    paint *= mix(0.5, 1.0, saturate(abs(point.y) * 2.0 - 0.6 + broad));
    float snow = saturate((normal.y + broad * 0.5 + fine * 0.2 - 1.4 + surface.y * 0.78) * 18.0);
    paint = mix(paint, snowColour, snow);
    normal = normalize(normal + vec3(fine * 0.6, snow + broad * 0.6, -fine * 0.6) * 0.4);
    vec3 glow = vec3(0.0);
#endif
    vec2 shade = mix(vec2(1.0), groundShade(point), saturate(normal.y * 4.0 - 2.5));
    vec3 light = paint * lightOn(point, normal, 0.15, open * shade.y, sunShadowOr(1.0, point, normal) * shade.x) + glow;
#endif
    pixel = vec4(finish(light, haze), 1.0);
}
#endif
