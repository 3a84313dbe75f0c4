// The interface's vertex shader. A material with an effect of its own includes this file.
#include "frame.glsl"

layout(location = 0) in vec2 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;

out vec2 vUv;
out vec4 vColor; // premultiplied

void main()
{
    vUv = aUv;
    vColor = vec4(aColor.rgb * aColor.a, aColor.a);
    gl_Position = vec4(aPosition / uViewportSize * 2.0 - 1.0, 0.0, 1.0);
}
