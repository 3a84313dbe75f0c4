// Turquoise water and surf round a shore; v runs from the shore out.
#include "frame.glsl"

in vec2 vUv;
out vec4 fragColor;

void main()
{
    float reach = 0.2 + 0.05 * sin(uTime * 1.2 + vUv.x * 31.4159);
    float surf = smoothstep(reach, reach - 0.1, vUv.y);
    vec3 color = mix(vec3(0.25, 0.92, 0.88) * uAmbientColor.g, vec3(1.0), surf) * uAmbientColor;
    fragColor = vec4(color, 1.0) * smoothstep(1.0, 0.1, vUv.y) * 0.85;
}
