#include "frame.glsl"

uniform sampler2D uGrain;

in vec4 vColor;
in vec3 vNormal;
in vec3 vToEye;
in vec2 vUv;
out vec4 fragColor;

void main()
{
#ifdef GRAIN
    fragColor = vec4(vColor.rgb * texture(uGrain, vUv).rgb, 1.0);
#else
    vec3 normal = normalize(vNormal);
    float highlight = smoothstep(0.93, 1.0, dot(normal, normalize(vToEye + uLightDirection)));
    float edge = 1.0 - max(dot(normal, vToEye), 0.0);
    vec3 shine = uAmbientColor * highlight * highlight * 0.6 + uFogColor * edge * edge * edge * 0.5;
    fragColor = vec4(vColor.rgb + shine * vColor.a, 1.0);
#endif
}
