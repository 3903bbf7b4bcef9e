in vec3 vDirection;

uniform vec3 uZenith;
uniform vec3 uHorizon;
uniform vec3 uSunDirection;
uniform vec3 uSunColor;
uniform sampler2D uClouds;
uniform bool uHasClouds;

out vec4 outColor;

const float PI = 3.14159265;

void main()
{
    vec3 direction = normalize(vDirection);
    float height = max(direction.y, 0.0);
    vec3 color = mix(uHorizon, uZenith, pow(height, 0.55));
    if (direction.y < 0.0)
    {
        color = uHorizon * (1.0 - min(-direction.y, 1.0) * 0.25);
    }
    if (uHasClouds && direction.y > 0.0)
    {
        // Once round the horizon from left to right, zenith at the top.
        float u = atan(direction.x, direction.z) / (2.0 * PI) + 0.5;
        float v = 1.0 - asin(clamp(direction.y, 0.0, 1.0)) / (PI / 2.0);
        // The seam and the zenith would pick the coarsest mip level, so the full picture is always read.
        vec4 clouds = textureLod(uClouds, vec2(u, v), 0.0);
        color = mix(color, clouds.rgb, clouds.a);
    }
    // Away from the sun the glow is below a step of the colour's eight bits, and the power is dear at every pixel.
    float toSun = dot(direction, uSunDirection);
    if (toSun > 0.97)
    {
        color += uSunColor * pow(toSun, 200.0) * 0.6;
    }
    outColor = vec4(color, 1.0);
}
