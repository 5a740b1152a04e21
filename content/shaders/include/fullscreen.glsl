// One triangle that covers the target. vUv runs from the bottom left (0, 0) to the top right (1, 1).
varying vec2 vUv;

#ifdef VERTEX
void main()
{
    vUv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(vUv * 2.0 - 1.0, 0.0, 1.0);
}
#endif
