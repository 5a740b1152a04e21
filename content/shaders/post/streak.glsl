// Smears the source towards the middle of the screen.
#include "fullscreen.glsl"

#ifdef FRAGMENT
uniform sampler2D uSource;
uniform vec4 uParameters; // x: the smear's length as a part of the distance to the middle

const int Taps = 6;

void main()
{
    // Neighbours start at different points of a stride, which hides how few the taps are.
    ivec2 pixel = ivec2(gl_FragCoord.xy) & 1;
    float phase = float(pixel.x * 2 ^ pixel.y * 3) * 0.25;
    vec2 stride = (0.5 - vUv) * (uParameters.x / Taps);
    vec2 size = vec2(textureSize(uSource, 0));
    vec4 sum = vec4(0.0);
    for (int tap = 0; tap < Taps; tap++)
    {
        sum += texelFetch(uSource, ivec2((vUv + stride * (tap + phase)) * size), 0);
    }

    fragColor = sum / Taps;
}
#endif
