// Tyres and rims by vertex colour. What is lighter than rubber is metal and mirrors a plain horizon.
#include "carlight.glsl"

#ifdef FRAGMENT
void main()
{
    vec3 normal = normalize(vNormal);
    vec3 toEye = normalize(uCameraPosition - vWorld);
    float facing = clamp(dot(normal, toEye), 0.0, 1.0);
    vec3 mirrored = reflect(-toEye, normal);
    float metal = smoothstep(0.15, 0.3, max(vFinish.r, vFinish.b));
    vec3 seen = toLinear(mix(uGroundLight, uSkyLight + uSunColor * 0.7, smoothstep(-0.35, 0.3, mirrored.y)));
    vec3 sheen = toLinear(uSunColor) * pow(max(dot(mirrored, uSunDirection), 0.0), mix(6.0, 24.0, metal)) * mix(0.03, 0.5, metal);
    vec3 color = toLinear(vFinish.rgb) * (diffuseLight(normal, facing) + seen * metal * 0.7) + sheen + seen * 0.008;
    fragColor = finished(color * vSurface.x, _GhostAlpha);
}
#endif
