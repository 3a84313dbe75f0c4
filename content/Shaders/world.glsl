// The light, the swell and the haze that everything at sea shares. The sea's mean level is y = 0.
#include "frame.glsl"

// Where the sun and the moon are painted in every sky (SkyPainter.cs).
const vec3 SUN = vec3(-0.0948, 0.1478, 0.9845);

// The skies are painted through this warp, which spends most of their texels on the view from the bow (WorldBaker.cs).
vec3 skyLookup(vec3 direction)
{
    return (direction - vec3(0.0, 0.21, 0.0)) * vec3(2.4, 3.6, 1.0);
}

// The sky between two hours. Half of each is the dullest of all, so it lingers near the ends and mixes light, not paint.
vec3 skyBetween(samplerCube from, samplerCube to, float blend, vec3 direction)
{
    vec3 lookup = skyLookup(direction);
    vec3 a = textureLod(from, lookup, 0.0).rgb;
    vec3 b = textureLod(to, lookup, 0.0).rgb;
    return sqrt(mix(a * a, b * b, smoothstep(0.0, 1.0, blend)));
}

// The height of the water at a place on it, then its slope along x and z. For vertex shaders: it is too dear per pixel.
vec3 swell(vec2 place)
{
    const vec3 ALONG_X = vec3(0.13, -0.41, 0.62);
    const vec3 ALONG_Z = vec3(0.44, 0.57, 0.71);
    const vec3 HEIGHT = vec3(0.12, 0.065, 0.04);
    vec3 phase = ALONG_X * place.x + ALONG_Z * place.y + uTime * vec3(1.05, 1.37, 1.71);
    vec3 slope = cos(phase) * HEIGHT;
    float calm = 1.0 - smoothstep(35.0, 70.0, length(place));
    return vec3(dot(sin(phase), HEIGHT), dot(slope, ALONG_X), dot(slope, ALONG_Z)) * calm;
}

// The light on a surface. The ambient colour tints all of it, so that one colour carries the hour of the day.
vec3 daylight(vec3 normal)
{
    vec3 skyAndSea = mix(vec3(0.42, 0.54, 0.66), vec3(0.68, 0.72, 0.8), normal.y * 0.5 + 0.5);
    float key = clamp(dot(normal, uLightDirection) * 0.8 + 0.2, 0.0, 1.0);
    return uAmbientColor * (skyAndSea + uLightColor * key);
}

// A colour as seen `depth` metres under the surface (above it when negative), with premultiplied alpha. The ocean
// writes no depth, so whatever is blended in after it shows through the water.
vec4 submerge(vec3 color, float depth)
{
    float under = smoothstep(-0.01, 0.04, depth);
    vec3 seen = mix(color, uAmbientColor * vec3(0.01, 0.13, 0.28), under * min(0.4 + depth * 1.1, 1.0));
    return vec4(seen, 1.0) * (1.0 - under * clamp(0.1 + depth * 0.5, 0.0, 1.0));
}
