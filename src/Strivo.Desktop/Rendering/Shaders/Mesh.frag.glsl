// Surface colours arrive in sRGB and the light's already linear; light is added in linear space and the result goes back to sRGB.
// The features that a surface may lack (CUTOUT, UNLIT, SHADOWED, SPOT_LIGHTS, FAR) are defined or not when it is compiled, and
// SHADOW_TAPS is the filter's reach: a software rasterizer would otherwise pay for every branch at every pixel.
in vec3 vWorld;
in vec3 vNormal;
in vec2 vUv;
in vec4 vColor;
in vec4 vShadow;

uniform vec4 uColor;
uniform sampler2D uTexture;
uniform sampler2D uDetail;
uniform sampler2DShadow uShadowMap;
uniform vec2 uDetailTiling;
uniform int uBlending; // 0 opaque, 1 cutout, 2 transparent, 3 additive
uniform float uGloss;
uniform float uRim;
uniform float uShadowTexel;
uniform float uFarShadow;

uniform vec3 uCameraPosition;
uniform vec3 uSunDirection;
uniform vec3 uSunColor;
uniform vec3 uSkyLight;
uniform vec3 uGroundLight;
uniform vec3 uRimLight;
uniform float uShadowStrength;
uniform vec3 uHazeColor;
uniform vec2 uHaze;

// Floodlights, each as the pool it leaves: its middle on the ground (x, z), the squares of its full and fading radii,
// the one direction its light comes from, and its colour.
uniform int uSpotCount;
uniform vec4 uSpotPool[4];
uniform vec3 uSpotToward[4];
uniform vec3 uSpotColor[4];

out vec4 outColor;

vec3 toLinear(vec3 c) { return pow(max(c, 0.0), vec3(2.2)); }
vec3 toSrgb(vec3 c) { return pow(max(c, 0.0), vec3(1.0 / 2.2)); }

#ifdef SHADOWED
float sunShadow(float fromCamera)
{
    vec3 place = vShadow.xyz / vShadow.w * 0.5 + 0.5;
    if (place.x <= 0.0 || place.x >= 1.0 || place.y <= 0.0 || place.y >= 1.0 || place.z >= 1.0)
    {
        return 1.0;
    }
#if defined(FAR)
    // A pixel far off covers a texel or more, so the map's own filtering is already as soft as the kernel.
    return texture(uShadowMap, place);
#else
    // A large surface such as the grass is near as a whole and far in most of its pixels, which need one tap as FAR does.
    if (fromCamera > uFarShadow)
    {
        return texture(uShadowMap, place);
    }
#if SHADOW_TAPS == 0
    // Four filtered taps half a texel apart: soft edges at a quarter of the cost of a 3×3 kernel.
    vec2 d = vec2(0.75, 0.25) * uShadowTexel;
    return (texture(uShadowMap, vec3(place.xy + vec2(-d.x, d.y), place.z))
        + texture(uShadowMap, vec3(place.xy + vec2(d.x, -d.y), place.z))
        + texture(uShadowMap, vec3(place.xy + vec2(-d.y, -d.x), place.z))
        + texture(uShadowMap, vec3(place.xy + vec2(d.y, d.x), place.z))) * 0.25;
#else
    float lit = 0.0;
    for (int x = -SHADOW_TAPS; x <= SHADOW_TAPS; x++)
    {
        for (int y = -SHADOW_TAPS; y <= SHADOW_TAPS; y++)
        {
            lit += texture(uShadowMap, vec3(place.xy + vec2(x, y) * uShadowTexel, place.z));
        }
    }
    return lit / float((2 * SHADOW_TAPS + 1) * (2 * SHADOW_TAPS + 1));
#endif
#endif
}
#endif

// The beams leave soft pools on the ground and light what stands on it. Only what is below head height takes them, so that
// the cost stays with the pitch and the figures, the branch agrees across whole runs of neighbouring pixels, and the stands
// beyond fall toward the dark.
#ifdef SPOT_LIGHTS
vec3 spotLight(vec3 normal)
{
    vec3 light = vec3(0.0);
    if (vWorld.y > 2.5)
    {
        return light;
    }
    for (int i = 0; i < uSpotCount; i++)
    {
        vec2 offset = vWorld.xz - uSpotPool[i].xy;
        float pool = 1.0 - smoothstep(uSpotPool[i].z, uSpotPool[i].w, dot(offset, offset));
        light += uSpotColor[i] * (pool * max(dot(normal, uSpotToward[i]), 0.0));
    }
    return light;
}
#endif

void main()
{
    vec4 texel = texture(uTexture, vUv);
    vec4 surface = uColor * vColor * texel;
#ifdef CUTOUT
    if (surface.a < 0.5)
    {
        discard;
    }
#endif
    vec3 detail = texture(uDetail, vUv * uDetailTiling).rgb;
    surface.rgb *= detail * 2.0;

    vec3 albedo = toLinear(surface.rgb);
    vec3 color = albedo;
    float fromCamera = distance(uCameraPosition, vWorld);
#ifndef UNLIT
    {
        vec3 normal = normalize(vNormal);
        if (!gl_FrontFacing)
        {
            normal = -normal;
        }
        float facing = max(dot(normal, uSunDirection), 0.0);
#ifdef SHADOWED
        float shadow = mix(1.0, sunShadow(fromCamera), uShadowStrength);
#else
        float shadow = 1.0;
#endif
        vec3 fill = mix(uGroundLight, uSkyLight, normal.y * 0.5 + 0.5) * 0.75;
        vec3 sun = uSunColor * facing * shadow;
#ifdef SPOT_LIGHTS
        color = albedo * (sun + fill + spotLight(normal));
#else
        color = albedo * (sun + fill);
#endif

        // A matte surface without rim light, the grass above all, adds nothing here: the branch is the same for all its pixels.
        if (uGloss > 0.0 || uRim > 0.0)
        {
            vec3 toCamera = (uCameraPosition - vWorld) / fromCamera;
            float exponent = mix(8.0, 160.0, uGloss);
            float highlight = pow(max(dot(normal, normalize(uSunDirection + toCamera)), 0.0), exponent);
            color += uSunColor * highlight * uGloss * shadow * facing;

            float away = 1.0 - max(dot(normal, toCamera), 0.0);
            float edge = away * away * away;
            color += uRimLight * edge * uRim;
        }
    }
#endif

    float haze = smoothstep(uHaze.x, uHaze.y, fromCamera);
    color = mix(color, uHazeColor, haze * (uBlending == 3 ? 0.0 : 1.0));
    if (uBlending == 3)
    {
        color *= 1.0 - haze;
    }
    outColor = vec4(toSrgb(color), uBlending >= 2 ? surface.a : 1.0);
}
