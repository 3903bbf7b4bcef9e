in vec3 vWorld;
in vec2 vUv;
in vec4 vColor;

uniform sampler2D uTexture;
uniform vec3 uCameraPosition;
uniform vec3 uHazeColor;
uniform vec2 uHaze;
uniform bool uAdditive;

out vec4 outColor;

void main()
{
    vec4 texel = texture(uTexture, vUv);
    vec4 color = vColor * texel;
    float haze = smoothstep(uHaze.x, uHaze.y, distance(uCameraPosition, vWorld));
    color.rgb = uAdditive ? color.rgb * (1.0 - haze) : mix(color.rgb, uHazeColor, haze);
    outColor = color;
}
