// Colours as they were picked. `daylit` dims them with the day. `edgeFade` thins a shape towards its outline, as a
// beam does, or when negative towards its middle, as a bubble does.
#include "Mesh"
#include "Lighting"

VARYING vec4 paint;
VARYING vec2 coordinates;
VARYING float squareness;

uniform float daylit, edgeFade;

#ifdef VERTEX
void main()
{
    vec3 point = swayed(worldPosition(), details.y);
    vec4 own = surfaceColour(), haze = hazeAt(point);
    paint = vec4(mix(pow(own.rgb, vec3(1.0 / 2.2)), finish(own.rgb * daylight(), haze), daylit), own.a);
    paint.a *= 1.0 - haze.a * (1.0 - daylit);
    coordinates = placed(uv, _MainTexPlacement);
    squareness = dot(worldNormal(), normalize(eye - point));
    gl_Position = viewProjection * vec4(point, 1.0);
}
#else
void main()
{
    float middle = edgeFade < 0.0 ? 1.0 - abs(squareness) : abs(squareness);
    pixel = paint * texture(_MainTex, coordinates);
    pixel.a *= mix(1.0, middle * middle, abs(edgeFade));
}
#endif
