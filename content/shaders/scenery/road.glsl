// Asphalt and all that is painted on it. The texture coordinates are metres right of the centre line and from the start line.
// The vertex colour holds the racing line's place (r), the strength of the kerbs (g) and of the tyre marks (b), and how open the sky is (a).
#include "air.glsl"
#include "bakedlight.glsl"

varying vec3 vWorld;
varying vec2 vRoad;
varying vec4 vMarks;

#ifdef VERTEX
void main()
{
    vWorld = aPosition;
    vRoad = aUv;
    vMarks = aColor;
    gl_Position = toClip(aPosition);
}
#else
uniform vec3 _Asphalt;
uniform vec3 _CentreColor;
uniform vec3 _KerbColor;
uniform vec4 _Grid; // the columns' offset, the first row's distance, the rows' spacing, half the road's width
uniform float _Wetness;
uniform float _SnowCover;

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

float startMarks(vec2 road, vec2 blur, out float chequered)
{
    vec2 squares = vec2(dashes(road.x, 2.0, 0.5, blur.x), dashes(road.y, 2.0, 0.5, blur.y));
    chequered = stripe(road.y, 2.0, blur.y);
    float column = abs(road.x) - _Grid.x;
    float behind = abs(road.y) - _Grid.y + 3.0;
    float front = dashes(behind, _Grid.z, 0.035, blur.y) * stripe(column, 1.5, blur.x);
    float sides = dashes(behind, _Grid.z, 0.2, blur.y) * stripe(abs(column) - 1.5, 0.07, blur.x);
    float slots = max(front, sides) * step(0.0, behind) * step(behind, _Grid.z * 3.9);
    return chequered * (squares.x + squares.y - 2.0 * squares.x * squares.y) + slots;
}

void main()
{
    float range = length(vWorld - uCameraPosition);
    vec3 view = (vWorld - uCameraPosition) / range;
    vec2 blur = fwidth(vRoad) + 0.004;
    float fromEdge = _Grid.w - abs(vRoad.x);
    float fromLine = vRoad.x - (vMarks.r * 2.0 - 1.0) * _Grid.w;

    vec4 grain = texture(_Noise, vRoad * vec2(0.11, 0.07), -1.3);
    vec4 blotch = texture(_Noise, vRoad * vec2(0.021, 0.008), -1.5);
    vec4 streak = texture(_Noise, vec2(fromLine * 0.13, vRoad.y * 0.0013));
    float lane = (_Grid.w - 1.5) * 0.5;
    float slab = hash(floor(vec2(vRoad.x / lane, vRoad.y / 37.0 + floor(vRoad.x / lane) * 0.37)));
    float worn = 1.0 - smoothstep(0.5, 4.5, abs(fromLine));
    float rubber = smoothstep(0.52, 0.72, streak.g) * worn * (0.25 + vMarks.b);
    float tone = 0.62 + grain.b * 0.3 + blotch.r * 0.24 + streak.r * 0.2 + (slab - 0.5) * 0.09;
    vec3 albedo = _Asphalt * tone * (1.0 - worn * 0.1 - rubber * 0.3) * (1.0 - blotch.a * 0.3 * smoothstep(0.5, 0.62, blotch.g));

    float chequered;
    float white = startMarks(vRoad, blur, chequered);
    float offGrid = step(_Grid.y + _Grid.z * 3.8, abs(vRoad.y));
    white += stripe(abs(vRoad.x) - lane, 0.09, blur.x) * dashes(vRoad.y, 12.0, 0.36, blur.y) * offGrid;
    white += stripe(fromEdge - 1.5, 0.1, blur.x) * (1.0 - chequered);
    float fresh = (0.72 + 0.35 * grain.g) * (1.0 - rubber * 0.5);
    albedo = mix(albedo * (1.0 - 0.7 * chequered), vec3(0.9), min(white * fresh, 1.0));
    albedo = mix(albedo, _CentreColor, stripe(abs(vRoad.x) - 0.17, 0.065, blur.x) * fresh * (1.0 - chequered));
    albedo *= 1.0 + 0.22 * (1.0 - smoothstep(0.2, 1.5, fromEdge)) * blotch.g;
    vec3 kerb = mix(vec3(0.9), _KerbColor, dashes(vRoad.y, 5.0, 0.5, blur.y)) * (0.8 + 0.25 * grain.g);
    albedo = mix(albedo, kerb, stripe(fromEdge - 0.6, 0.8, blur.x) * step(0.5, vMarks.g));

    float drift = 1.0 - smoothstep(0.3, 3.6, fromEdge) + (streak.g - 0.5) * 1.3 + (grain.r - 0.5) * 0.7 + 0.3 - worn * 0.3;
    albedo = mix(albedo, vec3(0.88, 0.91, 0.97), _SnowCover * vMarks.a * smoothstep(0.25, 0.95, drift));

    vec4 ground = groundLight(vWorld.xz, groundBlur(range));
    float puddle = _Wetness * (0.45 + 0.55 * smoothstep(0.42, 0.58, blotch.r));
    vec3 color = albedo * (1.0 - 0.35 * puddle) * (ground.rgb + sunOn(vec3(0.0, 1.0, 0.0)) * ground.a);

    vec3 bounce = vec3(view.x, -view.y, view.z);
    float slant = 1.0 - abs(view.y);
    slant *= slant;
    slant *= slant;
    color += skyColor(bounce) * slant * slant * vMarks.a * (0.05 + 0.05 * ground.a + 0.3 * puddle);
    color += uSunColor * ground.a * pow(max(dot(bounce, uSunDirection), 0.0), 36.0) * (0.08 + 0.4 * grain.b) * (1.0 - rubber);
    fragColor = vec4(hazed(color, view, fogAt(vWorld)), 1.0);
}
#endif
