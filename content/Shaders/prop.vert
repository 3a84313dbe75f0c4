// The boat and the gear. A vertex's alpha is its gloss.
#include "mesh.glsl"
#include "world.glsl"

out vec4 vColor;
out vec3 vNormal;
out vec3 vToEye;
out vec2 vUv;

void main()
{
#ifdef SKINNED
    mat4 model = uModel * skinMatrix();
#else
    mat4 model = uModel;
#endif
    vec4 world = model * vec4(aPosition, 1.0);
    vNormal = normalize(mat3(model) * aNormal);
    vToEye = normalize(uCameraPosition - world.xyz);
    vColor = vec4(aColor.rgb * daylight(vNormal), aColor.a);
    vUv = aUv;
    gl_Position = uViewProjection * world;
}
