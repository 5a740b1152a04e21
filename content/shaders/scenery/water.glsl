// The sea: ripples that mirror the sky and glitter under the sun. The vertex colour's red is how shallow it is.
#include "air.glsl"
#include "bakedlight.glsl"

varying vec3 vWorld;
varying float vShallow;
varying vec4 vHaze;

#ifdef VERTEX
void main()
{
    vWorld = aPosition;
    vShallow = aColor.r;
    vHaze = hazeAt(aPosition);
    gl_Position = toClip(aPosition);
}
#else
uniform vec3 _WaterColor;
uniform float _Surf;

void main()
{
    float range = length(vWorld - uCameraPosition);
    vec3 view = (vWorld - uCameraPosition) / range;
    vec2 swell = textureLod(_Noise, vWorld.xz * 0.006 + uTime * 0.003, wholeLevel(range * 0.012)).rg - 0.5;
    vec2 ripple = textureLod(_Noise, vWorld.zx * 0.031 - uTime * 0.011, wholeLevel(range * 0.06)).gr - 0.5;
    vec2 tilt = swell * 0.3 + ripple * 0.36;
    vec3 normal = normalize(vec3(tilt.x, 1.0, tilt.y));
    vec3 bounce = reflect(view, normal);
    bounce.y = abs(bounce.y);
    float slant = 1.0 - clamp(-dot(view, normal), 0.0, 1.0);
    slant *= slant * slant;

    vec4 ground = groundLight(onMap(vWorld.xz));
    vec3 light = ground.rgb + uSunColor * ground.a * 0.7;
    float shallow = vShallow * _Surf;
    vec3 body = mix(_WaterColor, _WaterColor * vec3(1.3, 1.55, 1.1) + 0.08, shallow) * light;
    vec3 color = mix(body, skyColor(bounce), 0.08 + 0.52 * slant * slant);
    color += uSunColor * ground.a * pow(max(dot(bounce, uSunDirection), 0.0), 260.0) * 1.6;
    color = mix(color, light * 0.9, smoothstep(0.86, 0.94, shallow + ripple.x * 0.35 + 0.05 * sin(uTime * 1.1 + swell.x * 12.0)) * _Surf);
    fragColor = vec4(mix(color, vHaze.rgb, vHaze.a * 0.85), 1.0);
}
#endif
