in vec4 vColor;
in vec2 vUv;

uniform sampler2D uTexture;

out vec4 oColor;

void main()
{
#ifdef TEXTURED
    // Leaning towards the finer mip level keeps pictures crisp when they lie between pixels.
    oColor = vColor * texture(uTexture, vUv, -0.6);
#else
    oColor = vColor;
#endif
}
