// Averages each pixel's samples; of their depths the farthest is kept.
uniform sampler2DMS uTexture;
uniform sampler2DMS uDepth;

out vec4 oColor;

void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    vec4 sum = vec4(0.0);
    float depth = 0.0;
    for (int i = 0; i < SAMPLES; i++)
    {
        sum += texelFetch(uTexture, pixel, i);
        depth = max(depth, texelFetch(uDepth, pixel, i).r);
    }
    oColor = sum / float(SAMPLES);
#ifdef WITH_DEPTH
    gl_FragDepth = depth;
#endif
}
