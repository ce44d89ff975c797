layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in float aGloss;
layout(location = 4) in vec2 aUv;

uniform mat4 uWorld;
uniform mat4 uNormalMatrix;
uniform vec4 uColor;
uniform float uGloss;
uniform float uDepthBias;

out vec3 vWorld;
out vec3 vNormal;
out float vGloss;
out vec4 vColor;
out vec2 vUv;

void main()
{
    vWorld = (uWorld * vec4(aPosition, 1.0)).xyz;
    vNormal = mat3(uNormalMatrix) * aNormal;
    vGloss = aGloss + uGloss;
    vColor = aColor * uColor;
    vUv = aUv;
    gl_Position = uWorldToClip * vec4(vWorld, 1.0);
#ifdef BLENDED
    vColor.rgb *= vColor.a;
    gl_Position.z += uDepthBias * 0.1;
#else
    vColor.a = 1.0;
#endif
}
