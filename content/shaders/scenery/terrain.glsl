// The ground: one pattern where it is level, under the vertex colour, and another where it is steep.
#include "air.glsl"
#include "bakedlight.glsl"
#include "patterns.glsl"
#include "standing.glsl"

varying vec3 vWorld;

#ifdef VERTEX
void main()
{
    vWorld = aPosition;
    stand(normalize(aNormal));
}
#else
uniform vec4 _Tiles; // the level pattern's slot and tiles a metre, then the steep one's
uniform vec3 _SteepColor;

void main()
{
    vec2 blotch = textureLod(_Noise, vWorld.xz * 0.004 + vWorld.y * 0.003, 0.0).rg - 0.5;
    vec3 level = pattern(patternCorner(_Tiles.x), vWorld.xz * _Tiles.y, vTint).rgb;
    vec2 onSlope = vec2(vWorld.x * 0.8 + vWorld.z * 0.6, vWorld.y + vWorld.z * 0.2);
    vec3 steep = pattern(patternCorner(_Tiles.z), onSlope * _Tiles.w, _SteepColor).rgb;
    vec3 albedo = mix(steep, level, smoothstep(0.8, 0.87, vSun.w + blotch.y * 0.22)) * (1.0 + blotch.x * 0.3);
    vec4 ground = groundLight(vPlaces.zw);
    vec3 color = albedo * (ground.rgb * (0.75 + 0.25 * vSun.w) + vSun.rgb * ground.a);
    fragColor = vec4(mix(color, vHaze.rgb, vHaze.a), 1.0);
}
#endif
