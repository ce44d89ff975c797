uniform sampler2D _Korvel_Debug_Texture0;

// The tints' clear level has this many texels across. Scaled so, it is drawn where the surface has one texel to a pixel.
const float idealSize = 8.0;

// In grey, so that no colour can be mistaken for a tint.
vec4 paint(vec4 color)
{
    vec3 grey = vec3(dot(color.rgb, vec3(0.3, 0.59, 0.11)) * headlight());
#ifdef TEXTURED
    vec4 tint = texture(_Korvel_Debug_Texture0, vUv * vec2(textureSize(uTexture, 0)) / idealSize);
    return vec4(grey * (1.0 - tint.a) + tint.rgb * color.a, color.a);
#else
    return vec4(grey, color.a);
#endif
}
