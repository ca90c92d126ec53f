#include "Frame"

// The air between the eye and a point: its light, and in w how much of the point it hides. Smooth enough to be
// worked out for each vertex of a fine mesh.
vec4 hazeAt(vec3 point)
{
    vec3 ray = point - eye;
    float range = length(ray);
    float sunward = smoothstep(-0.35, 1.0, dot(ray, toSun) / range);
    return vec4(mix(fogColour, fogSunwardColour, sunward), 1.0 - exp(-range * fogDensity * 0.4));
}
