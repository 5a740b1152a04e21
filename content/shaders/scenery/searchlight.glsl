// A beam that turns about its lamp. The normal is the way from the lamp to the corner before turning.
varying vec2 vBeam;
varying vec4 vColor;

#ifdef VERTEX
void main()
{
    vec2 turn = vec2(cos(uTime * 0.6), sin(uTime * 0.6));
    vec2 level = vec2(aNormal.x * turn.x - aNormal.z * turn.y, aNormal.x * turn.y + aNormal.z * turn.x);
    gl_Position = toClip(aPosition - aNormal + vec3(level.x, aNormal.y, level.y));
    vBeam = aUv;
    vColor = aColor;
}
#else
void main()
{
    float across = 1.0 - min(abs(vBeam.y) / max(vBeam.x, 0.001), 1.0);
    fragColor = vec4(vColor.rgb, vColor.a * smoothstep(0.0, 0.8, across) * (1.0 - vBeam.x) * (1.0 - vBeam.x));
}
#endif
