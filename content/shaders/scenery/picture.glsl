// Signs, foliage, lattices and all else that is cut out of a PictureAtlas. The normal's number is how much it shines by itself.
#include "air.glsl"
#include "bakedlight.glsl"
#include "standing.glsl"

uniform sampler2D _Pictures;

const float AtlasWidth = 2048.0;

flat varying vec2 vShine; // its share, and its strength

#ifdef VERTEX
void main()
{
    stand(normalize(aNormal));
    vPlaces.xy *= AtlasWidth;
    float shine = length(aNormal) - 1.0;
    vShine = vec2(min(shine, 1.0), max(shine, 1.0));
    vHaze.a *= 1.0 - 0.5 * vShine.x;
}
#else
void main()
{
    vec2 dx = dFdx(vPlaces.xy);
    vec2 dy = dFdy(vPlaces.xy);
    vec4 texel = textureLod(_Pictures, vPlaces.xy / vec2(textureSize(_Pictures, 0)), wholeLevel(sqrt(max(dot(dx, dx), dot(dy, dy))) * 0.85));
    if (texel.a < 0.42)
    {
        discard;
    }

    vec3 color = texel.rgb / texel.a * vTint * mix(light(), vec3(vShine.y), vShine.x);
    fragColor = vec4(mix(color, vHaze.rgb, vHaze.a), 1.0);
}
#endif
