// The sky with its sun and clouds; with NIGHT, the moon, the stars and the aurora too. SkyDome.cs sets the values.
#include "Mesh"
#include "SkyLight"

uniform vec4 skyCloud; // w: cover
uniform vec4 skySun;   // the way to it; w: how clearly it shows
uniform vec4 skyMoon;  // the way to it; w: how far the clouds have drifted
uniform float heightFogOverSky;

VARYING vec3 ray, clearSky;
VARYING vec4 veil;

#ifdef VERTEX
void main()
{
    ray = position;
    clearSky = skyColour(position);

    float murk = 1.0 - exp(-air.x * 55.0 / max(position.y, 0.02));
    float bank = heightFogCover(position, 600.0) * max(heightFogOverSky, heightFog.a * saturate(1.0 - position.y * 4.0)) * step(0.001, heightFog.a);
    float hidden = 1.0 - (1.0 - murk) * (1.0 - bank);
    veil = vec4(mix(horizonColour(position), heightFogLight(), bank / max(hidden, 0.0001)), hidden);
    veil = mix(veil, vec4(waterColourTowards(position), 1.0), air.z);
    gl_Position = viewProjection * vec4(eye + position * 2000.0, 1.0);
}
#else
vec3 withClouds(vec3 sky, vec3 direction)
{
    const mat2 turn = mat2(1.7, 1.3, -1.3, 1.7);
    vec2 place = direction.xz / (max(direction.y, 0.0) + 0.13) * vec2(0.8, 1.1) + vec2(3.0 + skyMoon.w, 11.0);
    vec2 towardsLight = toSun.xz * 0.2 - direction.xz * 0.12;
    float bulk = noise(place) * 0.54 + noise(turn * place) * 0.26;
    float bulkNearerLight = noise(place + towardsLight) * 0.54 + noise(turn * (place + towardsLight)) * 0.26;
    place = turn * (turn * place) + bulk * 1.5;
    float wisps = noise(place) * 0.12 + noise(turn * place) * 0.055 + noise(place * 5.3) * 0.025;

    float thickness = bulk + wisps - mix(0.8, 0.14, skyCloud.w);
    float lit = saturate(0.68 + (bulk - bulkNearerLight) * mix(4.5, 1.6, air.w) - thickness * mix(1.9, 0.9, air.w) + (wisps - 0.1) * 2.5);
    vec3 shaded = mix(skyZenith.rgb * 0.7 + skyCloud.rgb * 0.24, skyCloud.rgb * 0.35, air.w);
    vec3 cloud = mix(shaded, skyCloud.rgb * (1.0 + 0.7 * sunwardness(direction) * skySun.w), lit);
    return mix(sky, cloud, smoothstep(0.0, 0.11, thickness) * smoothstep(0.01, 0.1, direction.y) * 0.95);
}

#ifdef NIGHT
vec3 stars(vec3 direction)
{
    vec2 place = direction.xz / (1.0 + abs(direction.y)) * 95.0, cell = floor(place);
    vec4 draw = hashes(dot(cell, vec2(1.0, 257.0)) + vec4(0.0, 0.37, 0.71, 0.19));
    float star = saturate(1.0 - length(place - cell - 0.2 - 0.6 * draw.xy) * 7.5);
    float brightness = pow(draw.z, 9.0) * (0.8 + 0.2 * sin(time * 3.0 + draw.w * 40.0));
    return mix(vec3(0.7, 0.8, 1.0), vec3(1.0, 0.9, 0.75), draw.w) * star * brightness * 2.6;
}

// Curtains that hang over the north: sharp and green at the hem, fading upwards into violet.
vec3 aurora(vec3 direction)
{
    float bearing = atan(direction.x, direction.z);
    vec3 light = vec3(0.0);
    for (float curtain = 0.0; curtain < 2.0; curtain++)
    {
        float along = bearing * (2.2 + curtain) + curtain * 17.0;
        float fold = noise(vec2(along + time * 0.02, time * 0.035 + curtain * 9.0));
        float above = (direction.y - 0.1 - 0.1 * curtain - 0.2 * fold - 0.025 * sin(along * 3.0 + time * 0.2)) * 8.0;
        float rays = 0.45 + 0.55 * noise(vec2(along * 17.0 + fold * 22.0, time * 0.35));
        float glow = smoothstep(-0.18, 0.1, above) * exp(-max(above, 0.0) * (2.4 - 1.3 * rays)) * rays;
        light += mix(vec3(0.03, 0.5, 0.2), vec3(0.3, 0.08, 0.55), saturate(above * 0.65)) * glow * (0.7 - 0.35 * curtain);
    }
    return light * smoothstep(2.3, 0.7, abs(bearing));
}

vec3 moon(vec3 direction)
{
    vec3 offset = (direction - skyMoon.xyz) * 30.0;
    float fromCentre = length(offset), seas = smoothstep(0.35, 0.7, noise(offset.xy * 2.3 + offset.z * 1.7 + 5.0));
    return vec3(0.85, 0.9, 1.0) * (smoothstep(1.0, 0.94, fromCentre) * (1.5 - 0.75 * seas) + 0.16 / (1.0 + fromCentre * fromCentre * 0.25));
}
#endif

void main()
{
    vec3 direction = normalize(ray), sky = clearSky;
    float fromSun = distance(direction, skySun.xyz);
    sky += (fogSunwardColour + 0.1 * sunLight) * skySun.w * (smoothstep(0.03, 0.022, fromSun) * 6.0 + 0.8 / (1.0 + fromSun * fromSun * 260.0)) * (1.0 - skyZenith.w);
#ifdef NIGHT
    sky += ((stars(direction) + aurora(direction)) * skyZenith.w * skyZenith.w + moon(direction)) * skyZenith.w * saturate(direction.y * 12.0);
#endif
    sky = mix(withClouds(sky, direction), veil.rgb, veil.a);
    pixel = vec4(tone(sky) + (hash(gl_FragCoord.xy) - 0.5) / 255.0, 1.0);
}
#endif
