// Depth only; cut-out surfaces still cast the shape of their texture.
in vec2 vUv;
in vec4 vColor;
uniform sampler2D uTexture;
uniform int uBlending;
out vec4 outColor;

void main()
{
    if (uBlending == 1 && texture(uTexture, vUv).a * vColor.a < 0.5)
    {
        discard;
    }
    outColor = vec4(1.0);
}
