// Texture × vertex colour × _Color, untouched by light and fog.
uniform vec4 _Color = vec4(1.0);

#define TINT _Color
#include "textured.glsl"
