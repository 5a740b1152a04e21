// Reads what LightBake made: the light on the ground as seen from above, and the height of the highest thing on each ray of the sun.
uniform sampler2D _GroundMap; // rgb is half the light of sky and lamps, a the share of sun
uniform sampler2D _SunHeights; // two 16-bit heights a texel: its own and its right-hand neighbour's
uniform vec4 _MapArea; // the corner of both maps, and one over their size
uniform vec4 _SunShear; // metres that a shadow moves for each metre of height, the height where it has not moved, the lowest height

#ifdef FRAGMENT
vec4 groundLight(vec2 place, float blur)
{
    return textureLod(_GroundMap, (place - _MapArea.xy) * _MapArea.zw, blur) * vec4(2.0, 2.0, 2.0, 1.0);
}

// Far ground is seen so flatly that the usual choice of mipmap would wash its shadows out.
float groundBlur(float range)
{
    return log2(max(range * 0.012, 1.0));
}

float sunShare(vec3 world)
{
    ivec2 size = textureSize(_SunHeights, 0);
    vec2 at = (world.xz + _SunShear.xy * (world.y - _SunShear.z) - _MapArea.xy) * _MapArea.zw * vec2(size) - 0.5;
    ivec2 texel = clamp(ivec2(floor(at)), ivec2(0), size - 2);
    vec4 near = texelFetch(_SunHeights, texel, 0);
    vec4 far = texelFetch(_SunHeights, texel + ivec2(0, 1), 0);
    vec4 heights = vec4(near.xz, far.xz) * 510.0 + vec4(near.yw, far.yw) * 2.0;
    vec4 lit = clamp((world.y - _SunShear.w - heights) * 0.8 + 0.9, 0.0, 1.0);
    vec2 between = fract(at);
    vec2 rows = mix(lit.xz, lit.yw, between.x);
    return mix(rows.x, rows.y, between.y);
}

// Colours are not linear, so the sun's cosine is bent to match.
vec3 sunOn(vec3 normal)
{
    return uSunColor * sqrt(max(dot(normal, uSunDirection), 0.0));
}

// The light on a thing that stands so many metres above the ground. Near the ground it shares the ground's lamps and gloom.
vec3 lightOn(vec3 world, vec3 normal, float above, float range)
{
    vec4 ground = groundLight(world.xz + normal.xz * 0.7, groundBlur(range));
    float lying = step(0.8, normal.y) * (1.0 - smoothstep(0.6, 1.2, above));
    float sun = mix(sunShare(world + normal * 1.3), ground.a, lying);
    vec3 open = ambientLight(normal) * (1.0 + 0.1 * normal.x);
    float aloft = clamp(above / 13.0, 0.0, 1.0);
    return mix(ground.rgb * (0.86 + 0.14 * normal.y), open, aloft * (2.0 - aloft) * 0.5 + aloft * 0.5) + sunOn(normal) * sun;
}
#endif
