// Shadows and light, for every fragment shader.
uniform sampler2D uStillShadows;    // the mean height of the nearby casters, and its deviation
uniform sampler2D uMovingShadows;   // how much the nearby casters cover, and that times their mean height

// The share of the sun that gets past what stands still, estimated from the spread of heights above this point.
float pastStill(vec2 ground, float height)
{
    vec2 uv = ground * uStillMap.xy + uStillMap.zw;
    vec2 casters = textureLod(uStillShadows, uv, 0.0).xy * SHADOW_RANGE;
    float above = max(casters.x + SHADOW_FLOOR - max(height, 0.0), 0.0);
    float variance = casters.y * casters.y + 0.0002;
    float light = smoothstep(0.1, 1.0, variance / (variance + above * above));
    vec2 outward = abs(uv - 0.5);
    return max(light, step(0.5, max(outward.x, outward.y)));
}

// A surface that slopes away from the sun needs more leeway, or an animal would shade itself in stripes.
float pastMoving(vec2 ground, float height, float upward)
{
    vec2 casters = textureLod(uMovingShadows, ground * uMovingMap.xy + uMovingMap.zw, 0.0).xy;
    float above = casters.y / max(casters.x, 0.002) * SHADOW_RANGE + SHADOW_FLOOR - height;
    float leeway = 0.09 - 0.09 * upward * upward;
    return 1.0 - casters.x * smoothstep(leeway, leeway * 2.0 + 0.04, above);
}

// Close to a power of 1 / 2.2, at the price of a square root. Daylight.ToDisplay, which the studio lights with, is the same.
vec3 toDisplay(vec3 light)
{
    vec3 root = sqrt(light);
    return root * (1.11 - 0.11 * root);
}
