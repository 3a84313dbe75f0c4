// Shows what lies behind a graphic, blurred and tinted, in the graphic's shape.
#include "frame.glsl"

uniform sampler2D uTexture;
uniform sampler2D uBackdrop;
uniform float _Size; // the blur's radius in thousandths of the window's height

in vec2 vUv;
in vec4 vColor;
out vec4 fragColor;

const int Reach = 3;

void main()
{
    // Each tap reads a level whose texels are as large as the gaps between the taps, so nothing falls between them.
    float gap = _Size * 0.001 * uViewportSize.y / float(Reach);
    float level = ceil(log2(max(gap, 1.0)));
    vec4 sum = vec4(0.0);
    for (int y = -Reach; y <= Reach; y++)
    {
        for (int x = -Reach; x <= Reach; x++)
        {
            vec2 place = (gl_FragCoord.xy + vec2(x, y) * gap) / uViewportSize;
            sum += vec4(textureLod(uBackdrop, place, level).rgb, 1.0) * exp(-0.25 * float(x * x + y * y));
        }
    }

    fragColor = sum / sum.a * texture(uTexture, vUv) * vColor;
}
