// The colour of a track's air in every direction: the same for the sky, the haze before it and all that mirrors it.
uniform vec3 _ZenithColor;
uniform vec3 _HorizonColor;
uniform vec3 _GlowColor; // added towards the sun
uniform sampler2D _Noise; // tiles; r and g are clouds of two kinds, b is grain, a is cracks

float hash(vec2 cell)
{
    vec3 mixed = fract(cell.xyx * 0.1031);
    mixed += dot(mixed, mixed.yzx + 33.33);
    return fract((mixed.x + mixed.y) * mixed.z);
}

vec3 sunGlow(vec3 direction)
{
    float near = max(dot(direction, uSunDirection) * 0.5 + 0.5, 0.0);
    near *= near;
    near *= near;
    return _GlowColor * near * (0.45 + 0.55 * near * near * near);
}

vec3 skyColor(vec3 direction)
{
    float height = max(direction.y, 0.0);
    vec3 color = mix(_HorizonColor, _ZenithColor, 1.0 - 1.0 / (1.0 + height * height * 34.0 + height * 1.5));
    return mix(uFogColor, color, smoothstep(0.0, 0.07, height)) + sunGlow(direction) / (1.0 + height * 4.0);
}

// The colour of the air before a place, and in alpha how much of the place it hides.
vec4 hazeAt(vec3 world)
{
    return vec4(uFogColor + sunGlow(normalize(world - uCameraPosition)), fogAt(world));
}

// A whole level reads one mipmap instead of two, which halves the cost under software OpenGL.
float wholeLevel(float texelsInPixel)
{
    return float(max((floatBitsToInt(texelsInPixel) >> 23) - 127, 0));
}
