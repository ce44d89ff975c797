in vec3 vWorld;
in vec3 vNormal;
in float vGloss;
in vec4 vColor;
in vec2 vUv;

uniform sampler2D uTexture;

out vec4 oColor;

vec4 paint(vec4 color);

void main()
{
    vec4 color = vColor;
#ifdef TEXTURED
    color *= texture(uTexture, vUv);
#endif
    oColor = paint(color);
}
