// The colour of the cloudless sky, for drawing it and for mirroring it.
#include "Haze"

uniform vec4 skyZenith; // w: darkness

vec3 skyColour(vec3 direction)
{
    float height = max(direction.y, 0.0), sunward = sunwardness(direction);
    vec3 horizon = horizonColour(direction);
    vec3 middle = skyZenith.rgb * 1.3 + horizon * mix(0.2, 0.3, sunward);
    vec3 colour = mix(horizon, middle, 1.0 - exp(-height * 11.0));
    return mix(colour, skyZenith.rgb * (1.0 + 0.6 * sunward), smoothstep(0.06, 0.5, height));
}
