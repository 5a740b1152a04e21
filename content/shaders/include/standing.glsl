// The vertex stage of scenery that a Modeller made. A normal's length less one is a number for the fragment stage, and the colour's
// alpha is the height of the ground below.
uniform vec2 _GroundRange; // the lowest ground, and how much higher the highest is

varying vec3 vWorld;
varying vec3 vNormal;
varying vec3 vTint;
varying vec4 vSurface; // the texture coordinates, the normal's number, metres above the ground

#ifdef VERTEX
void main()
{
    float carried = length(aNormal);
    vWorld = aPosition;
    vNormal = aNormal / carried;
    vTint = aColor.rgb;
    vSurface = vec4(aUv, carried - 1.0, aPosition.y - _GroundRange.x - aColor.a * _GroundRange.y);
    gl_Position = toClip(aPosition);
}
#endif
