// Puts the kept picture of what rests back in place, and lets this frame's moving shadows fall on it.
in vec2 vUv;

uniform sampler2D uTexture;     // the alpha is one less the share of the sun that lit the pixel
uniform sampler2D uDepth;
uniform mat4 uClipToWorld;

out vec4 oColor;

void main()
{
    vec4 kept = texelFetch(uTexture, ivec2(gl_FragCoord.xy), 0);
    float depth = texelFetch(uDepth, ivec2(gl_FragCoord.xy), 0).r;
    vec4 world = uClipToWorld * vec4(vec3(vUv, depth) * 2.0 - 1.0, 1.0);
    vec3 probe = world.xyz / world.w + vec3(0.0, uShadowTexel, 0.0);

    vec3 sun = uSun * (1.0 - kept.a);
    vec3 left = sun * pastMoving(probe.xz + uSlant * probe.y, probe.y, 1.0);
    oColor = vec4(kept.rgb * toDisplay((uAmbientSky.rgb + left) / (uAmbientSky.rgb + sun + 1e-6) + 1e-6), 1.0);
    gl_FragDepth = depth;
}
