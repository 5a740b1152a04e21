// Averages the source into a picture a quarter as wide, keeping only what is brighter than the threshold.
#include "fullscreen.glsl"

#ifdef FRAGMENT
uniform sampler2D uSource;
uniform vec4 uParameters; // xy: a quarter of a target pixel; z: threshold

void main()
{
    vec2 reach = uParameters.xy;
    vec3 color = texture(uSource, vUv + reach).rgb + texture(uSource, vUv - reach).rgb;
    reach.x = -reach.x;
    color = (color + texture(uSource, vUv + reach).rgb + texture(uSource, vUv - reach).rgb) * 0.25;

    float brightest = max(max(color.r, color.g), max(color.b, 0.001));
    float excess = max(brightest - uParameters.z, 0.0) / (1.0 - uParameters.z);
    fragColor = vec4(color * (uParameters.z > 0.0 ? excess * excess / brightest : 1.0), 1.0);
}
#endif
