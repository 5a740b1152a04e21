// The vertex stage of a sky. vDirection points from the camera through the pixel and is not normalised.
varying vec3 vDirection;

#ifdef VERTEX
void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0;
    vDirection = vec3(corner * uHalfView, 1.0) * mat3(uView);
    gl_Position = vec4(corner, 1.0, 1.0);
}
#endif
