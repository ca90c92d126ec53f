// The land, baked into pictures of one pixel for each point of its height field. See GroundMaps.cs.
#include "Noise"

uniform sampler2D groundHeights; // high and low byte of the height; depth of water
uniform sampler2D groundPaint;   // colour; how readily snow lies
uniform sampler2D groundForm;    // normal x and z; openness to the sky; heat
uniform sampler2D groundKinds;   // heath, moss, stone, ice
uniform float _SnowAmount;

const float groundCell = 2.0, groundCells = 1024.0;
const vec3 snowColour = vec3(0.66, 0.74, 0.86);

vec2 onGroundMaps(vec2 place)
{
    return (place / groundCell + groundCells * 0.5 + 0.5) / (groundCells + 1.0);
}

float heightAtGridPoint(vec2 place)
{
    vec2 bytes = texelFetch(groundHeights, ivec2(place / groundCell + groundCells * 0.5 + 0.5), 0).rg;
    return dot(bytes, vec2(256.0, 1.0) * 255.0 / 65535.0) * 420.0 - 20.0;
}

// Negative on the bank.
float waterDepthAt(vec2 place)
{
    float root = textureLod(groundHeights, onGroundMaps(place), 0.0).b;
    return root * root * 17.0 - 1.0;
}

// Above zero where snow lies.
float snowDepth(float readiness)
{
    return readiness * 1.5 + _SnowAmount * _SnowAmount - 1.0;
}
