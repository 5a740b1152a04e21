// Texture × vertex colour × _Color under the sun, the ambient light and lamps, with a highlight, in fog.
uniform sampler2D _MainTex;
uniform vec4 _Color = vec4(1.0);
uniform vec3 _Emission;
uniform float _Specular = 0.2;
uniform float _Shininess = 32.0;

varying vec2 vUv;
varying vec4 vColor;
varying vec3 vNormal;
varying vec3 vWorld;

#ifdef VERTEX
void main()
{
    vWorld = worldPosition();
    vNormal = worldNormal();
    vUv = aUv;
    vColor = aColor * _Color;
    gl_Position = toClip(vWorld);
}
#else
void main()
{
    vec4 surface = texture(_MainTex, vUv) * vColor;
    vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal);
    vec3 halfway = normalize(normalize(uCameraPosition - vWorld) + uSunDirection);
    vec3 light = ambientLight(normal) + sunLight(normal) + lampLight(vWorld, normal);
    vec3 highlight = uSunColor * _Specular * pow(max(dot(normal, halfway), 0.0), _Shininess);
    fragColor = fogged(vec4(surface.rgb * light + highlight + _Emission, surface.a), fogAt(vWorld));
}
#endif
