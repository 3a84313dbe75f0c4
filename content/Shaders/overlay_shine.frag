// A slanted band of light, added over a graphic wherever that is opaque.
uniform sampler2D uTexture;
uniform vec4 _Bounds; // the graphic's centre and size in window pixels
uniform vec3 _Band;   // offset (-1..1), breadth, brightness

in vec2 vUv;
in vec4 vColor;
out vec4 fragColor;

const vec2 Direction = vec2(0.4, 0.92);

void main()
{
    float place = 2.0 * dot(gl_FragCoord.xy - _Bounds.xy, Direction) / dot(_Bounds.zw, Direction);
    float light = 1.0 - smoothstep(0.0, _Band.y, abs(place - _Band.x * (1.0 + _Band.y)));
    fragColor = vec4(vec3(light * _Band.z * texture(uTexture, vUv).a * vColor.a), 0.0);
}
