in vec2 vUv;

uniform sampler2D uTexture;
uniform float uAsTexture;

out vec4 oColor;

void main()
{
    oColor = texelFetch(uTexture, ivec2(vUv * vec2(textureSize(uTexture, 0))), 0);
    oColor.a = max(oColor.a, 1.0 - uAsTexture);
}
