// The shadows of trees and rocks, seen from above: red takes the sun and green the sky. Across a shadow x runs from
// -1 to 1, and along it y from 0 at the foot to 1 at the tip. The colour picks the outline: spire, mound, or the patch
// around a foot.
VARYING vec2 place;
VARYING vec4 outline;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec2 uv;

void main()
{
    place = uv;
    outline = colour;
    gl_Position = vec4(position, 1.0);
}
#else
out vec4 pixel;

void main()
{
    float boughs = (1.0 - place.y) * (1.0 - 0.3 * fract(place.y * 9.0)) * smoothstep(0.04, 0.16, place.y);
    float spire = max(boughs, 0.14 * (1.0 - place.y));
    float mound = sqrt(max(1.0 - place.y * place.y, 0.0));
    float sun = smoothstep(0.0, 0.14, spire * outline.r + mound * outline.g - abs(place.x));
    pixel = vec4(sun * outline.a, outline.b * outline.a * (1.0 - smoothstep(0.2, 1.0, length(place))), 0.0, 1.0);
}
#endif
