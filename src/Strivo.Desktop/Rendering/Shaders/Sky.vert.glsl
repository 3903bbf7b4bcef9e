// One triangle that covers the screen. The view direction through a pixel is an affine function of the screen position,
// so it is worked out at the three corners and left to the interpolation rather than unprojected at every pixel.
uniform mat4 uInverseViewProjection;

out vec3 vDirection;

void main()
{
    vec2 corner = vec2((gl_VertexID << 1) & 2, gl_VertexID & 2);
    vec2 ndc = corner * 2.0 - 1.0;
    vec4 far = uInverseViewProjection * vec4(ndc, 1.0, 1.0);
    vec4 near = uInverseViewProjection * vec4(ndc, -1.0, 1.0);
    vDirection = far.xyz / far.w - near.xyz / near.w;
    gl_Position = vec4(ndc, 1.0, 1.0);
}
