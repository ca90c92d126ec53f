// The inputs of a shader that draws meshes or quads. The locations mirror VertexInput.cs.
#include "Frame"

uniform vec4 tint;
uniform sampler2D _MainTex;
uniform vec4 _MainTexPlacement;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec2 uv;
layout(location = 4) in vec4 details;
layout(location = 5) in vec3 combing;      // only with bones
layout(location = 6) in vec3 restPosition; // the position before bones moved it
layout(location = 7) in mat4 world;
layout(location = 11) in vec4 instanceTint;
layout(location = 12) in vec4 instanceData;

vec3 worldPosition()
{
    return (world * vec4(position, 1.0)).xyz;
}

// By cofactors, so that it stays square to a surface that is stretched unevenly.
vec3 worldNormal()
{
    vec3 x = world[0].xyz, y = world[1].xyz, z = world[2].xyz;
    return normalize(mat3(cross(y, z), cross(z, x), cross(x, y)) * normal + vec3(0.0, 1e-12, 0.0));
}

// The colours of the vertex, the instance and the material together, in linear light.
vec4 surfaceColour()
{
    vec4 painted = colour * instanceTint;
    return vec4(toLinear(painted.rgb), painted.a) * tint;
}

vec2 placed(vec2 coordinates, vec4 placement)
{
    return coordinates * placement.xy + placement.zw;
}

// Where a point goes when the wind bends it by up to so many metres.
vec3 swayed(vec3 point, float metres)
{
    float phase = time * 1.6 + dot(world[3].xz, vec2(0.35, 0.27)) + point.y * 0.4;
    return point + vec3(0.8, 0.0, 0.6) * metres * (sin(phase) * 0.7 + sin(phase * 2.3 + point.x) * 0.3);
}
#else
out vec4 pixel;
#endif
