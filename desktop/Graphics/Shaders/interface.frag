in vec4 vColor;
in vec2 vUv;

uniform sampler2D uTexture;

out vec4 oColor;

void main()
{
#ifdef TEXTURED
    oColor = vColor * texture(uTexture, vUv);
#else
    oColor = vColor;
#endif
}
