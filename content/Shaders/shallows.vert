#include "mesh.glsl"

out vec2 vUv;

void main()
{
    vUv = aUv;
    gl_Position = uViewProjection * uModel * vec4(aPosition, 1.0);
}
