// Stands in for a shader that is missing or does not compile.
void main()
{
#ifdef VERTEX
    gl_Position = toClip(worldPosition());
#else
    fragColor = vec4(1.0, 0.0, 1.0, 1.0);
#endif
}
