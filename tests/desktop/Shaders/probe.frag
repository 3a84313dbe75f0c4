uniform samplerCube _Sky;
uniform vec4 _Colors[2];
in vec3 vRay;
out vec4 fragColor;
void main()
{
#if defined(BROKEN)
    nonsense;
#elif defined(SKY)
    fragColor = texture(_Sky, vRay);
#else
    fragColor = _Colors[0] + _Colors[1];
#endif
}
