#include "world.glsl"

uniform samplerCube _Tex;
uniform samplerCube _Tex2;
uniform float _Blend;

in vec3 vRay;
out vec4 fragColor;

void main()
{
    fragColor = vec4(skyBetween(_Tex, _Tex2, _Blend, normalize(vRay)), 1.0);
}
