// Mud on a coat: blotches that shrink as the cutoff rises from 0.4, and are gone at 0.6.
#include "Mesh"
#include "Lighting"
#include "Noise"

VARYING vec3 spot, light;
VARYING vec4 haze;

#ifdef VERTEX
void main()
{
    vec3 facing = worldNormal();
    vec3 point = worldPosition() + facing * (0.003 + details.y * 0.3 * instanceData.z);
    spot = restPosition;
    light = surfaceColour().rgb * lightOn(point, facing, 0.25, 1.0 - details.x, 1.0);
    haze = hazeAt(point);
    gl_Position = viewProjection * vec4(point, 1.0);
}
#else
uniform float _Cutoff;

void main()
{
    float grit = noise(spot * 40.0), mud = noise(spot * 4.5) * 0.6 + noise(spot * 13.0) * 0.28 + grit * 0.12;
    float cover = saturate((mud - 0.42 - (_Cutoff - 0.4) * 2.4) * 9.0);
    pixel = vec4(finish(light * (0.7 + 0.6 * grit), haze), cover * 0.88);
}
#endif
