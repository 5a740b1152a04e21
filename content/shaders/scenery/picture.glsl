// Signs, foliage, lattices and all else that is cut out of a PictureAtlas. The normal's number is how much it shines by itself.
#include "air.glsl"
#include "bakedlight.glsl"
#include "standing.glsl"

#ifdef FRAGMENT
uniform sampler2D _Pictures;

void main()
{
    vec4 texel = texture(_Pictures, vSurface.xy, -0.9);
    if (texel.a < 0.42)
    {
        discard;
    }

    float range = length(vWorld - uCameraPosition);
    vec3 light = lightOn(vWorld, normalize(vNormal), vSurface.w, range);
    float shine = min(vSurface.z, 1.0);
    vec3 color = texel.rgb / texel.a * vTint * mix(light, vec3(max(vSurface.z, 1.0)), shine);
    fragColor = vec4(hazed(color, (vWorld - uCameraPosition) / range, fogAt(vWorld) * (1.0 - 0.5 * shine)), 1.0);
}
#endif
