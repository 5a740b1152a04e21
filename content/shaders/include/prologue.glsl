// Comes before every shader. Names that begin with a lower-case u are filled by the renderer, all others by the material.
layout(std140) uniform CameraView
{
    mat4 uViewProjection;
    mat4 uView;
    vec3 uCameraPosition;
    vec3 uSkyLight;
    vec3 uGroundLight;
    float uFogStart;
    vec3 uFogColor;
    float uFogScale;
    vec2 uHalfView; // half the view's width and height, one metre ahead
    vec2 uTargetSize;
};

uniform mat4 uModel;
uniform float uTime; // seconds of game time; a program that reads it is drawn again as it runs
uniform float uRealTime; // seconds of real time, likewise
uniform vec3 uSunDirection;
uniform vec3 uSunColor;
uniform vec4 uLamps[4]; // twice: position and 1 / range, then colour

#ifdef VERTEX
#define varying out
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;

vec3 worldPosition()
{
    return (uModel * vec4(aPosition, 1.0)).xyz;
}

vec3 worldNormal()
{
    vec3 normal = mat3(uModel) * aNormal;
    return normal * inversesqrt(max(dot(normal, normal), 1e-12));
}

vec4 toClip(vec3 world)
{
    return uViewProjection * vec4(world, 1.0);
}

// Beyond the far plane, so that a sprite whose corners all answer it is never rasterised. Only for a sprite that would not show:
// its corners must share the test, or its triangles would stretch.
const vec4 Unseen = vec4(0.0, 0.0, 2.0, 1.0);
#else
#define varying in
out vec4 fragColor;
#endif

// 0 in clear air, 1 where nothing but fog shows.
float fogAt(vec3 world)
{
    float depth = clamp((distance(world, uCameraPosition) - uFogStart) * uFogScale, 0.0, 1.0);
    return depth * (2.0 - depth);
}

// Fades a colour into the fog in the way that suits the material's blend mode.
vec4 fogged(vec4 color, float fog)
{
#if defined(BLEND_ADDITIVE)
    return vec4(color.rgb, color.a * (1.0 - fog));
#elif defined(BLEND_MULTIPLY)
    return vec4(mix(vec3(1.0), color.rgb, color.a * (1.0 - fog)), 1.0);
#else
    return vec4(mix(color.rgb, uFogColor, fog), color.a);
#endif
}

vec3 ambientLight(vec3 normal)
{
    return mix(uGroundLight, uSkyLight, normal.y * 0.5 + 0.5);
}

vec3 sunLight(vec3 normal)
{
    return uSunColor * max(dot(normal, uSunDirection), 0.0);
}

vec3 lampLight(vec3 world, vec3 normal)
{
    vec3 light = vec3(0.0);
    for (int lamp = 0; lamp < 4; lamp += 2)
    {
        vec3 toLamp = uLamps[lamp].xyz - world;
        float span = max(length(toLamp), 0.001);
        float falloff = max(1.0 - span * uLamps[lamp].w, 0.0);
        light += uLamps[lamp + 1].rgb * falloff * falloff * max(dot(normal, toLamp) / span, 0.0);
    }

    return light;
}

// The real entry point is in epilogue.glsl.
#define main shaderMain
