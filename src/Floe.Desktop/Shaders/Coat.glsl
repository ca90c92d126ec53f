// Animals. A vertex's details are its occlusion, fur length in metres, strength of markings, and gloss, and the
// texture is a dye whose alpha says how much of the natural colour it replaces. With SHELL, an instance is
// one layer of fur, and its data are the layer's height from 0 to 1, the number of layers and the animal's scale.
// UNMARKED leaves out the markings, which software rendering would pay for at every pixel even where there are none.
#include "Mesh"
#include "Lighting"
#include "Noise"

VARYING vec3 point, facing, strand;
VARYING vec4 albedo, haze;
VARYING vec4 surface; // open, how furry, gloss, height in the fur
VARYING vec4 marking; // place in the pattern, strength
#ifdef SHELL
// A shell's light, worked out at its corners: see coatLight.
VARYING vec3 shellBase, shellSun, shellRim, shellRimSun, shellAdded;
#endif
uniform vec4 markings; // frequencies; 0 for spots or 1 for lines
uniform vec3 glow;

// The light on the coat, in parts that the sun's shadow s and the coat's colour c put together as
// c * (base + s * sun) + sqrt(c) * (rim + s * rimSun) + added. Fur scatters light, so its shade is warmer than the
// snow's and its outline shines.
void coatLight(vec3 point, vec3 normal, vec3 toEye, float open, float gloss,
               out vec3 base, out vec3 sun, out vec3 rim, out vec3 rimSun, out vec3 added)
{
    float towardsSun = dot(normal, toSun), sunFacing = saturate((towardsSun + 0.25) / 1.25);
    vec3 ambient = mix(groundLight * vec3(1.0, 0.94, 0.86), skyLight * vec3(1.25, 1.08, 0.92), normal.y * 0.5 + 0.5);
    ambient *= mix(vec3(0.44, 0.35, 0.26), vec3(1.05), open);
    vec3 scattered = sunLight * vec3(0.045, 0.034, 0.02) * smoothstep(-0.6, 0.1, towardsSun) * open;
    base = ambient + scattered + lampLight(point, normal) + causticLight(point, normal);
    sun = sunFacing * (sunLight * (0.53 + 0.35 * open) - scattered);

    float edge = 1.0 - saturate(dot(normal, toEye));
    edge *= edge * edge;
    rim = edge * open * skyLight * 0.18;
    rimSun = edge * open * sunLight * 0.36 * smoothstep(-0.5, 0.4, towardsSun) * (0.6 + 0.8 * saturate(-dot(toEye, toSun)));
    added = sunLight * gloss * 0.5 * pow(saturate(dot(normal, normalize(toEye + toSun))), 90.0) + glow * (0.35 + 2.0 * edge);
}

#ifdef VERTEX
uniform float furFrequency;

void main()
{
    float height = instanceData.x;
    point = worldPosition();
    facing = worldNormal();
#ifdef SHELL
    vec3 lie = combing - facing * dot(combing, facing);
    point += details.y * (facing * instanceData.z * height * 0.8 + lie * height * (0.5 + height * 0.9));
#endif
    strand = restPosition * furFrequency;
    vec4 dye = textureLod(_MainTex, uv, 0.0);
    albedo = vec4(toLinear(mix(colour.rgb, dye.rgb, dye.a) * instanceTint.rgb), instanceTint.a);
    albedo *= mix(vec4(1.0, 1.0, 1.0, tint.a), tint, smoothstep(0.0, 0.1, uv.y));
    marking = vec4(restPosition * markings.xyz, details.z);
    haze = hazeAt(point);
    surface = vec4(1.0 - details.x, smoothstep(0.0005, 0.012, details.y), details.w, height);
#ifdef SHELL
    // A shell shows little but its hairs' colour, so its light is smooth over the coat, and worked out here; and
    // so is the shade of trees and rocks, unless the sun casts real shadows.
    coatLight(point, facing, normalize(eye - point), surface.x, surface.z, shellBase, shellSun, shellRim, shellRimSun, shellAdded);
#ifndef SUN_SHADOWS
    float shade = standingSunShade(point + facing * 0.06);
    shellBase += shade * shellSun;
    shellRim += shade * shellRimSun;
#endif
#endif
    gl_Position = viewProjection * vec4(point, 1.0);
}
#else
uniform vec3 markColour;
uniform float markGlow;

// A strength above one covers the coat between the marks too.
float marked()
{
    float pattern = noise(marking.xyz);
    float mark = mix(smoothstep(0.64, 0.74, pattern), smoothstep(0.045, 0.01, abs(pattern - 0.36)), markings.w);
    return saturate(mark * marking.w + saturate(marking.w - 1.0));
}

void main()
{
    float open = surface.x, furry = surface.y, height = surface.w, alpha = albedo.a;
    float clump = noise(strand * vec3(0.3, 0.2, 0.17)), hair = noise(strand * vec3(1.5, 1.2, 0.8));
#ifdef SHELL
    alpha *= saturate(((clump + hair) * 0.55 - height * 0.72 - 0.02) * 4.5) * 0.8 * furry;
    // A shell is thin: most of its pixels hold no hair, and cost nothing once dropped.
    if (alpha < 0.5 / 255.0)
        discard;
#endif

#ifdef UNMARKED
    float mark = 0.0;
#else
    float mark = markings.x > 0.0 ? marked() : 0.0;
#endif
    vec3 coat = mix(albedo.rgb, markColour, mark);
    coat *= mix(vec3(1.0), vec3(0.86, 0.81, 0.74), (1.0 - height) * furry * (1.0 - clump * 0.8));
    coat *= 1.0 + (hair - 0.5) * 0.1 * furry;

#ifdef SHELL
    vec3 base = shellBase, sun = shellSun, rim = shellRim, rimSun = shellRimSun, added = shellAdded;
#ifdef SUN_SHADOWS
    vec3 smoothNormal = normalize(facing);
    float shadow = sunShadow(point + smoothNormal * 0.06, smoothNormal);
#else
    float shadow = 0.0; // already in the base and the rim
#endif
#else
    vec3 smoothNormal = normalize(facing);
    float shadow = sunShadow(point + smoothNormal * 0.06, smoothNormal);
    vec3 normal = normalize(smoothNormal + vec3(0.0, (clump - 0.5) * 0.3 * furry, 0.0));
    vec3 base, sun, rim, rimSun, added;
    coatLight(point, normal, normalize(eye - point), open, surface.z, base, sun, rim, rimSun, added);
#endif
    vec3 light = coat * (base + shadow * sun) + sqrt(coat) * (rim + shadow * rimSun) + added + markColour * mark * markGlow;

    pixel = vec4(finish(light, haze), alpha);
}
#endif
