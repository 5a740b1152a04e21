// Rain or snow: drops scattered over the world are wrapped into a box round the camera.
uniform vec3 _Fall; // metres a second
uniform vec2 _DropSize;
uniform vec4 _Color;
uniform sampler2D _Roofs; // white where the road is covered
uniform vec4 _MapArea;

const vec3 Box = vec3(44.0, 14.0, 44.0);

varying vec2 vCorner;
varying float vStrength;

#ifdef VERTEX
void main()
{
    vec3 ahead = vec3(0.0, 0.0, 1.0) * mat3(uView);
    vec3 centre = uCameraPosition + ahead * 20.0 + vec3(0.0, 3.0, 0.0);
    vec3 drop = centre + (fract((aPosition + _Fall * uTime * aColor.r - centre) / Box) - 0.5) * Box;
    vec3 across = vec3(1.0, 0.0, 0.0) * mat3(uView);
    gl_Position = toClip(drop + across * aUv.x * _DropSize.x - normalize(_Fall) * aUv.y * _DropSize.y);
    vCorner = aUv;
    float open = 1.0 - textureLod(_Roofs, (drop.xz - _MapArea.xy) * _MapArea.zw, 0.0).r;
    vStrength = open * smoothstep(2.0, 6.0, distance(drop, uCameraPosition));

    // The drops under a roof and those nearest the camera, which are the largest on the screen, do not show.
    gl_Position = vStrength > 0.0 ? gl_Position : Unseen;
}
#else
void main()
{
    fragColor = vec4(_Color.rgb, _Color.a * vStrength * clamp(1.6 - 1.6 * length(vCorner), 0.0, 1.0));
}
#endif
