// A bright core shows against the sea, and a dark edge against the sky.
in vec4 vColor;
in vec2 vOffset;
in vec3 vWorld;
out vec4 fragColor;

void main()
{
    float edge = min(vOffset.y * vOffset.y * 1.5, 1.0);
    fragColor = mix(vColor, vec4(0.15, 0.22, 0.33, 1.0) * 0.3, edge) * clamp(vWorld.y * 2.5 + 1.0, 0.0, 1.0);
}
