// Islands. A vertex's alpha is how much the hour dims it, and u how far the wind moves it.
#include "mesh.glsl"
#include "world.glsl"

out vec4 vColor;

void main()
{
    vec3 world = (uModel * vec4(aPosition, 1.0)).xyz;
    world += vec3(0.22, 0.14, 0.0) * aUv.x * sin(uTime * 1.6 + world.x * 0.7 + world.z * 0.5);

    vec3 normal = normalize(uNormalMatrix * aNormal);
    vec3 toEye = normalize(uCameraPosition - world);
    float edge = 1.0 - abs(dot(normal, toEye));
    vec3 light = daylight(normal) + uFogColor * edge * edge * 0.22;
    vColor = vec4(mix(aColor.rgb, applyFog(aColor.rgb * light, world), aColor.a), 1.0);
    gl_Position = uViewProjection * vec4(world, 1.0);
}
