// The inputs of a mesh's vertex shader.
#include "frame.glsl"

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec4 aExtra;

uniform mat4 uModel;
uniform mat3 uNormalMatrix;

// Identity for a renderer without bones.
uniform mat4 uBones[32];

// Takes this vertex to its posed place, still in the mesh's space.
mat4 skinMatrix()
{
    return uBones[int(aExtra.x + 0.5)] * (1.0 - aExtra.z) + uBones[int(aExtra.y + 0.5)] * aExtra.z;
}
