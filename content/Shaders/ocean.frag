#include "world.glsl"

uniform sampler2D uRipples;

in vec3 vToEye;
in vec3 vSwell;
in vec4 vRippleUv;
in vec3 vLowSky;
in vec3 vHighSky;
flat in vec3 vDeep;
flat in vec3 vSunlight;
out vec4 fragColor;

void main()
{
    vec3 broad = texture(uRipples, vRippleUv.zw, -0.4).rgb - 0.5;
    vec3 fine = texture(uRipples, vRippleUv.xy + broad.xy * 0.08, -0.2).rgb - 0.5;
    vec2 slope = vSwell.yz + broad.xy * 0.55 + fine.xy * 0.72;
    float height = vSwell.x * 1.6 + broad.z * 0.6 + fine.z * 0.35;

    vec3 toEye = normalize(vToEye);
    float away = dot(slope, toEye.xz);
    float facing = clamp(toEye.y - away, 0.0, 1.0);

    vec3 shallow = vDeep + uAmbientColor * uAmbientColor.g * vec3(0.05, 0.37, 0.2);
    vec3 water = mix(vDeep, shallow, clamp(0.16 + height * 0.6 + away * 1.1 + toEye.y * 0.95, 0.0, 1.0));

    float grazing = 1.0 - facing;
    grazing *= grazing;
    grazing *= grazing;
    grazing *= grazing;
    vec3 mirrored = mix(vHighSky, vLowSky, grazing * grazing * 0.55);
    vec3 color = mix(water, mirrored, grazing * 0.55 + smoothstep(0.085, 0.125, away) * 0.13);

    // The facets that would mirror the sun into the eye.
    vec3 halfway = toEye + SUN;
    vec2 miss = slope + halfway.xz / halfway.y;
    float sheen = max(1.0 - dot(miss, miss) * 3.0, 0.0);
    float glint = max(1.0 - dot(miss, miss) * 230.0, 0.0);
    vec3 sparkle = vSunlight * mix(uFogColor, vec3(1.0), 0.5 + glint * 0.6);
    color = mix(color, sparkle, min(sheen * sheen * 0.3 + glint * 1.3, 1.0));

    float haze = max(1.0 - toEye.y * 38.0, 0.0);
    fragColor = vec4(mix(color, vLowSky, haze * haze * 0.62), 1.0);
}
