// Particles, trails and glows, in fog, with any blend mode.
uniform vec4 _Color = vec4(1.0);
uniform vec4 _TintColor = vec4(1.0);
uniform float _Intensity = 1.0;

#define TINT (_Color * _TintColor * vec4(1.0, 1.0, 1.0, _Intensity))
#define FOG
#include "textured.glsl"
