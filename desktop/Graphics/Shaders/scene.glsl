// What all draws of one camera share; SceneUniforms has the same layout. Lights are linear, other colours sRGB.
layout(std140) uniform Scene
{
    mat4 uWorldToClip;
    vec3 uEye;
    float uHazeStart;
    vec3 uToSun;
    float uHazeEnd;
    vec3 uHaze;
    float uHazeAmount;
    vec3 uSun;
    float uShadowTexel;
    vec4 uAmbientGround;
    vec4 uAmbientSky;
    vec4 uStillMap;     // from the ground to a shadow map: scale in xy, offset in zw
    vec4 uMovingMap;
    vec2 uSlant;
    float uMarksSun;    // 1 while the backdrop is drawn, whose alpha says where the sun shines
};
