// The glow round a light. All four corners stand at its centre; the normal holds half its width and height, and the height of the road.
// MIRRORED draws instead the streak that it leaves on a wet road.
#include "air.glsl"

varying vec2 vCorner;
varying vec4 vColor;
varying vec3 vWorld;

#ifdef VERTEX
// Below half a step of an 8-bit colour, even at the brightest middle of a glow.
const float Faintest = 0.001;

void main()
{
    vec3 toEye = uCameraPosition - aPosition;
    float range = length(toEye);
    vec3 across = normalize(vec3(-toEye.z, 0.0, toEye.x));
#ifdef MIRRORED
    // The mirror image lies under the road, so each corner slides up its line of sight to the surface.
    float height = aPosition.y - aNormal.z;
    float eye = max(uCameraPosition.y - aNormal.z, 0.8);
    float depth = aUv.y > 0.0 ? height * 0.1 : height * 1.7 + aNormal.y + range * 0.035;
    vec3 image = vec3(aPosition.x, uCameraPosition.y - eye - depth, aPosition.z) + across * aUv.x * aNormal.x;
    vWorld = mix(uCameraPosition, image, (eye - 0.3) / (eye + depth));
    gl_Position = toClip(vWorld);
    vColor = vec4(aColor.rgb, aColor.a * (1.0 - smoothstep(40.0, 240.0, range)));
#else
    vec3 up = cross(across, toEye / range);
    vWorld = aPosition + across * aUv.x * aNormal.x + up * aUv.y * aNormal.y + toEye / range * min(aNormal.x, 2.0);
    gl_Position = toClip(vWorld);
    vColor = vec4(aColor.rgb, aColor.a * (1.0 - 0.8 * fogAt(aPosition)) * smoothstep(4.0, 22.0, range));

    // Faint glows would pile up into a haze at the end of a street.
    vColor.a *= 1.0 - step(aColor.a, 0.4) * smoothstep(70.0, 220.0, range);
#endif
    vCorner = aUv;

    // Every corner has the same colour. Glows too faint to change a pixel cost as much as any others, and the nearest are the largest.
    gl_Position = vColor.a < Faintest ? Unseen : gl_Position;
}
#else
void main()
{
#ifdef MIRRORED
    vec4 ripple = textureLod(_Noise, vWorld.xz * 0.07, 1.0);
    vec2 fade = max(1.0 - abs(vCorner + vec2(ripple.g - 0.5, 0.0) * 0.9), 0.0);
    float across = smoothstep(0.0, 1.0, fade.x) * min(4.0 - 4.0 * abs(vCorner.x), 1.0);
    float strength = across * fade.y * (0.1 + ripple.r * 1.1 + ripple.b * 0.6);
#else
    float fade = max(1.0 - length(vCorner), 0.0);
    fade *= fade;
    float strength = fade * (0.55 + 1.2 * fade * fade);
#endif
    fragColor = vec4(vColor.rgb, vColor.a * strength);
}
#endif
