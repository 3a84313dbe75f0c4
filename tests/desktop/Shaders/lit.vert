#include "mesh.glsl"

out vec3 vWorld;
centroid out vec3 vNormal;
centroid out vec4 vColor;

void main()
{
    vWorld = (uModel * vec4(aPosition, 1.0)).xyz;
    vNormal = uNormalMatrix * aNormal;
    vColor = aColor;
    gl_Position = uViewProjection * vec4(vWorld, 1.0);
}
