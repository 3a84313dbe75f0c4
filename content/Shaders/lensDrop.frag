// A drop on the glass. Being a little lens, it shows the sea at its top and the sky at its bottom.
#include "frame.glsl"

in vec4 vColor;
in vec2 vOffset;
out vec4 fragColor;

void main()
{
    vec2 point = vec2(vOffset.x * (1.17 - vOffset.y * 0.17), vOffset.y);
    float radius = length(point);
    float rim = smoothstep(0.45, 0.95, radius);
    vec4 sea = vec4(uAmbientColor * vec3(0.03, 0.3, 0.52), 1.0) * 0.6;
    vec4 sky = vec4(mix(uFogColor, vec3(1.0), 0.7), 1.0) * 0.8;
    vec4 drop = mix(sea, sky, smoothstep(-0.35, 0.6, point.y)) * (0.28 + rim * 0.72);
    drop = mix(drop, vec4(1.0), smoothstep(0.22, 0.1, distance(point, vec2(-0.3, -0.4))));
    fragColor = drop * smoothstep(1.0, 0.9, radius) * vColor.a;
}
