// A fish, bent by its spine. aColor.r is how far a fin's edge waves (in tenths of the fish's length), and aExtra.w how far
// a ray's wing beats.
#include "mesh.glsl"
#include "world.glsl"

centroid out vec3 vNormal;
centroid out vec3 vFinish;
centroid out vec2 vUv;
out vec3 vExposure;
centroid out float vDepth;
out float vSweep;

void main()
{
    vec3 position = aPosition;
    vec3 normal = aNormal;

    float side = abs(position.x) < 0.02 ? 1.0 : sign(position.x);
    position.x += side * 0.1 * aColor.r * sin(6.5 * uTime + 17.0 * aPosition.z + 9.0 * aPosition.y);

    float beat = aExtra.w * sin(3.0 * uTime + 5.5 * aPosition.z - 1.6 * abs(aPosition.x));
    position.y += beat;
    normal.x -= normal.y * 2.0 * beat * side / max(abs(aPosition.x), 0.05);

    mat4 skin = skinMatrix();
    vec4 world = uModel * skin * vec4(position, 1.0);
    vNormal = mat3(uView) * normalize(uNormalMatrix * (mat3(skin) * normal));
    vFinish = aColor.gba;
    vUv = aUv;
    vDepth = swell(world.xz).x - world.y;
    vSweep = 0.5 * aPosition.z - 0.2 * aPosition.y + 0.4 * uUnscaledTime;

    // The hour of the day only tints a fish: it is the subject of every shot, and must read at night and against the sun.
    vExposure = mix(vec3(1.0), min(uAmbientColor + 0.7 * uLightColor, 1.0), 0.45);
    gl_Position = uViewProjection * world;
}
