// The finished picture. SMOOTH_EDGES blurs along edges; EFFECTS adds the bloom, richer colour and the vignette.
#include "FullScreen"

#ifdef FRAGMENT
uniform sampler2D picture, highlights;
uniform float bloom, vignette;

float brightnessAt(ivec2 texel)
{
    return texelFetch(picture, clamp(texel, ivec2(0), textureSize(picture, 0) - 1), 0).g;
}

void main()
{
    ivec2 texel = ivec2(gl_FragCoord.xy);
#ifdef SMOOTH_EDGES
    float rising = brightnessAt(texel + ivec2(1, 1)) - brightnessAt(texel - ivec2(1, 1));
    float falling = brightnessAt(texel + ivec2(1, -1)) - brightnessAt(texel - ivec2(1, -1));
    vec2 along = vec2(falling - rising, rising + falling);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.06), -2.5, 2.5) * 0.3 / vec2(textureSize(picture, 0));
    vec3 colour = (textureLod(picture, spot + along, 0.0).rgb + textureLod(picture, spot - along, 0.0).rgb) * 0.5;
#else
    vec3 colour = texelFetch(picture, texel, 0).rgb;
#endif

#ifdef EFFECTS
    colour += (1.0 - colour) * textureLod(highlights, spot, 0.0).rgb * vec3(1.0, 0.88, 0.72) * bloom;
    colour = mix(vec3(dot(colour, vec3(0.3, 0.55, 0.15))), colour, 1.1);
    vec2 fromCentre = spot - 0.5;
    colour *= 1.0 - dot(fromCentre, fromCentre) * vec3(1.0, 0.85, 0.5) * vignette;
#endif
    pixel = vec4(colour, 1.0);
}
#endif
