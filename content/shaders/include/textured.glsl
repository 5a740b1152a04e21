// Texture × vertex colour × TINT, which the including shader defines.
// FOG fades it with distance; CUTOUT drops what is less than half opaque.
uniform sampler2D _MainTex;
uniform vec4 _Tiling = vec4(1.0, 1.0, 0.0, 0.0); // xy scale, zw offset
uniform vec2 uScrolled; // how far the material's _Scroll has slid the texture by now, in texture widths within one

varying vec2 vUv;
varying vec4 vColor;
varying float vFog;

#ifdef VERTEX
void main()
{
    vec3 world = worldPosition();
    gl_Position = toClip(world);
    vUv = aUv * _Tiling.xy + _Tiling.zw + uScrolled;
    vColor = aColor * TINT;
#ifdef FOG
    vFog = fogAt(world);
#else
    vFog = 0.0;
#endif
}
#else
void main()
{
    vec4 color = texture(_MainTex, vUv) * vColor;
#ifdef CUTOUT
    if (color.a < 0.5)
    {
        discard;
    }
#endif
    fragColor = fogged(color, vFog);
}
#endif
