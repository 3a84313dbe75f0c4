// Wet skin under lamps that travel with the camera. _USEMATCAP_ON plates it in gold and _USEDIM_ON leaves a silhouette.
#include "world.glsl"

uniform sampler2D _Skin;
uniform float _Shine; // how much of a mirror the flank is

centroid in vec3 vNormal; // in camera space, so -Z faces the viewer
centroid in vec3 vFinish; // how silvery, how readily gilded, how glowing
centroid in vec2 vUv;
in vec3 vExposure;
centroid in float vDepth; // under the sea
in float vSweep;
out vec4 fragColor;

const vec3 Key = vec3(-0.33, 0.66, -0.675);
const vec3 KeyHalf = vec3(-0.1, 0.45, -0.8874);

float band(float x, float centre, float width)
{
    float near = max(1.0 - abs(x - centre) / width, 0.0);
    return near * near * (3.0 - 2.0 * near);
}

// A cheap stand-in for a high power of x near 1.
float lobe(float x, float sharpness)
{
    float near = max(1.0 - (1.0 - x) * sharpness, 0.0);
    return near * near;
}

void main()
{
    vec4 skin = texture(_Skin, vUv, -0.5);
    vec3 normal = normalize(vNormal);
    float tone = dot(skin.rgb, vec3(0.33, 0.5, 0.17));
    float edge = 1.0 - abs(normal.z);
    float rim = edge * edge * edge;
    float lit = smoothstep(-0.25, 1.0, dot(normal, Key));
    float facing = dot(normal, KeyHalf);

#ifdef _USEDIM_ON
    vec3 color = vec3(0.075, 0.125, 0.215) * (0.75 + 0.5 * lit) + vec3(0.2, 0.38, 0.56) * edge * edge;
    skin.a = smoothstep(0.0, 0.45, skin.a);
#else
    // What a mirror shows: sky above, a dark horizon, and bright water below.
    float upward = normal.y + 0.18 * normal.x;
    float mirrored = band(upward, 0.3, 0.42) - 0.8 * band(upward, -0.24, 0.36) + 0.35 * band(upward, -0.72, 0.25);
    float wet = 0.2 * lobe(facing, 9.0) + 0.58 * lobe(facing, 48.0);

    vec3 light = mix(vec3(0.64, 0.69, 0.8), vec3(1.13, 1.1, 1.04), lit) + vec3(0.2, 0.2, 0.13) * max(-normal.y, 0.0);
    vec3 color = skin.rgb * (light + vec3(0.25, 0.21, 0.17) * mirrored * _Shine * vFinish.x);
    color += wet * (0.3 + 0.7 * vFinish.x) * (0.55 + 0.6 * tone);
    color += vec3(0.4, 0.66, 0.85) * rim * (0.3 + 0.25 * normal.y);
    vec3 glowing = skin.rgb * 1.1 + lobe(-normal.z, 2.5) * max(2.0 * vFinish.z - 1.4, 0.0);
    color = mix(color * vExposure, glowing, vFinish.z);

#ifdef _USEMATCAP_ON
    // The skin's fine detail is engraved into the metal, and a streak of light slides along it.
    float engraving = tone - dot(texture(_Skin, vUv, 3.0).rgb, vec3(0.33, 0.5, 0.17));
    float streak = band(fract(vSweep), 0.5, 0.09);
    float reflection = mix(0.25 + 0.3 * mirrored, mirrored, vFinish.x); // a flat fin would mirror nothing but the horizon
    float polish = 0.2 + 0.14 * lit + 0.4 * reflection + 0.2 * tone + 1.1 * engraving + 0.45 * rim + 0.3 * streak;
    vec3 gold = mix(vec3(0.42, 0.19, 0.02), vec3(0.98, 0.71, 0.12), smoothstep(-0.1, 0.52, polish));
    gold = mix(gold, vec3(1.0, 0.98, 0.74), smoothstep(0.5, 1.0, polish)) + wet * vFinish.x * vec3(1.0, 0.95, 0.75);
    color = mix(color, gold, vFinish.y);
    skin.a = mix(skin.a, smoothstep(0.0, 0.6, skin.a), 0.7);
#endif
#endif

    // The gaps between spines must not hide what is drawn behind them later.
    if (skin.a < 0.04)
        discard;
    fragColor = submerge(min(color, 1.0), vDepth) * skin.a;
}
