// Puts the 3D picture on the screen. The renderer defines SMOOTH_EDGES, STREAK and BLOOM for the effects in use.
#include "fullscreen.glsl"

#ifdef FRAGMENT
uniform sampler2D uSource;
uniform sampler2D uStreak;
uniform sampler2D uBloom;
uniform vec4 uParameters; // x: streak strength; y: bloom intensity; z: vignette

const vec3 Luma = vec3(0.299, 0.587, 0.114);

float lumaAt(ivec2 pixel, ivec2 last)
{
    return dot(texelFetch(uSource, clamp(pixel, ivec2(0), last), 0).rgb, Luma);
}

// Finds the direction of the edge through this pixel and averages along it.
vec3 smoothEdges()
{
    ivec2 size = textureSize(uSource, 0);
    ivec2 pixel = ivec2(vUv * size);
    float a = lumaAt(pixel + ivec2(-1, -1), size - 1);
    float b = lumaAt(pixel + ivec2(1, -1), size - 1);
    float c = lumaAt(pixel + ivec2(-1, 1), size - 1);
    float d = lumaAt(pixel + ivec2(1, 1), size - 1);

    vec2 along = vec2(c + d - a - b, a + c - b - d);
    float contrast = max(max(a, b), max(c, d)) - min(min(a, b), min(c, d));
    along /= min(abs(along.x), abs(along.y)) + max((a + b + c + d) * 0.03, 0.008);
    along = clamp(along, -4.0, 4.0) * clamp(contrast * 16.0 - 0.6, 0.0, 1.0) * 0.25 / size;
    return (texture(uSource, vUv + along).rgb + texture(uSource, vUv - along).rgb) * 0.5;
}

void main()
{
#ifdef SMOOTH_EDGES
    vec3 color = smoothEdges();
#else
    vec3 color = texture(uSource, vUv).rgb;
#endif
    float fromMiddle = length(vUv - 0.5);
#ifdef STREAK
    color = mix(color, texture(uStreak, vUv).rgb, clamp((fromMiddle - 0.14) * uParameters.x * 2.0, 0.0, 1.0));
#endif
#ifdef BLOOM
    vec3 glow = min(texture(uBloom, vUv).rgb * uParameters.y, 1.0);
    color += glow * (1.0 - color);
#endif
    fragColor = vec4(color * (1.0 - uParameters.z * fromMiddle * fromMiddle * 2.0), 1.0);
}
#endif
