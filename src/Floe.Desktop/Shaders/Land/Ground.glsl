// The land. CLOSE adds what only shows underfoot, and DISTANT leaves out all that only shows nearby.
// WET adds puddles.
#include "Mesh"
#include "Lighting"
#include "GroundMaps"

VARYING vec3 point, lamps;
VARYING vec4 haze;
#ifndef DISTANT
VARYING vec4 form, kinds; // nearby there is a vertex for about every pixel of these maps, which is far cheaper
#endif

#ifdef VERTEX
void main()
{
    point = worldPosition();
    vec2 toCoarser = mod(position.xz, 2.0) * world[0].x;
    float coarser = 0.5 * (heightAtGridPoint(point.xz - toCoarser) + heightAtGridPoint(point.xz + toCoarser));
    float easing = smoothstep(instanceData.x, instanceData.y, distance(point.xz, eye.xz));
    point.y = mix(heightAtGridPoint(point.xz), coarser, easing);
#ifndef DISTANT
    vec2 spot = onGroundMaps(point.xz);
    form = textureLod(groundForm, spot, 0.0);
    kinds = textureLod(groundKinds, spot, 0.0);
#endif
    lamps = lampLight(point, vec3(0.0, 1.0, 0.0));
    haze = hazeAt(point);
    gl_Position = viewProjection * vec4(point, 1.0);
}
#else
uniform vec4 _PuddleParams, _RainIntensityScale, _HealthyColor;

// Noise, and how it slopes along x and y.
vec3 slopedNoise(vec2 place)
{
    vec2 cell = floor(place), within = place - cell, eased = within * within * (3.0 - 2.0 * within);
    vec4 corners = hashes(dot(cell, vec2(1.0, 57.0)) + vec4(0.0, 1.0, 57.0, 58.0));
    vec2 rows = mix(corners.xz, corners.yw, eased.x), columns = mix(corners.xy, corners.zw, eased.y);
    return vec3(mix(rows.x, rows.y, eased.y), 6.0 * within * (1.0 - within) * vec2(columns.y - columns.x, rows.y - rows.x));
}

// Rings that spread where drops fall.
float rainRings(vec2 place)
{
    vec2 scaled = place * _RainIntensityScale.y * 0.016;
    float age = fract(time * 1.3 + hash(floor(scaled)));
    return saturate(1.0 - abs(length(fract(scaled) - 0.5) - age * 0.48) * 22.0) * (1.0 - age) * step(0.55, hash(floor(scaled) + floor(time * 1.3 + hash(floor(scaled))))) * _RainIntensityScale.x;
}

