// The road at the fastest quality level: texture × vertex colour, in fog.
#define TINT vec4(1.0)
#define FOG
#include "textured.glsl"
