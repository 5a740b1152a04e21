// Puts the 3D picture on the screen. The renderer defines SMOOTH_EDGES, STREAK and BLOOM for the effects in use, and LAYER where
// the kept canvases go over the picture in this same pass.
#include "fullscreen.glsl"

#ifdef FRAGMENT
uniform sampler2D uSource;
uniform sampler2D uStreak;
uniform sampler2D uBloom;
uniform sampler2D uLayer; // premultiplied, pixel for pixel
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
    float middle = lumaAt(pixel, size - 1);
    float darkest = min(middle, min(min(a, b), min(c, d)));
    float brightest = max(middle, max(max(a, b), max(c, d)));
    float contrast = brightest - darkest;
    along /= min(abs(along.x), abs(along.y)) + max((a + b + c + d) * 0.015, 0.004);
    along = clamp(along, -6.0, 6.0) * clamp(contrast * 20.0 - 0.6, 0.0, 1.0) / size;
    vec3 near = (texture(uSource, vUv + along / 6.0).rgb + texture(uSource, vUv - along / 6.0).rgb) * 0.5;
    vec3 wide = (texture(uSource, vUv + along / 2.0).rgb + texture(uSource, vUv - along / 2.0).rgb) * 0.25 + near * 0.5;

    // The wide average is of no use once it has run into something else.
    float luma = dot(wide, Luma);
    return luma < darkest || luma > brightest ? near : wide;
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
    color *= 1.0 - uParameters.z * fromMiddle * fromMiddle * 2.0;
#ifdef LAYER
    // As blending would, but on the colour before it is stored, so that the window is written once.
    vec4 canvases = texelFetch(uLayer, ivec2(gl_FragCoord.xy), 0);
    color = canvases.rgb + color * (1.0 - canvases.a);
#endif
    fragColor = vec4(color, 1.0);
}
#endif
