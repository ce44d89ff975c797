layout(location = 0) in vec2 aPosition;
layout(location = 2) in vec4 aColor;
layout(location = 4) in vec2 aUv;

uniform vec4 uScreen;

out vec4 vColor;
out vec2 vUv;

void main()
{
    vColor = aColor;
    vUv = aUv;
    gl_Position = vec4(aPosition / uScreen.xy * 2.0 - 1.0, 0.0, 1.0);
}
