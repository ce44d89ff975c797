// Smooths edges in a finished picture: finds which way an edge runs from the pixel's four corners, and blurs along it.
in vec2 vUv;

uniform sampler2D uTexture;

out vec4 oColor;

vec3 at(vec2 offset)
{
    return textureLod(uTexture, vUv + offset / vec2(textureSize(uTexture, 0)), 0.0).rgb;
}

void main()
{
    const vec3 brightness = vec3(0.35, 0.45, 0.2);
    float rising = dot(at(vec2(0.5, 0.5)) - at(vec2(-0.5, -0.5)), brightness);
    float falling = dot(at(vec2(0.5, -0.5)) - at(vec2(-0.5, 0.5)), brightness);
    vec2 along = vec2(falling - rising, falling + rising);
    float contrast = max(abs(along.x), abs(along.y));

    // The nearer an edge is to level or upright, the longer its steps, and the further the blur must reach.
    float reach = clamp(contrast / (3.0 * min(abs(along.x), abs(along.y)) + 0.02), 0.5, 1.4);
    along *= reach * smoothstep(0.015, 0.06, contrast) / (contrast + 1e-5);
    oColor = vec4((at(along) + at(-along)) * 0.5, 1.0);
}
