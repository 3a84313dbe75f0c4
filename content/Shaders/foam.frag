// Foam on the water: a patch that thins to lace as it ages, or a spreading ring. SHADOW makes it a soft blot instead.
#include "frame.glsl"

uniform sampler2D uRipples;

in vec4 vColor;
in vec2 vOffset;
in vec3 vWorld;
in float vLife;
out vec4 fragColor;

void main()
{
    float grain = textureLod(uRipples, vWorld.xz * vec2(0.4, 0.2) + uTime * 0.02, 1.0).b;
#if defined(SHADOW)
    float cover = smoothstep(0.0, 0.8, 0.7 - dot(vOffset, vOffset) + grain * 0.3);
#elif defined(RING)
    float fromCrest = abs(length(vOffset) - 0.84 + (grain - 0.5) * 0.1);
    float cover = smoothstep(0.12, 0.04, fromCrest) * min(0.6 + grain * 0.8, 1.0);
#else
    float thickness = (1.0 - dot(vOffset, vOffset)) * (1.0 - vLife * 0.8);
    float cover = smoothstep(0.12, 0.32, thickness - abs(grain - 0.5) * 1.25) * 0.85;
#endif
    fragColor = vColor * cover;
}
