// Props. A vertex's details are its occlusion, sway in metres, glow and gloss.
// Props that thin out before the subject have CLEARS; the painter adds CLEARING for the copies that may be in the way.
#include "Mesh"
#include "Lighting"
#include "Noise"
#include "Clearing"

VARYING vec3 point, facing;
VARYING vec4 albedo, haze;
VARYING vec3 surface;
VARYING vec2 coordinates;

#ifdef VERTEX
void main()
{
    point = swayed(worldPosition(), details.y);
    facing = worldNormal();
    albedo = surfaceColour();
    haze = hazeAt(point);
    surface = details.xzw;
    coordinates = placed(uv, _MainTexPlacement);
    gl_Position = viewProjection * vec4(point, 1.0);
}
#else
uniform float grain, wrap, _Snow_Amount;
uniform vec3 glow;

const vec3 snowColour = vec3(0.72, 0.79, 0.90);

void main()
{
    vec4 paint = albedo;
#ifdef TEXTURED
    vec4 texel = texture(_MainTex, coordinates);
    paint *= vec4(toLinear(texel.rgb), texel.a);
#endif
#ifdef CUTOUT
    if (paint.a < 0.5)
        discard;
#endif
#ifdef CLEARING
    if (isCleared(sightlineAt(point)))
        discard;
#endif

    vec3 normal = normalize(facing), toEye = normalize(eye - point);
    float open = 1.0 - surface.x, gloss = surface.z;
    float mottle = noise(point * 2.6) * 0.6 + noise(point * 13.0) * 0.4 - 0.5;
    float snow = saturate((normal.y + mottle * 0.55 - surface.x * 0.5 - 1.35 + _Snow_Amount * 0.85) * 14.0);
    paint.rgb = mix(paint.rgb * (1.0 + mottle * grain * 1.6), snowColour, snow);

    vec2 shade = mix(vec2(1.0), groundShade(point), saturate(normal.y * 4.0 - 2.5));
    float sunlit = sunShadow(point, normal) * shade.x;
    vec3 light = paint.rgb * (lightOn(point, normal, wrap, open * shade.y, sunlit) + surface.y * 3.0) + glow;

    float highlight = pow(saturate(dot(normal, normalize(toEye + toSun))), 60.0);
    float grazing = 1.0 - abs(dot(normal, toEye));
    grazing *= grazing * grazing;
    light += gloss * (1.0 - snow) * (sunLight * highlight * sunlit * 0.7 + (skyLight + fogColour) * grazing * 0.45);

    pixel = vec4(finish(light, haze), saturate(paint.a + gloss * (grazing + highlight)));
}
#endif
