// The sky is looked up here, a few times a vertex, and only mixed per pixel: rough water blurs its reflection anyway.
#include "mesh.glsl"
#include "world.glsl"

uniform samplerCube _CubeMapA;
uniform samplerCube _CubeMapB;
uniform float _CubemapBlend;

out vec3 vToEye;
out vec3 vSwell;
out vec4 vRippleUv;
out vec3 vLowSky;
out vec3 vHighSky;
flat out vec3 vDeep;
flat out vec3 vSunlight;

vec3 sky(vec3 direction)
{
    return skyBetween(_CubeMapA, _CubeMapB, _CubemapBlend, direction);
}

void main()
{
    vec3 world = (uModel * vec4(aPosition, 1.0)).xyz;
    vSwell = swell(world.xz);
    world.y += vSwell.x;
    vToEye = uCameraPosition - world;

    const mat2 TURN = mat2(0.94, 0.34, -0.34, 0.94);
    vRippleUv.xy = world.xz * vec2(0.2, 0.17) + uTime * vec2(0.016, 0.06);
    vRippleUv.zw = TURN * world.xz * vec2(0.043, 0.024) + uTime * vec2(-0.005, 0.011);

    vec2 heading = normalize(-vToEye.xz);
    vLowSky = sky(vec3(heading.x, 0.02, heading.y));
    vHighSky = sky(vec3(heading.x * 0.2, 0.3, 0.95));
    vSunlight = sky(SUN);
    vDeep = sky(vec3(0.0, -1.0, 0.0));
    gl_Position = uViewProjection * vec4(world, 1.0);
}
