// Scenery whose light is baked into its vertex colours, in fog. _Exposure lets a baked colour be brighter than its texture.
uniform vec4 _Color = vec4(1.0);
uniform float _Exposure = 1.0;

#define TINT (_Color * vec4(vec3(_Exposure), 1.0))
#define FOG
#include "textured.glsl"
