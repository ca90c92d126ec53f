// Shadow casters.
#include "Mesh"

VARYING vec2 coordinates;

#ifdef VERTEX
void main()
{
    coordinates = placed(uv, _MainTexPlacement);
    gl_Position = viewProjection * vec4(worldPosition(), 1.0);
}
#else
void main()
{
#ifdef CUTOUT
    if (texture(_MainTex, coordinates).a < 0.5)
        discard;
#endif
}
#endif
