// Scenery that a Modeller made. A normal's length less one is a number of the shader's own, and the colour's alpha is the height of the
// ground below. All that can be is worked out for each vertex, since pixels are dear under software OpenGL.
uniform vec2 _GroundRange; // the lowest ground, and how much higher the highest is

varying vec4 vPlaces; // the texture coordinates, and the place on the ground map
varying vec3 vTint;
varying vec4 vHaze;
varying vec4 vSun; // its light, and how much the surface faces up
varying vec4 vOpen; // the light of the open sky, and metres above the ground
varying vec3 vSunPlace;

#ifdef VERTEX
void stand(vec3 normal)
{
    vPlaces = vec4(aUv, onMap(aPosition.xz + normal.xz * 0.7));
    vTint = aColor.rgb;
    vHaze = hazeAt(aPosition);
    vSun = vec4(sunOn(normal), normal.y);
    vOpen = vec4(ambientLight(normal) * (1.0 + 0.1 * normal.x), aPosition.y - _GroundRange.x - aColor.a * _GroundRange.y);
    vSunPlace = onSunMap(aPosition + normal * 1.3);
    gl_Position = toClip(aPosition);
}
#else
// Near the ground a thing shares the ground's lamps and gloom.
vec3 light()
{
    vec4 ground = groundLight(vPlaces.zw);
    float aloft = clamp(vOpen.w / 13.0, 0.0, 1.0);
#ifdef SHADOWS
    float sun = vSun.w > 0.8 && vOpen.w < 0.9 ? ground.a : sunShare(vSunPlace);
#else
    float sun = mix(ground.a, 1.0, aloft);
#endif
    return mix(ground.rgb * (0.86 + 0.14 * vSun.w), vOpen.rgb, aloft * (1.5 - 0.5 * aloft)) + vSun.rgb * sun;
}
#endif
