// A track's sky: air, stars, the sun or the moon, clouds, and the painted skyline.
#include "skybox.glsl"
#include "air.glsl"

#ifdef FRAGMENT
uniform sampler2D _Skyline; // all the way round, from the horizon up to a slope of SkylineSlope in SkylineRows, less the clear ones at the top
uniform vec3 _CloudColor;
uniform vec3 _CloudShade;
uniform float _CloudCover;
uniform float _Stars;

const float SkylineSlope = 0.25;
const float SkylineRows = 256.0;

#ifdef AURORA
uniform vec3 _Aurora;

// A curtain of upright rays with a sharp, winding hem. Its waves are whole numbers, so that it closes round the horizon.
vec3 curtain(vec2 bearing, float phase, float rays)
{
    float angle = bearing.x * 6.2831853;
    float hem = 0.135 + 0.045 * sin(angle * 3.0 + phase) + 0.025 * sin(angle * 8.0 + phase * 2.0 + uTime * 0.11)
        + 0.008 * sin(angle * 23.0 - uTime * 0.3);
    float up = (bearing.y - hem) / (0.05 + 0.16 * rays * rays);
    float strength = smoothstep(-0.14, 0.1, up) / (1.0 + up * up * 5.0) * (0.55 + 0.45 * sin(angle * 5.0 + phase * 3.0));
    return mix(_Aurora, vec3(0.55, 0.2, 0.9), clamp(up * 0.9, 0.0, 1.0)) * strength * (0.25 + rays * 0.8);
}
#endif

void main()
{
    vec3 direction = normalize(vDirection);
    vec2 bearing = vec2(atan(direction.x, direction.z) / 6.2831853, direction.y / max(length(direction.xz), 0.001));
    vec3 color = skyColor(direction);

#ifdef STARS
    vec2 field = bearing * vec2(900.0, 143.0);
    float star = hash(floor(field));
    float twinkle = max(1.0 - length(fract(field) - 0.2 - 0.6 * fract(star * vec2(37.0, 91.0))) * 6.0, 0.0);
    color += _Stars * twinkle * smoothstep(0.93, 1.0, star) * smoothstep(0.03, 0.2, direction.y) * 1.5;
#endif
#ifdef AURORA
    vec2 rays = textureLod(_Noise, vec2(bearing.x * 5.0 + bearing.y * 0.04, uTime * 0.004), 0.5).rg;
    color += curtain(bearing, 0.0, rays.y) + curtain(bearing - vec2(0.0, 0.04), 2.4, rays.x) * 0.6;
#endif
    float fromSun = 1.0 - dot(direction, uSunDirection);
    color += (uSunColor + 0.3) * (1.5 * (1.0 - smoothstep(0.00022, 0.0003, fromSun)) + 0.35 / (1.0 + fromSun * 500.0));

    vec2 place = direction.xz / (max(direction.y, 0.0) * 1.5 + 0.2) * 0.105 + uTime * 0.0004;
    float wisps = textureLod(_Noise, place * 3.7 + uTime * 0.0006, 0.0).g;
    float density = textureLod(_Noise, place, 0.0).r * 0.84 + wisps * 0.16;
    float above = textureLod(_Noise, place - direction.xz * 0.011 + uSunDirection.xz * 0.004, 0.0).r * 0.84 + 0.04 + wisps * 0.08;
    float edge = 0.74 - _CloudCover * 0.4;
    float lit = clamp(0.7 + (density - above) * 6.5 - (density - edge) * 1.4, 0.0, 1.0);
    vec3 cloud = mix(_CloudShade, _CloudColor, lit) + sunGlow(direction) * (0.25 + 0.55 * lit);
    color = mix(color, cloud, smoothstep(edge, edge + 0.085, density) * smoothstep(0.005, 0.09, direction.y) * 0.95);

    float rows = float(textureSize(_Skyline, 0).y);
    float up = min(clamp(bearing.y / SkylineSlope, 0.004, 0.996) * SkylineRows / rows, 1.0 - 0.5 / rows);
    vec4 skyline = textureLod(_Skyline, vec2(bearing.x, up), 0.0);
    color = color * (1.0 - skyline.a) + skyline.rgb + sunGlow(direction) * skyline.a * 0.6;
    fragColor = vec4(mix(uFogColor + sunGlow(direction), color, smoothstep(-0.004, 0.012, direction.y)), 1.0);
}
#endif
