// A gradient from the fog's colour at the horizon through _HorizonColor to _ZenithColor, with the sun's disc and halo.
#include "skybox.glsl"

#ifdef FRAGMENT
uniform vec3 _ZenithColor = vec3(0.16, 0.38, 0.78);
uniform vec3 _HorizonColor = vec3(0.62, 0.78, 0.94);
uniform float _SunGlow = 1.0;

void main()
{
    vec3 direction = normalize(vDirection);
    float height = max(direction.y, 0.0);
    vec3 color = mix(_HorizonColor, _ZenithColor, sqrt(height));
    float fromSun = 1.0 - dot(direction, uSunDirection);
    color += uSunColor * _SunGlow * (0.35 / (1.0 + fromSun * 40.0) + 2.0 * (1.0 - smoothstep(0.0002, 0.0005, fromSun)));
    fragColor = vec4(mix(uFogColor, color, smoothstep(0.0, 0.08, height)), 1.0);
}
#endif
