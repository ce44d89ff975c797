// The clear parts of a picture cost as much as the rest, so they are tinted too. Layers add up to a deeper red.
vec4 paint(vec4 color)
{
    return vec4(1.0, 0.1, 0.1, 1.0) * 0.6;
}
