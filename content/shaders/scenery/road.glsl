// Asphalt and all that is painted on it. The texture coordinates are metres right of the centre line and from the start line.
// The vertex colour holds the racing line's place (r), the strength of the kerbs (g) and of the tyre marks (b),
// and how open the sky is (a).
#include "air.glsl"
#include "bakedlight.glsl"

varying vec4 vRoad; // the texture coordinates, and the place on the ground map
varying vec4 vMarks;
varying vec4 vHaze;
varying vec3 vSheen; // the sky as the road mirrors it
varying vec3 vToEye;

#ifdef VERTEX
void main()
{
    vToEye = uCameraPosition - aPosition;
    vec3 view = -normalize(vToEye);
    float slant = 1.0 - min(abs(view.y) * 3.5, 1.0);
    vSheen = skyColor(vec3(view.x, -view.y, view.z)) * slant * slant * aColor.a;
    vHaze = hazeAt(aPosition);
    vRoad = vec4(aUv, onMap(aPosition.xz));
    vMarks = aColor;
    gl_Position = toClip(aPosition);
}
#else
uniform vec3 _Asphalt;
uniform vec3 _CentreColor;
uniform vec3 _KerbColor;
uniform vec4 _Grid; // the columns' offset, the first row's distance, the rows' spacing, half the road's width

// How much of a pixel, `blur` wide, a stripe round 0 covers.
float stripe(float at, float halfWidth, float blur)
{
    return clamp((min(at + blur * 0.5, halfWidth) - max(at - blur * 0.5, -halfWidth)) / blur, 0.0, 1.0);
}

// The same for stripes that take a share of each period.
float dashes(float at, float period, float share, float blur)
{
    vec2 ends = (at + vec2(-0.5, 0.5) * blur) / period;
    vec2 covered = floor(ends) * share + min(fract(ends), share);
    return (covered.y - covered.x) * period / blur;
}

// The chequered line, and the boxes of the grid on both sides of it.
vec3 withStartMarks(vec3 albedo, vec2 blur)
{
    vec2 squares = vec2(dashes(vRoad.x, 2.0, 0.5, blur.x), dashes(vRoad.y, 2.0, 0.5, blur.y));
    float column = abs(vRoad.x) - _Grid.x;
    float behind = abs(vRoad.y) - _Grid.y + 3.0;
    float front = dashes(behind, _Grid.z, 0.035, blur.y) * stripe(column, 1.5, blur.x);
    float sides = dashes(behind, _Grid.z, 0.2, blur.y) * stripe(abs(column) - 1.5, 0.07, blur.x);
    albedo = mix(albedo, vec3(0.85), max(front, sides) * step(0.0, behind) * step(behind, _Grid.z * 3.9));
    return mix(albedo, vec3(0.12 + 0.76 * (squares.x + squares.y - 2.0 * squares.x * squares.y)), stripe(vRoad.y, 2.0, blur.y));
}

void main()
{
    vec2 blur = fwidth(vRoad.xy) + 0.004;
    float fromMiddle = abs(vRoad.x);
    float fromEdge = _Grid.w - fromMiddle;
    float fromLine = vRoad.x - (vMarks.r * 2.0 - 1.0) * _Grid.w;

    // The grain fades out where it would begin to sparkle.
    float near = max(1.0 - blur.y * 3.0, 0.0);
    float grain = (textureLod(_Noise, vRoad.xy * vec2(0.11, 0.05), 0.0).b - 0.5) * near * near;
    vec4 blotch = textureLod(_Noise, vRoad.xy * vec2(0.021, 0.008), 0.0);
    vec2 streak = textureLod(_Noise, vec2(fromLine * 0.13, vRoad.y * 0.0013), 0.0).rg;
    float worn = clamp(1.1 - abs(fromLine) * 0.25, 0.0, 1.0);
    float rubber = clamp(streak.g * 5.0 - 2.6, 0.0, 1.0) * worn * (0.25 + vMarks.b);
    float crack = blotch.a * clamp(blotch.g * 8.0 - 4.2, 0.0, 1.0);
    vec3 albedo = _Asphalt * (0.77 + grain * 0.24 + blotch.r * 0.24 + streak.r * 0.2 - worn * 0.1 - rubber * 0.3 - crack * 0.2);

    float lanes = stripe(fromMiddle - (_Grid.w - 1.5) * 0.5, 0.09, blur.x) * dashes(vRoad.y, 12.0, 0.36, blur.y);
    float fresh = (0.9 + 0.3 * grain) * (1.0 - rubber * 0.5);
    albedo = mix(albedo, _CentreColor, stripe(fromMiddle - 0.17, 0.065, blur.x) * fresh);
#ifdef START
    lanes *= step(_Grid.y + _Grid.z * 3.8, abs(vRoad.y));
#endif
    albedo = mix(albedo, vec3(0.9), (lanes + stripe(fromEdge - 1.5, 0.1, blur.x)) * fresh);
#ifdef START
    albedo = withStartMarks(albedo, blur);
#endif
    vec3 kerb = mix(vec3(0.9), _KerbColor, dashes(vRoad.y, 5.0, 0.5, blur.y)) * (0.82 + 0.2 * blotch.g + 0.1 * grain);
    albedo = mix(albedo, kerb, clamp((1.4 - fromEdge) / blur.x + 0.5, 0.0, 1.0) * vMarks.g);

#ifdef SNOW
    float drift = 1.0 - smoothstep(0.3, 3.6, fromEdge) + (streak.g - 0.5) * 1.3 + (blotch.g - 0.5) * 0.7 + grain * 0.2 + 0.3 - worn * 0.3;
    albedo = mix(albedo, vec3(0.88, 0.91, 0.97), vMarks.a * smoothstep(0.25, 0.95, drift));
#endif

    vec4 ground = groundLight(vRoad.zw);
    float sheen = 0.05 + 0.05 * ground.a;
#ifdef RAIN
    float puddle = 0.45 + 0.55 * smoothstep(0.42, 0.58, blotch.r);
    albedo *= 1.0 - 0.35 * puddle;
    sheen += 0.3 * puddle;
#endif
    vec3 sun = uSunColor * clamp(ground.a * 1.4 - 0.3, 0.0, 1.0);
    vec3 color = albedo * (ground.rgb + sun * sqrt(uSunDirection.y)) + vSheen * sheen;
#ifdef SHADOWS
    float glare = max(dot(vToEye * vec3(-1.0, 1.0, -1.0), uSunDirection) * inversesqrt(dot(vToEye, vToEye)) * 9.0 - 8.0, 0.0);
    color += sun * glare * glare * glare * (0.26 + 0.4 * grain) * (1.0 - rubber);
#endif
    fragColor = vec4(mix(color, vHaze.rgb, vHaze.a), 1.0);
}
#endif
