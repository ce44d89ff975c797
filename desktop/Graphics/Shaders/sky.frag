in vec2 vUv;

uniform mat4 uScreenToRay;
uniform vec4 uHorizon;
uniform vec4 uZenith;

out vec4 oColor;

void main()
{
    float rise = clamp(normalize((uScreenToRay * vec4(vUv * 2.0 - 1.0, 1.0, 0.0)).xyz).y * 1.8, 0.0, 1.0);
    oColor = mix(uHorizon, uZenith, rise * (2.0 - rise));
}
