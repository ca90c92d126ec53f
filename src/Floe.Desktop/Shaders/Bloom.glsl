// One direction of a blur, at a quarter of the picture's size. `threshold` keeps only the highlights.
#include "FullScreen"

#ifdef FRAGMENT
uniform sampler2D picture;
uniform vec2 stride;
uniform float threshold;

void main()
{
    vec3 sum = vec3(0.0);
    for (int i = -4; i <= 4; i++)
        sum += max(textureLod(picture, spot + stride * float(i), 0.0).rgb - threshold, 0.0) * float(5 - abs(i));
    pixel = vec4(sum / (25.0 * (1.0 - threshold)), 1.0);
}
#endif
