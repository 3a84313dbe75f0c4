#include "mesh.glsl"

out vec3 vRay;

void main()
{
    // The triangle that covers the view is lifted to just under the horizon: the ocean paints the rest.
    vec3 forward = viewRay(vec2(0.0));
    float horizon = -forward.y / length(forward.xz) * uProjection[1][1];
    vec2 corner = vec2(aPosition.x, aPosition.y + max(horizon + 0.92, 0.0));
    vRay = viewRay(corner);
    gl_Position = vec4(corner, 1.0, 1.0);
}
