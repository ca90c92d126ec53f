#include "Mesh"
#include "Lighting"

VARYING vec4 paint;
VARYING vec2 coordinates;

uniform float glows;

#ifdef VERTEX
void main()
{
    vec4 haze = hazeAt(position);
    vec3 lit = finish(toLinear(colour.rgb) * (daylight() * 1.5 + lampLight(position, vec3(0.0))), haze);
    paint = vec4(mix(lit, colour.rgb, glows), colour.a * (1.0 - haze.a * glows));
    coordinates = uv;
    gl_Position = viewProjection * vec4(position, 1.0);
}
#else
void main()
{
    // Added light is lost against sunlit snow, so by day glowing particles also cover what is behind them.
    float cover = mix(1.0, mix(0.45, 0.92, saturate(daylight().g)), glows);
    vec4 sprite = paint * texture(_MainTex, coordinates);
    pixel = vec4(sprite.rgb, cover) * sprite.a;
}
#endif
