// The ground: one pattern where it is level, under the vertex colour, and another where it is steep.
#include "air.glsl"
#include "bakedlight.glsl"
#include "patterns.glsl"
#include "standing.glsl"

#ifdef FRAGMENT
uniform vec4 _Tiles; // the level pattern's slot and tiles a metre, then the steep one's
uniform vec3 _SteepColor;

void main()
{
    vec3 normal = normalize(vNormal);
    float range = length(vWorld - uCameraPosition);
    vec2 blotch = textureLod(_Noise, vWorld.xz * 0.004 + vWorld.y * 0.003, groundBlur(range)).rg - 0.5;
    vec3 level = pattern(_Tiles.x, vWorld.xz * _Tiles.y, vTint).rgb;
    vec3 steep = pattern(_Tiles.z, vec2(vWorld.x * 0.8 + vWorld.z * 0.6, vWorld.y + vWorld.z * 0.2) * _Tiles.w, _SteepColor).rgb;
    vec3 albedo = mix(steep, level, smoothstep(0.8, 0.87, normal.y + blotch.y * 0.22)) * (1.0 + blotch.x * 0.3);
    vec4 ground = groundLight(vWorld.xz, groundBlur(range));
    vec3 color = albedo * (ground.rgb * (0.75 + 0.25 * normal.y) + sunOn(normal) * ground.a);
    fragColor = vec4(hazed(color, (vWorld - uCameraPosition) / range, fogAt(vWorld)), 1.0);
}
#endif
