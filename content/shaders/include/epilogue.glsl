// Comes after every shader. An opaque surface covers its pixels fully, whatever its shader keeps in alpha, except in the targets
// that a first pass leaves its surface in.
#undef main

void main()
{
    shaderMain();
#if defined(FRAGMENT) && defined(BLEND_OPAQUE) && !defined(WRITE_SURFACE)
    fragColor.a = 1.0;
#endif
}
