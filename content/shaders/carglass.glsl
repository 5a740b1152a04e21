// Tinted glass: nearly all that shows is what it reflects.
#include "carlight.glsl"

uniform samplerCube _Cube;
uniform vec4 _GlassColor = vec4(0.05, 0.07, 0.1, 1.0);

#ifdef FRAGMENT
void main()
{
    vec3 normal = normalize(vNormal);
    vec3 toEye = normalize(uCameraPosition - vWorld);
    float facing = clamp(dot(normal, toEye), 0.0, 1.0);
    float highlight = pow(max(dot(normal, normalize(toEye + uSunDirection)), 0.0), 600.0);
    vec3 seen = surroundings(_Cube, reflect(-toEye, normal)) * vec3(0.8, 0.92, 1.0);
    vec3 color = toLinear(_GlassColor.rgb) * diffuseLight(normal, facing) + seen * mix(0.09, 0.45, pow(1.0 - facing, 3.5));
    fragColor = finished(color + toLinear(uSunColor) * _AreaPara.x * highlight + sheen(normal, toEye) * 0.25, _GlassColor.a);
}
#endif
