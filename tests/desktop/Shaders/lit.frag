// A matt surface in its vertex colours, under the scene's light and fog.
#include "frame.glsl"

uniform vec4 _Color = vec4(1.0);

in vec3 vWorld;
centroid in vec3 vNormal;
centroid in vec4 vColor;
out vec4 fragColor;

void main()
{
    vec4 surface = vColor * _Color;
    vec3 light = uAmbientColor + uLightColor * max(dot(normalize(vNormal), uLightDirection), 0.0);
    fragColor = vec4(applyFog(surface.rgb * light, vWorld), 1.0) * surface.a;
}
