// The ranges beyond the sea. Their texture holds the normal's x and z, where snow lies, and openness to the sky.
#include "Mesh"
#include "Lighting"

VARYING vec2 coordinates;
VARYING vec4 haze;

#ifdef VERTEX
void main()
{
    vec3 point = worldPosition();
    coordinates = uv;
    haze = hazeAt(point);
    gl_Position = viewProjection * vec4(point, 1.0);
}
#else
void main()
{
    vec4 form = textureLod(_MainTex, coordinates, 0.0);
    vec2 lean = form.xy * 2.0 - 1.0;
    vec3 normal = vec3(lean.x, sqrt(saturate(1.0 - dot(lean, lean))), lean.y);
    vec3 albedo = mix(vec3(0.075, 0.09, 0.15), vec3(0.68, 0.73, 0.84), smoothstep(0.4, 0.6, form.z)) * tint.rgb;
    pixel = vec4(finish(albedo * (ambientLight(normal) * form.w + sunLight * saturate(dot(normal, toSun))), haze), 1.0);
}
#endif
