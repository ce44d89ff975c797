vec4 paint(vec4 color)
{
    vec3 normal = vNormal * inversesqrt(dot(vNormal, vNormal) + 1e-12);
#ifdef TWO_SIDED
    normal *= gl_FrontFacing ? 1.0 : -1.0;
#endif
    vec3 toEye = uEye - vWorld;
    float distance = length(toEye);
    toEye *= 1.0 / distance;

    vec3 probe = vWorld + normal * uShadowTexel;
    vec2 ground = probe.xz + uSlant * probe.y;
    float sunlit = pastStill(ground, probe.y) * pastMoving(ground, probe.y, normal.y);
    float facing = dot(normal, uToSun);
    float sun = smoothstep(-0.2, 0.75, facing) * sunlit;

    float edge = 1.0 - max(dot(normal, toEye), 0.0);
    float rim = edge * edge * edge * 0.16;
    vec3 light = mix(uAmbientGround.rgb, uAmbientSky.rgb, normal.y * 0.5 + 0.5) + uSun * sun + rim;

#ifdef GLOSSY
    float mirrored = max(2.0 * facing * dot(normal, toEye) - dot(uToSun, toEye), 0.0);
    mirrored *= mirrored;
    mirrored *= mirrored;
    mirrored *= mirrored;
    float highlight = mirrored * mirrored * vGloss * (0.25 + 0.55 * sunlit);
#else
    const float highlight = 0.0;
#endif

    float haze = uHazeAmount * clamp((distance - uHazeStart) / (uHazeEnd - uHazeStart), 0.0, 1.0);
    return vec4(mix(color.rgb * toDisplay(light) + highlight, uHaze * color.a, haze), color.a - uMarksSun * sun);
}
