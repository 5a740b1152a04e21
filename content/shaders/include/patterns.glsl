// Reads the tiles of a PatternAtlas, which has as many rows of cells as its track needs.
uniform sampler2D _Patterns;

const float PatternColumns = 8.0;
const float PatternCell = 256.0;
const float PatternPixels = 224.0;
const float PatternMargin = 1.0 / 16.0;

vec2 patternCorner(float slot)
{
    return vec2(mod(slot, PatternColumns), floor(slot / PatternColumns)) + PatternMargin;
}

#ifdef FRAGMENT
// A tile's colour under a tint, and in alpha how much of it is glass.
// Two reads along the way it is squeezed keep a wall sharp from the side.
vec4 pattern(vec2 corner, vec2 uv, vec3 tint)
{
    vec2 dx = dFdx(uv);
    vec2 dy = dFdy(uv);
    vec2 spans = vec2(dot(dx, dx), dot(dy, dy));
    vec2 along = (spans.x > spans.y ? dx : dy) * 0.25;
    float span = max(min(spans.x, spans.y) * 0.7, max(spans.x, spans.y) * 0.12);
    float level = min(wholeLevel(sqrt(span) * PatternPixels * 1.3), 4.0);
    float inner = 1.0 - 2.0 * PatternMargin;
    vec2 grid = vec2(textureSize(_Patterns, 0)) / PatternCell;
    vec4 texel = textureLod(_Patterns, (corner + fract(uv + along) * inner) / grid, level)
        + textureLod(_Patterns, (corner + fract(uv - along) * inner) / grid, level);
    vec3 color = texel.rgb / texel.a;
    float glass = clamp(2.0 - texel.a, 0.0, 1.0);
    float untinted = max(clamp(color.b * 6.7 - 5.5, 0.0, 1.0), glass);
    return vec4(color * mix(tint / 0.7, vec3(0.94), untinted), glass);
}
#endif
