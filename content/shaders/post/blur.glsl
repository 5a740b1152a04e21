// A nine-pixel Gaussian along one axis, in five filtered taps.
#include "fullscreen.glsl"

#ifdef FRAGMENT
uniform sampler2D uSource;
uniform vec4 uParameters; // xy: one step along the axis

void main()
{
    vec2 near = uParameters.xy * 1.3846;
    vec2 far = uParameters.xy * 3.2308;
    fragColor = texture(uSource, vUv) * 0.2270
        + (texture(uSource, vUv + near) + texture(uSource, vUv - near)) * 0.3162
        + (texture(uSource, vUv + far) + texture(uSource, vUv - far)) * 0.0703;
}
#endif
