// For shaders that do all their work per vertex.
in vec4 vColor;
out vec4 fragColor;

void main()
{
    fragColor = vColor;
}
