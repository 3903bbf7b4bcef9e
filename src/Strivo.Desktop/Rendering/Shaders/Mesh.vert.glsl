// Static, skinned and instanced meshes share this; the program is compiled once per kind with SKINNED or INSTANCED defined.
layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inNormal;
layout(location = 2) in vec2 inUv;
layout(location = 3) in vec4 inColor;
layout(location = 4) in vec3 inSkin; // first bone, second bone, second share
layout(location = 5) in vec4 inInstance0;
layout(location = 6) in vec4 inInstance1;
layout(location = 7) in vec4 inInstance2;
layout(location = 8) in vec4 inInstance3;
layout(location = 9) in vec4 inInstanceColor;

uniform mat4 uModel;
uniform mat4 uViewProjection;
uniform mat4 uShadowMatrix;
uniform vec2 uUvOffset;
#ifdef SKINNED
uniform mat4 uBones[64];
#endif

out vec3 vWorld;
out vec3 vNormal;
out vec2 vUv;
out vec4 vColor;
out vec4 vShadow;

void main()
{
    mat4 model = uModel;
    vec4 color = inColor;
#ifdef INSTANCED
    model = uModel * mat4(inInstance0, inInstance1, inInstance2, inInstance3);
    color *= inInstanceColor;
#endif
#ifdef SKINNED
    mat4 skin = uBones[int(inSkin.x)] * (1.0 - inSkin.z) + uBones[int(inSkin.y)] * inSkin.z;
    model = model * skin;
#endif
    vec4 world = model * vec4(inPosition, 1.0);
    vWorld = world.xyz;
    vNormal = mat3(model) * inNormal;
    vUv = inUv + uUvOffset;
    vColor = color;
    vShadow = uShadowMatrix * world;
    gl_Position = uViewProjection * world;
}
