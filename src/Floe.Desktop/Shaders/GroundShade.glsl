// Patches of shade seen from above: red takes the sun, green the sky, and blue is the height that they lie at.
VARYING vec2 offset;
VARYING vec3 shade;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec2 uv;

void main()
{
    offset = uv;
    shade = colour.rgb;
    gl_Position = vec4(position, 1.0);
}
#else
out vec4 pixel;

void main()
{
    float fromCentre = length(offset);
    pixel = vec4(shade.r * (1.0 - smoothstep(0.35, 1.0, fromCentre)), shade.g * (1.0 - smoothstep(0.0, 1.0, fromCentre)),
                 shade.b, 1.0);
}
#endif
