// Comes after every shader. An opaque surface covers its pixels fully, whatever its shader keeps in alpha.
#undef main

void main()
{
    shaderMain();
#if defined(FRAGMENT) && defined(BLEND_OPAQUE)
    fragColor.a = 1.0;
#endif
}
