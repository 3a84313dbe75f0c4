#include "mesh.glsl"
#include "frame.glsl"
out vec3 vRay;
void main()
{
    vRay = viewRay(aPosition.xy);
#ifdef SKY
    gl_Position = vec4(aPosition, 1.0);
#else
    gl_Position = uViewProjection * uModel * skinMatrix() * vec4(aPosition, 1.0);
#endif
}