void main()
{
    const mat2 wind = mat2(0.87, 0.5, -0.5, 0.87);
    float range = distance(eye, point);
    vec3 toEye = (eye - point) / range;

    // Height is mixed in so that the patterns do not run down a cliff in streaks.
    vec2 place = wind * point.xz + point.y * vec2(0.9, -0.7);
    vec3 broad = slopedNoise(place * vec2(0.21, 0.12));
    vec3 middle = vec3(0.5, 0.0, 0.0), fine = middle;
    float grain = 0.5, drifts = 0.0;
#ifndef DISTANT
    float nearby = saturate(2.2 - range / 75.0);
    middle = mix(middle, slopedNoise(place * 0.9 + broad.x * 2.0), nearby);
    vec3 drift = slopedNoise(vec2(place.x * 1.7 + middle.x * 0.9 + broad.x * 5.0, place.y * 0.36));
    drifts = drift.y * drift.x * nearby * (0.25 + broad.x);
#endif
#ifdef CLOSE
    float underfoot = saturate(1.6 - range / 22.0);
    fine = mix(fine, slopedNoise(place.yx * 5.3 + middle.x), underfoot);
    // Grain from two lattices at odd angles and sizes, since either alone shows its square cells; and only where
    // a grain spans a few pixels, or it beats against them in a grid.
    const mat2 turnA = mat2(11.2, 8.4, -8.4, 11.2), turnB = mat2(5.0, -17.3, 17.3, 5.0);
    float grains = noise(turnA * point.xz) + noise(turnB * point.xz);
    vec2 footprint = fwidth(point.xz) * 18.0;
    grain = mix(0.5, saturate(0.5 + (grains - 1.0) * 0.75), saturate(2.0 - 4.0 * max(footprint.x, footprint.y)));
#endif

    vec2 spot = onGroundMaps(point.xz);
    vec4 paint = textureLod(groundPaint, spot + (middle.yz * 0.3 + fine.yz * 0.08) / groundCells, 0.0);
#ifdef DISTANT
    vec4 form = textureLod(groundForm, spot, 0.0), kinds = textureLod(groundKinds, spot, 0.0);
#endif
    vec2 lean = form.xy * 2.0 - 1.0;
    vec3 normal = vec3(lean.x, sqrt(saturate(1.0 - dot(lean, lean))), lean.y);
    float plants = kinds.x + kinds.y, stone = kinds.z, ice = kinds.w, sand = saturate(1.0 - plants - stone - ice);

    // Heath grows in cushions of rust, ochre and pale lichen.
    float cushion = middle.x * 0.55 + broad.x * 0.25 + fine.x * 0.2;
    vec3 heath = mix(vec3(1.05, 0.66, 0.76), vec3(1.1, 1.15, 1.0), smoothstep(0.32, 0.54, cushion));
    heath = mix(heath, vec3(0.85, 1.75, 2.3), smoothstep(0.62, 0.78, cushion));
    vec3 moss = _HealthyColor.rgb * mix(vec3(0.7, 0.8, 0.9), vec3(1.6, 1.3, 0.9), cushion);
    vec3 pattern = (heath * kinds.x + moss * kinds.y) * (0.35 + 0.6 * fine.x + 0.7 * grain);
    pattern += stone * (0.35 + 0.35 * middle.x + 0.25 * smoothstep(0.3, 0.5, fine.x) + 0.5 * smoothstep(0.3, 0.6, grain));
    pattern += sand * (0.8 + 0.12 * middle.x + 0.28 * grain);
    float crack = saturate(1.0 - abs(middle.x - 0.3 - 0.4 * broad.x) * 45.0) * saturate(1.5 - range / 40.0);
    pattern += ice * mix(vec3(0.6, 0.7, 0.85) + broad.x * vec3(0.9, 0.45, 0.2), vec3(2.2, 1.4, 1.15), crack * 0.7);
    vec3 albedo = toLinear(paint.rgb) * pattern;

    float depth = snowDepth(paint.a) + (broad.x - 0.5) * 0.16 + (middle.x - 0.5) * 0.13 + (fine.x - 0.5) * 0.05 + (grain - 0.5) * 0.03;
    float snow = smoothstep(-0.012, 0.02, depth);
    float frost = smoothstep(-0.1, 0.0, depth) * smoothstep(0.45, 0.8, grain * 0.5 + fine.x * 0.5);
    albedo = mix(albedo * (1.0 - 0.3 * smoothstep(-0.07, 0.0, depth) * plants), snowColour, max(snow, frost * 0.6));

    // The wind carves snow and sand; the rest is lumpy. A snow field rises in a lip at its edge.
    float smoothness = max(snow, sand * 0.8), lip = snow * saturate(1.0 - depth * 14.0);
    vec2 carved = vec2(drifts * 0.32, 0.0) + broad.yz * 0.07 + fine.yz * 0.022 + middle.yz * (0.025 + lip * 0.22);
    vec2 lumpy = (middle.yz * 0.2 + fine.zy * (0.14 + 0.06 * stone) + broad.yz * 0.3 * stone) * (1.0 - ice * 0.85);
    vec2 bump = mix(lumpy, carved, smoothness) * wind;

    float wet = _PuddleParams.y * (1.0 - snow), puddle = 0.0;
#ifdef WET
    puddle = saturate((wet * 0.13 * _PuddleParams.x - middle.x * 0.45 - broad.x * 0.55) * 30.0) * saturate(normal.y * 60.0 - 58.6) * saturate(wet * 9.0);
#endif
    albedo *= 1.0 - 0.35 * wet - 0.3 * puddle;
    normal = normalize(normal - vec3(bump.x, 0.0, bump.y) * (1.0 - puddle));

    vec2 shade = vec2(1.0);
#ifndef DISTANT
    shade = standingShade(point);
    shade.x = sunShadowOr(shade.x, point, normal);
#endif
#ifdef CLOSE
    shade *= groundShade(point);
#endif
    float open = form.z * shade.y, facing = saturate(dot(normal, toSun) * 0.94 + 0.06);
    vec3 direct = (sunLight * facing + causticLight(point, normal)) * shade.x * (0.5 + 0.5 * open);
    vec3 light = albedo * (ambientLight(normal) * open + direct + lamps);

    float glint = saturate(dot(normal, normalize(toEye + toSun))), grazing = 1.0 - saturate(dot(normal, toEye));
    glint *= glint;
    glint *= glint;
    glint *= glint;
    grazing *= grazing * grazing;
    float glaze = ice * (1.0 - snow);
    light += sunLight * shade.x * glint * glint * (snow * 0.1 + glaze * glint * glint * 0.5);
    light = mix(light, mix(skyLight, fogColour, grazing), max(glaze * grazing * 0.4, puddle * (0.3 + 0.55 * grazing)));
#ifdef CLOSE
    light += sunLight * shade.x * snow * step(0.9975, hash(floor(point.xz * 70.0))) * saturate(1.5 - range / 9.0);
#ifdef WET
    light += fogColour * puddle * rainRings(point.xz) * underfoot * 0.7;
#endif
#endif

    // Where the ground is hot, it glows through its cracks.
    float seam = saturate(1.0 - abs(broad.x * 0.7 + middle.x * 0.26 + fine.x * 0.04 - 0.5) / (0.001 + 0.035 * form.w * form.w));
    light += vec3(2.4, 0.3, 0.02) * saturate(1.6 - range / 160.0) * seam * seam * form.w * (0.7 + 0.6 * abs(fract(time * 0.25 + broad.y) - 0.5));

    pixel = vec4(finish(light, haze), 1.0);
}
#endif
