// The sea, the river and the ponds. A vertex's details are how fast the water runs north and how white it is churned;
// the instance's are how far a flood has lifted it and how high its swell is. FINE adds ripples and lace to the foam.
#include "Mesh"
#include "Lighting"
#include "SkyLight"
#include "GroundMaps"

uniform float _ReflectionIntensity, _FoamIntensity;

VARYING vec3 point, mirrored;
VARYING vec4 haze;
VARYING vec3 stream; // speed, churn, lift

#ifdef VERTEX
void main()
{
    point = worldPosition();
    float swell = sin(dot(point.xz, vec2(0.31, 0.18)) + time * 1.1) + sin(dot(point.xz, vec2(-0.13, 0.42)) + time * 0.8);
    swell *= instanceData.y * (0.6 + air.y) * saturate(1.5 - distance(point, eye) / 30.0);
    point.y += swell;
    stream = vec3(details.xy, instanceData.x + swell);

    vec3 ray = normalize(point - eye);
    mirrored = skyColour(normalize(vec3(ray.x, abs(ray.y) + 0.09, ray.z)));
    haze = hazeAt(point);
    gl_Position = viewProjection * vec4(point, 1.0);
}
#else
const vec3 shallows = vec3(0.02, 0.25, 0.27), deeps = vec3(0.004, 0.055, 0.125);

void main()
{
    float range = distance(eye, point), nearby = 1.0 / (1.0 + range * 0.012);
    vec3 toEye = (eye - point) / range;
    vec2 place = point.xz - vec2(0.0, stream.x * time);
    float depth = max(waterDepthAt(point.xz) + stream.z, stream.y * 0.6);

    vec2 waves = vec2(noise(place * vec2(0.5, 0.9) + time * vec2(0.3, 0.2)), noise(place.yx * vec2(1.1, 0.6) - time * vec2(0.35, 0.1))) - 0.5;
    float lace = 0.5 + waves.x * 0.5;
#ifdef FINE
    vec2 ripples = vec2(noise(place * vec2(2.6, 3.7) + waves * 1.5 - time * 0.7), noise(place.yx * 3.1 - waves + time * 0.6)) - 0.5;
    waves += ripples * 0.75 * nearby;
    lace = 0.5 + ripples.x * 0.6 + ripples.y * 0.4;
#endif
    vec3 normal = normalize(vec3(waves.x, 0.0, waves.y) * (0.16 + 0.2 * air.y) * (0.3 + 0.7 * nearby) + vec3(0.0, 1.0, 0.0));

    vec3 lighting = skyLight + sunLight * (0.12 + 0.55 * toSun.y);
    vec3 light = mix(shallows, deeps, 1.0 - exp(-max(depth, 0.0) * 0.36)) * lighting * (1.0 + waves.y * 0.35);

    float grazing = 1.0 - saturate(abs(dot(normal, toEye)));
    grazing *= grazing;
    float mirror = 0.04 + 0.62 * grazing * grazing * grazing * grazing;
    float glitter = pow(saturate(dot(normal, normalize(toEye + toSun))), 900.0) * (1.0 - air.w) * lace;
    light = mix(light, mirrored, mirror) + sunLight * glitter * 1.6;

    // Foam lies along the shore, with a line of surf that runs in towards it.
    float surf = saturate(sin(depth * 7.0 + time * 1.3 + waves.y * 2.5) * 4.0 - 3.0) * saturate(1.0 - depth * 1.8);
    float foam = max((saturate(1.0 - depth * 5.5) + surf * 0.75) * (0.45 + 0.45 * _FoamIntensity), stream.y);
    foam = smoothstep(0.0, 0.3, foam - lace * 0.8) * 0.9;
    light = mix(light, lighting * 0.8, foam);
    float cover = saturate(max(1.0 - exp(-depth * 0.85 / (abs(toEye.y) + 0.25)) * 0.8 + mirror + glitter, foam)) * saturate(depth * 14.0);

    // From below, the sky shows through a wavering window overhead, and the rest mirrors the deep.
    float window = smoothstep(0.25, 0.8, -toEye.y + waves.x * 0.45 + waves.y * 0.3);
    light = mix(light, fogColour * (1.7 + waves.y * 1.6) + lighting * window * vec3(0.35, 0.7, 0.75), air.z);

    vec3 colour = finish(light, haze);
#ifdef FINE
    vec3 reflection = textureLod(reflectionMap, gl_FragCoord.xy / pictureSize + waves * vec2(0.012, 0.04) * nearby, 0.0).rgb;
    float isSea = step(point.y, 1.0);
    colour = mix(colour, reflection * vec3(0.86, 0.94, 0.98), hasReflection * isSea * _ReflectionIntensity * (0.35 + 1.3 * grazing * grazing) * (1.0 - foam));
#endif
    pixel = vec4(colour, mix(cover, 0.9, air.z));
}
#endif
