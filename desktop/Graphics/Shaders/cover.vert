// One triangle that covers the whole viewport, at the far plane.
uniform float uAsTexture;   // 1 turns the coordinates upside down

out vec2 vUv;

void main()
{
    vUv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(vUv * 2.0 - 1.0, 1.0, 1.0);
    vUv.y = mix(vUv.y, 1.0 - vUv.y, uAsTexture);
}
