// For particles and lines, whose vertices are already placed in the world.
#include "mesh.glsl"
#include "world.glsl"

out vec4 vColor; // premultiplied
out vec2 vOffset; // -1..1 across a particle; y is across a line
out vec3 vWorld;
out float vLife;

void main()
{
    vWorld = aPosition;
#ifdef AFLOAT
    vWorld.y = swell(vWorld.xz).x;
#endif
#ifdef GLOW
    vec3 light = vec3(1.0);
#else
    vec3 light = mix(uAmbientColor, vec3(1.0), 0.6);
#endif
    vColor = vec4(aColor.rgb * light, 1.0) * aColor.a;
    vOffset = aUv * 2.0 - 1.0;
    vLife = aExtra.x;
    gl_Position = uViewProjection * vec4(vWorld, 1.0);
}
