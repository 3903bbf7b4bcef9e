// One triangle that covers the screen; the fragment shader turns each pixel back into a view direction.
out vec2 vNdc;

void main()
{
    vec2 corner = vec2((gl_VertexID << 1) & 2, gl_VertexID & 2);
    vNdc = corner * 2.0 - 1.0;
    gl_Position = vec4(vNdc, 1.0, 1.0);
}
