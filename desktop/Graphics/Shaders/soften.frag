// Blurs the casters' heights into what light.glsl reads, so that one sample there gives a soft shadow.
uniform sampler2D uTexture;
uniform vec4 uOffset;

out vec2 oCasters;

void main()
{
#ifdef MOVING
    const int reach = 1;
    const float weights[3] = float[](0.3, 0.4, 0.3);
#else
    const int reach = 2;
    const float weights[5] = float[](0.08, 0.25, 0.34, 0.25, 0.08);
#endif
    ivec2 center = ivec2(gl_FragCoord.xy + uOffset.xy);
    float middle = 1.0 - texelFetch(uTexture, center, 0).r;
    vec2 sum = vec2(0.0);
    for (int y = -reach; y <= reach; y++)
    {
        for (int x = -reach; x <= reach; x++)
        {
            float height = 1.0 - texelFetch(uTexture, center + ivec2(x, y), 0).r;
#ifdef MOVING
            vec2 value = vec2(height > 0.0, height);
#else
            vec2 value = vec2(height - middle, (height - middle) * (height - middle));
#endif
            sum += value * weights[x + reach] * weights[y + reach];
        }
    }
#ifdef MOVING
    oCasters = sum;
#else
    oCasters = vec2(middle + sum.x, sqrt(max(sum.y - sum.x * sum.x, 0.0)));
#endif
}
