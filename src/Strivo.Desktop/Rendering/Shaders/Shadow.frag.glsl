// Depth only; cut-out surfaces (CUTOUT) still cast the shape of their texture.
in vec2 vUv;
in vec4 vColor;
uniform sampler2D uTexture;
out vec4 outColor;

void main()
{
#ifdef CUTOUT
    if (texture(uTexture, vUv).a * vColor.a < 0.5)
    {
        discard;
    }
#endif
    outColor = vec4(1.0);
}
