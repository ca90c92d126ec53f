// Lava, tar, slime and rushing water: two drifting layers of noise whose ridges take the crest's colour and, with
// `heat`, shine.
#include "Mesh"
#include "Lighting"
#include "Noise"

VARYING vec3 point, facing;
VARYING vec4 albedo, haze;
VARYING float opacity;

#ifdef VERTEX
void main()
{
    point = worldPosition();
    facing = worldNormal();
    albedo = surfaceColour();
    opacity = colour.a * instanceTint.a;
    haze = hazeAt(point);
    gl_Position = viewProjection * vec4(point, 1.0);
}
#else
uniform vec4 _Detail2Placement;
uniform vec3 crest, flow;
uniform float heat, gloss, patternSize;

void main()
{
    // Fast flows draw the pattern out into streaks.
    vec3 spot = (point - flow * time) / (patternSize * (1.0 + abs(flow) * 0.4));
    float swell = noise(spot + vec3(_MainTexPlacement.z, _MainTexPlacement.w * 4.0, 0.0));
    float ripple = noise(spot * 2.7 + swell * 1.5 + vec3(_Detail2Placement.z, time * 0.25, _Detail2Placement.w));
    float ridge = smoothstep(0.6, 1.0, 1.0 - abs(swell + ripple * 0.6 - 0.8) * 1.7);

    vec3 normal = normalize(normalize(facing) + vec3(swell - 0.5, 0.0, ripple - 0.5) * 0.35);
    vec3 toEye = normalize(eye - point);
    vec3 light = mix(albedo.rgb, crest, ridge) * lightOn(point, normal, 0.5, 1.0, 1.0) * (1.0 - heat * ridge);
    light += heat * crest * ridge * (0.6 + 4.0 * ridge * ridge * ripple);

    float grazing = 1.0 - abs(dot(normal, toEye));
    grazing *= grazing * grazing;
    light += gloss * (sunLight * pow(saturate(dot(normal, normalize(toEye + toSun))), 80.0) + skyLight * grazing * 0.3);
    pixel = vec4(finish(light, haze), mix(albedo.a, opacity, ridge));
}
#endif
