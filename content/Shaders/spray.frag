in vec4 vColor;
in vec2 vOffset;
in vec3 vWorld;
out vec4 fragColor;

void main()
{
    float inside = max(1.0 - dot(vOffset, vOffset), 0.0);
#ifdef GLOW
    float cover = inside * inside;
#else
    float cover = min(inside * 2.6, 1.0);
#endif
    fragColor = vColor * cover * clamp(vWorld.y * 6.0 + 0.6, 0.0, 1.0);
}
