// Scenery with a tiling pattern. Its glass mirrors the sky, and after dark some of its panes are lit.
#include "air.glsl"
#include "bakedlight.glsl"
#include "patterns.glsl"
#include "standing.glsl"

#ifdef FRAGMENT
uniform float _LitWindows;
uniform vec3 _WindowColor;
uniform float _SnowCover;

// The sky with a row of made-up buildings before it.
vec3 mirrored(vec3 direction, float pane)
{
    float bearing = direction.x / (abs(direction.x) + abs(direction.z) + 0.001);
    float roofs = hash(vec2(floor(bearing * 22.0 + pane * 0.5), 7.0));
    float open = smoothstep(-0.01, 0.01, direction.y + pane * 0.015 - roofs * roofs * 0.2);
    vec3 sky = skyColor(vec3(direction.x, abs(direction.y) * 0.55, direction.z));
    return sky * mix(0.42 + 0.25 * roofs, 1.0, open);
}

// A lit room: bright under its ceiling, with dark furniture and a blind that is drawn some way.
float interior(vec2 at, float pane, float range)
{
    float height = fract(at.y);
    float furniture = step(height, 0.22 + 0.3 * hash(vec2(floor(at.x * 5.0), floor(at.y))));
    float blind = step(1.15 - 0.7 * fract(pane * 23.0), height);
    return mix(0.5 + 0.75 * height - 0.28 * furniture - 0.3 * blind, 0.85, smoothstep(90.0, 260.0, range));
}

void main()
{
    vec3 normal = normalize(vNormal);
    float range = length(vWorld - uCameraPosition);
    vec3 view = (vWorld - uCameraPosition) / range;
    vec4 surface = pattern(floor(vSurface.z + 0.5), vSurface.xy, vTint);
    vec3 albedo = mix(surface.rgb, vec3(0.93, 0.95, 1.0), _SnowCover * smoothstep(0.45, 0.65, normal.y) * step(0.5, vSurface.w));
    vec3 light = lightOn(vWorld, normal, vSurface.w, range);

    vec2 cell = floor(vSurface.xy * 2.0);
    float pane = hash(cell);
    float slant = 1.0 - abs(dot(view, normal));
    vec3 glass = mix(surface.rgb * light * (0.8 + 0.3 * pane), mirrored(reflect(view, normal), pane), 0.3 + 0.4 * slant * slant);
    float room = hash(vec2(floor(cell.x / 3.0), cell.y) + 31.0);
    vec3 lamp = mix(_WindowColor, vec3(0.72, 0.88, 1.0), step(0.72, fract(room * 17.0)));
    float lit = step(room * 0.65 + pane * 0.35, _LitWindows);
    glass = mix(glass, lamp * (0.5 + 0.5 * fract(pane * 9.0)) * interior(vSurface.xy * 2.0, pane, range), lit);

    fragColor = vec4(hazed(mix(albedo * light, glass, surface.a), view, fogAt(vWorld) * (1.0 - 0.35 * lit * surface.a)), 1.0);
}
#endif
