// Averages the four samples of a camera's picture.
uniform sampler2DMS uSamples;

out vec4 fragColor;

void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy);
#ifdef TOP_ROW_FIRST
    pixel.y = textureSize(uSamples).y - 1 - pixel.y;
#endif
    fragColor = 0.25 * (texelFetch(uSamples, pixel, 0) + texelFetch(uSamples, pixel, 1)
        + texelFetch(uSamples, pixel, 2) + texelFetch(uSamples, pixel, 3));
}
