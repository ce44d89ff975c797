uniform sampler2DMS uTexture;

out vec4 oColor;

void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    vec4 sum = vec4(0.0);
    for (int i = 0; i < SAMPLES; i++)
        sum += texelFetch(uTexture, pixel, i);
    oColor = vec4(sum.rgb / float(SAMPLES), 1.0);
}
