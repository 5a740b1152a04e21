// A projector's card. _ShadowTex holds the casters' silhouette in alpha.
uniform sampler2D _MainTex;
uniform sampler2D _ShadowTex;
uniform vec4 _Color = vec4(1.0);
uniform float _Intensity = 1.0;
uniform float _IsLight; // 0: only the silhouette is drawn; 1: everything but the silhouette

varying vec2 vUv;

#ifdef VERTEX
void main()
{
    gl_Position = toClip(worldPosition());
    vUv = aUv;
}
#else
void main()
{
    fragColor = texture(_MainTex, vUv) * _Color;
    fragColor.a *= abs(_IsLight - texture(_ShadowTex, vUv).a) * _Intensity;
}
#endif
