// Smooths edges in a finished picture: finds which way an edge runs through each block of four pixels, and blurs along it.
in vec2 vUv;

uniform sampler2D uTexture;
uniform float uAsTexture;

out vec4 oColor;

vec4 at(vec2 offset)
{
    offset.y *= 1.0 - 2.0 * uAsTexture;
    return textureLod(uTexture, vUv + offset / vec2(textureSize(uTexture, 0)), 0.0);
}

void main()
{
    // Each pixel looks at its corner that points out of the block, so that together the four see sixteen.
    vec2 outward = fract(gl_FragCoord.xy * 0.5) * 2.0 - 1.0;
    float brightness = dot(at(outward).rgb, vec3(0.35, 0.45, 0.2));
    vec2 along = vec2(-dFdy(brightness), dFdx(brightness));
    float contrast = max(abs(along.x), abs(along.y));

    // The nearer an edge is to level or upright, the longer its steps, and the further the blur must reach.
    float reach = clamp(contrast / (3.0 * min(abs(along.x), abs(along.y)) + 0.02), 0.5, 1.0);
    along *= reach * smoothstep(0.01, 0.05, contrast) / (contrast + 1e-5);
    oColor = (at(along) + at(-along)) * 0.5;
    oColor.a = max(oColor.a, 1.0 - uAsTexture);
}
