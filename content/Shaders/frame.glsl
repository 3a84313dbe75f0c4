// What every shader may know about the picture being drawn. The layout mirrors FrameUniforms.cs.
//
// A material named "x" is x.vert and x.frag. The renderer puts the #version line and a #define for each enabled
// keyword before both, and reads each included file once. Any other uniform is filled from the material's value or
// texture of the same name (an array's elements are "name[0]", "name[1]", ...), or else keeps its initialiser; an unset
// sampler2D reads white. Fragment shaders write colours as they are shown, with premultiplied alpha.
layout(std140) uniform Frame
{
    mat4 uView;
    mat4 uProjection;
    mat4 uViewProjection;
    vec3 uCameraPosition;
    float uTime;          // game time in seconds
    vec3 uLightDirection; // toward the sun or moon
    float uUnscaledTime;
    vec3 uLightColor;
    vec3 uAmbientColor;
    vec3 uFogColor;
    float uFogDensity;
    vec2 uViewportSize;   // in pixels
};

vec3 applyFog(vec3 color, vec3 worldPosition)
{
    return mix(uFogColor, color, exp(-uFogDensity * distance(worldPosition, uCameraPosition)));
}

// The direction in the world, not normalised, of a point of the view given in -1..1. For skies.
vec3 viewRay(vec2 clipPosition)
{
    return vec3(clipPosition / vec2(uProjection[0][0], uProjection[1][1]), 1.0) * mat3(uView);
}
