// Lays a kept picture with premultiplied alpha, pixel for pixel, over the target: canvases drawn in an earlier frame.
// With BACKDROP it lays it over the blurred 3D picture instead, stretched over the whole target, and replaces what the target held.
#include "fullscreen.glsl"

#ifdef FRAGMENT
uniform sampler2D uSource;
#ifdef BACKDROP
uniform sampler2D uBackdrop;
#endif

void main()
{
    vec4 kept = texelFetch(uSource, ivec2(gl_FragCoord.xy), 0);
#ifdef BACKDROP
    kept += (1.0 - kept.a) * vec4(texture(uBackdrop, vUv).rgb, 1.0);
#endif
    fragColor = kept;
}
#endif
