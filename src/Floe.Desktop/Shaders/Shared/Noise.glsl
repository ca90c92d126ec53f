// Smooth value noise from 0 to 1, with features one unit across.
float hash(vec2 point)
{
    vec3 mixed = fract(point.xyx * 0.1031);
    mixed += dot(mixed, mixed.yzx + 33.33);
    return fract((mixed.x + mixed.y) * mixed.z);
}

// Four corners at once.
vec4 hashes(vec4 seeds)
{
    seeds = fract(seeds * 0.1031);
    seeds *= seeds + 33.33;
    return fract(seeds * (seeds + seeds));
}

float noise(vec2 point)
{
    vec2 cell = floor(point), within = point - cell;
    within = within * within * (3.0 - 2.0 * within);
    vec4 corners = hashes(dot(cell, vec2(1.0, 57.0)) + vec4(0.0, 1.0, 57.0, 58.0));
    vec2 rows = mix(corners.xz, corners.yw, within.x);
    return mix(rows.x, rows.y, within.y);
}

float noise(vec3 point)
{
    vec3 cell = floor(point), within = point - cell;
    within = within * within * (3.0 - 2.0 * within);
    vec4 seeds = dot(cell, vec3(1.0, 57.0, 113.0)) + vec4(0.0, 1.0, 57.0, 58.0);
    vec4 corners = mix(hashes(seeds), hashes(seeds + 113.0), within.z);
    vec2 rows = mix(corners.xz, corners.yw, within.x);
    return mix(rows.x, rows.y, within.y);
}
