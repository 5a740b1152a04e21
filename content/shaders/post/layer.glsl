// Lays a kept picture with premultiplied alpha, pixel for pixel, over the target: canvases drawn in an earlier frame.
#include "fullscreen.glsl"

#ifdef FRAGMENT
uniform sampler2D uSource;

void main()
{
    fragColor = texelFetch(uSource, ivec2(gl_FragCoord.xy), 0);
}
#endif
