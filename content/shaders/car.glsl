// A car's body: paint under a clear coat, the trim texture projected onto it from four sides, and unpainted parts by vertex colour.
#include "carlight.glsl"

uniform sampler2D _Trim;
uniform samplerCube _Cube;
uniform vec4 _PaintColor = vec4(0.7); // seen head-on
uniform vec4 _PaintAddColor = vec4(0.6); // seen at a grazing angle
uniform vec4 _TargetColor1 = vec4(0.7); // the same two of a paint being sprayed on
uniform vec4 _TargetColor2 = vec4(0.6);
uniform float _SprayCenter = -2.35; // the new paint lies ahead of this z
uniform float _PaintFalloff = 0.7;
uniform float _Metallic;
uniform float _Glossiness = 1.0;
uniform vec4 _ReflectionParams; // reflectance head-on and grazing, and the exponent between them
uniform float _SpecularScale = 220.0;
uniform float _SpecularIntensity = 1.0;

#ifdef FRAGMENT
// The views' places and extents are those of TrimPainter. The result is premultiplied.
vec4 trim()
{
    vec3 at = vLocal;
    vec3 normal = normalize(vLocalNormal);
    vec2 rear = vec2((at.x + 1.1) / 2.2 * 0.66, at.y / 2.4);
    vec2 front = vec2(0.67 + (abs(at.x) + 0.02) / 1.1 * 0.33, at.y / 2.4);
    float along = (at.z + 2.75) / 5.5;
    vec4 end = texture(_Trim, at.z > 0.0 ? front : rear);
    end *= step(1.3, abs(at.z)) * smoothstep(0.0, 0.08, normal.z * sign(at.z)) * step(at.y, 1.18);
    vec4 side = texture(_Trim, vec2(along, 0.5 + min(at.y, 1.18) / 1.2 * 0.27)) * smoothstep(0.15, 0.3, normal.x * sign(at.x));
    vec4 top = texture(_Trim, vec2(along, 0.78 + (abs(at.x) + 0.04) / 1.1 * 0.22)) * smoothstep(0.35, 0.5, normal.y);
    vec4 panels = side + top * (1.0 - side.a);
    return (end + panels * (1.0 - end.a)) * vSurface.y;
}

vec3 paint(float facing)
{
    float sprayed = smoothstep(-0.25, 0.25, vLocal.z - _SprayCenter * 1.3);
    vec3 headOn = mix(_PaintColor.rgb, _TargetColor1.rgb, sprayed);
    vec3 grazing = mix(_PaintAddColor.rgb, _TargetColor2.rgb, sprayed);
    return mix(grazing, headOn, pow(facing, _PaintFalloff)) + sprayed * (1.0 - sprayed) * 1.2;
}

void main()
{
    vec3 normal = normalize(vNormal);
    vec3 toEye = normalize(uCameraPosition - vWorld);
    float facing = clamp(dot(normal, toEye), 0.001, 1.0);
    vec4 laid = trim();
    float painted = vFinish.a * (1.0 - laid.a);
    vec3 albedo = toLinear(mix(vFinish.rgb, paint(facing), vFinish.a) * (1.0 - laid.a) + laid.rgb);
    float metal = _Metallic * painted + (1.0 - vFinish.a) * step(0.5, vFinish.g);

    // The road shades the sills.
    float open = vSurface.x * mix(0.45, 1.0, smoothstep(0.1, 0.6, vLocal.y));
    vec3 seen = surroundings(_Cube, reflect(-toEye, normal));
    vec3 sun = toLinear(uSunColor * _AreaColor.rgb) * _AreaPara.x;
    float highlight = max(dot(normal, normalize(toEye + uSunDirection)), 0.0);
    vec3 light = diffuseLight(normal, facing) * (1.0 - 0.2 * metal);
    light += metal * (min(seen, 1.6) * 0.7 + sun * 1.4 * pow(highlight, 14.0) + 0.35 * pow(facing, 6.0));

    // Openings, being darkest, are not lacquered.
    float lacquer = _Glossiness * mix(1.0, 0.15 + 3.0 * min(albedo.r, 0.15), laid.a) * mix(0.5, 1.0, vFinish.a);
    float coat = mix(_ReflectionParams.x, _ReflectionParams.y, pow(1.0 - facing, _ReflectionParams.z)) * lacquer;
    vec3 gloss = sun * pow(highlight, _SpecularScale * 2.0) * _SpecularIntensity * 2.0 + sheen(normal, toEye);
    vec3 color = mix(albedo * light, seen, coat) + gloss * lacquer;

#ifdef BLEND_ALPHA
    // A ghost glows at its outline, or it would be lost against a dark road.
    color += vec3(0.25, 0.8, 1.2) * (0.1 + pow(1.0 - facing, 2.0)) * (1.0 - _GhostAlpha);
#endif

    float glow = smoothstep(0.74, 0.9, max(laid.r, laid.b));
    fragColor = finished(mix(color * open, toLinear(laid.rgb) * 2.2, max(glow, 0.3 * laid.a * step(laid.g * 2.0, laid.r))), _GhostAlpha);
}
#endif
