vec4 paint(vec4 color)
{
    return vec4(vec3(0.3, 0.8, 0.4) * headlight(), 1.0);
}
