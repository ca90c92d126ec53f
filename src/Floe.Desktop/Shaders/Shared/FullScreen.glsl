// One triangle that covers the target, needing no vertices.
VARYING vec2 spot;

#ifdef VERTEX
void main()
{
    spot = vec2(gl_VertexID & 2, gl_VertexID << 1 & 2);
    gl_Position = vec4(spot * 2.0 - 1.0, 0.0, 1.0);
}
#else
out vec4 pixel;
#endif
