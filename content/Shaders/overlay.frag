// The image or glyph page being drawn, here and in every other shader of the interface.
uniform sampler2D uTexture;

in vec2 vUv;
in vec4 vColor;
out vec4 fragColor;

void main()
{
    fragColor = texture(uTexture, vUv) * vColor;
}
