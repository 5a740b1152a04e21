// Canvases. Colours are premultiplied, and so are textures unless STRAIGHT_ALPHA is defined.
// With BACKDROP the texture is the blurred 3D picture behind the fragment. Here uModel leads all the way to clip space.
varying vec2 vUv;
varying vec4 vColor;

#ifdef VERTEX
void main()
{
    gl_Position = uModel * vec4(aPosition, 1.0);
    vColor = aColor;
#ifdef BACKDROP
    vUv = gl_Position.xy / gl_Position.w * 0.5 + 0.5;
#else
    vUv = aUv;
#endif
}
#else
uniform sampler2D uSource;

void main()
{
    vec4 texel = texture(uSource, vUv);
#ifdef STRAIGHT_ALPHA
    texel.rgb *= texel.a;
#endif
    fragColor = texel * vColor;
}
#endif
