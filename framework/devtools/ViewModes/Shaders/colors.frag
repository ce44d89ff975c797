vec4 paint(vec4 color)
{
    return color;
}
