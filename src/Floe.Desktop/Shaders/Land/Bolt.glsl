// A stroke of lightning: a white core in a blue glow, too bright for any haze to hide.
#include "Mesh"

VARYING vec4 paint;
VARYING float across;

#ifdef VERTEX
void main()
{
    paint = colour;
    across = uv.x * 2.0 - 1.0;
    gl_Position = viewProjection * vec4(position, 1.0);
}
#else
void main()
{
    float glow = 1.0 - abs(across);
    pixel = vec4(paint.rgb, paint.a * (glow * glow * 0.4 + smoothstep(0.7, 0.9, glow)));
}
#endif
