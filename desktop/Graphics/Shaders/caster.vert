layout(location = 0) in vec3 aPosition;

uniform mat4 uToClip;

void main()
{
    gl_Position = uToClip * vec4(aPosition, 1.0);
}
