// Widgets: a picture within a rounded rectangle, which may be a band, a glow or a slice. See CanvasVertex.
VARYING vec2 coordinates;
VARYING vec4 paint, local;
flat VARYING vec4 edge;

#ifdef VERTEX
layout(location = 0) in vec2 position;
layout(location = 1) in vec4 withinShape;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec2 uv;
layout(location = 4) in vec4 shapeEdge;

uniform vec2 halfWindow;

void main()
{
    coordinates = uv;
    paint = colour;
    local = withinShape;
    edge = shapeEdge;
    gl_Position = vec4(position / halfWindow, 0.0, 1.0);
}
#else
uniform sampler2D picture;
uniform float hasStraightAlpha;
out vec4 pixel;

void main()
{
    float radius = edge.x, band = edge.y, softness = edge.z, fill = edge.w;
    vec2 corner = abs(local.xy) - local.zw + radius;
    float outside = length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - radius;

    float cover = clamp(0.5 - outside, 0.0, 1.0);
    if (softness > 0.0)
    {
        float glow = clamp(1.0 - outside / softness, 0.0, 1.0);
        cover = (1.0 - cover) * glow * glow;
    }
    if (band > 0.0)
        cover *= clamp(0.5 + outside + band, 0.0, 1.0);
    if (fill < 1.0)
    {
        const float fullTurn = 6.2831853;
        float turn = fract(atan(local.x, local.y) / fullTurn);
        cover *= clamp(0.5 + (fill - turn) * fullTurn * length(local.xy), 0.0, 1.0);
    }

    vec4 texel = textureLod(picture, coordinates, 0.0);
    texel.rgb *= mix(1.0, texel.a, hasStraightAlpha);
    pixel = texel * paint * cover;
}
#endif
