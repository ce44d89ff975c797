vec4 paint(vec4 color)
{
    return vec4(surfaceNormal() * 0.5 + 0.5, 1.0) * color.a;
}
