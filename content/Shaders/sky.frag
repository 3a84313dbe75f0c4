#include "world.glsl"

uniform samplerCube _Tex;
uniform samplerCube _Tex2;
uniform float _Blend;

in vec3 vRay;
out vec4 fragColor;

void main()
{
    vec3 lookup = skyLookup(normalize(vRay));
    fragColor = vec4(mix(textureLod(_Tex, lookup, 0.0).rgb, textureLod(_Tex2, lookup, 0.0).rgb, _Blend), 1.0);
}
