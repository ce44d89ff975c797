// Comes before each view mode's shader.

// Sprites, particles and trails have no normals, and count as facing the eye.
vec3 surfaceNormal()
{
    return normalize(dot(vNormal, vNormal) > 0.0 ? vNormal : uEye - vWorld);
}

// A lamp at the eye, which keeps shapes readable under a flat tint.
float headlight()
{
    return 0.35 + 0.65 * abs(dot(surfaceNormal(), normalize(uEye - vWorld)));
}
