// Reads what LightBake made: the light on the ground as seen from above, and the height of the highest thing on each ray of the sun.
uniform sampler2D _GroundMap; // rgb is half the light of sky and lamps, a the share of sun
uniform sampler2D _SunHeights; // two 16-bit heights a texel: its own and its right-hand neighbour's
uniform vec4 _MapArea; // the corner of both maps, and one over their size
uniform vec4 _SunShear; // metres that a shadow moves for each metre of height, the height where it has not moved, the lowest height

// Colours are not linear, so the sun's cosine is bent to match.
vec3 sunOn(vec3 normal)
{
    return uSunColor * sqrt(max(dot(normal, uSunDirection), 0.0));
}

vec2 onMap(vec2 place)
{
    return (place - _MapArea.xy) * _MapArea.zw;
}

// The place in texels of _SunHeights, and the height to compare with.
vec3 onSunMap(vec3 world)
{
    return vec3(onMap(world.xz + _SunShear.xy * (world.y - _SunShear.z)) * vec2(textureSize(_SunHeights, 0)) - 0.5, world.y - _SunShear.w);
}

#ifdef FRAGMENT
vec4 groundLight(vec2 mapped)
{
    return textureLod(_GroundMap, mapped, 0.0) * vec4(2.0, 2.0, 2.0, 1.0);
}

float sunShare(vec3 mapped)
{
    ivec2 texel = clamp(ivec2(mapped.xy), ivec2(0), textureSize(_SunHeights, 0) - 2);
    vec4 near = texelFetch(_SunHeights, texel, 0);
    vec4 far = texelFetch(_SunHeights, texel + ivec2(0, 1), 0);
    vec4 heights = vec4(near.xz, far.xz) * 510.0 + vec4(near.yw, far.yw) * 2.0;
    vec4 lit = clamp((mapped.z - heights) * 0.8 + 0.9, 0.0, 1.0);
    vec2 between = fract(mapped.xy);
    vec2 rows = mix(lit.xz, lit.yw, between.x);
    return mix(rows.x, rows.y, between.y);
}
#endif
