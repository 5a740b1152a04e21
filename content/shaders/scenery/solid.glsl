// Scenery with a tiling pattern, whose slot is the normal's number. Its glass mirrors the sky, and with LAMPS some of its panes are lit.
#include "air.glsl"
#include "bakedlight.glsl"
#include "patterns.glsl"
#include "standing.glsl"

flat varying vec2 vCorner;
varying vec4 vMirror; // the sky that the surface mirrors, and how strongly
varying vec2 vBounce; // where it looks: a bearing and a height

#ifdef VERTEX
void main()
{
    vec3 normal = normalize(aNormal);
    stand(normal);
    vCorner = patternCorner(floor(length(aNormal) - 0.5));
    vec3 view = normalize(aPosition - uCameraPosition);
    vec3 bounce = reflect(view, normal);
    float slant = 1.0 - abs(dot(view, normal));
    vMirror = vec4(skyColor(vec3(bounce.x, abs(bounce.y) * 0.35 + 0.03, bounce.z)), 0.3 + 0.4 * slant * slant);
    vBounce = vec2(bounce.x / (abs(bounce.x) + abs(bounce.z) + 0.001) * 22.0, bounce.y);
}
#else
uniform float _LitWindows;
uniform vec3 _WindowColor;

// The sky with a row of made-up buildings before it.
vec3 mirrored(float pane)
{
    float roofs = fract(floor(vBounce.x + pane * 0.5) * 0.618);
    return vMirror.rgb * (vBounce.y + pane * 0.015 > roofs * roofs * 0.2 ? 1.0 : 0.42 + 0.25 * roofs);
}

// A lit room: bright under its ceiling, with dark furniture and a blind that is drawn some way. From afar it is even.
float interior(vec2 at, float pane)
{
    float height = fract(at.y);
    float furniture = step(height, 0.22 + 0.3 * fract(floor(at.x * 5.0) * 0.618 + pane));
    float blind = step(1.15 - 0.7 * fract(pane * 23.0), height);
    return mix(0.5 + 0.75 * height - 0.28 * furniture - 0.3 * blind, 0.85, min(vHaze.a * 4.0, 1.0));
}

void main()
{
    vec4 surface = pattern(vCorner, vPlaces.xy, vTint);
#ifdef SNOW
    surface.rgb = mix(surface.rgb, vec3(0.93, 0.95, 1.0), smoothstep(0.45, 0.65, vSun.w) * step(0.5, vOpen.w));
#endif
    vec3 color = surface.rgb * light();
    vec2 cell = floor(vPlaces.xy * 2.0);
    float pane = hash(cell);
    vec3 glass = mix(color * (0.8 + 0.3 * pane), mirrored(pane), vMirror.a);
#ifdef LAMPS
    float room = hash(vec2(floor(cell.x / 3.0), cell.y) + 31.0);
    vec3 lamp = fract(room * 17.0) > 0.72 ? vec3(0.72, 0.88, 1.0) : _WindowColor;
    glass = room * 0.65 + pane * 0.35 < _LitWindows ? lamp * (0.55 + 0.5 * fract(pane * 9.0)) * interior(vPlaces.xy * 2.0, pane) : glass;
#endif
    fragColor = vec4(mix(mix(color, glass, surface.a), vHaze.rgb, vHaze.a), 1.0);
}
#endif
