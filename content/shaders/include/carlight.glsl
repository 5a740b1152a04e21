// How light falls on a car. The sums are made in roughly linear light, by squaring going in and taking the root coming out.
uniform vec4 _AreaColor = vec4(1.0); // tints all light, as in a tunnel
uniform vec3 _AreaPara = vec3(1.0, 1.0, 0.0); // the shares of sun and of reflection, and extra fill light
uniform float _AmbientIntensity = 1.0;
uniform float _GhostAlpha = 1.0;

varying vec3 vWorld;
varying vec3 vNormal;
varying vec3 vLocal;
varying vec3 vLocalNormal;
varying vec4 vFinish; // a colour; alpha 1 stands for paint
varying vec2 vSurface; // how much light reaches it, and whether it takes the trim
varying float vFog;

#ifdef VERTEX
void main()
{
    vWorld = worldPosition();
    vNormal = worldNormal();
    vLocal = aPosition;
    vLocalNormal = aNormal;
    vFinish = aColor;
    vSurface = aUv;
    vFog = fogAt(vWorld);
    gl_Position = toClip(vWorld);
}
#else
vec3 toLinear(vec3 color)
{
    return color * color;
}

// Rolls highlights off instead of clipping them.
vec4 finished(vec3 linear, float alpha)
{
    vec3 over = max(linear - 0.7, 0.0);
    return fogged(vec4(sqrt(min(linear, 0.7) + over / (1.0 + over / 0.3)), alpha), vFog);
}

// A little light comes from the camera, so that a car reads by night too.
vec3 diffuseLight(vec3 normal, float facing)
{
    vec3 light = ambientLight(normal) * _AmbientIntensity + sunLight(normal) * _AreaPara.x + lampLight(vWorld, normal) + _AreaPara.z;
    return toLinear(light * _AreaColor.rgb) + 0.04 + 0.26 * facing * facing * (1.0 - min(light.g, 0.8));
}

// A soft light above the camera, which draws the curves of a tail that the sun does not reach.
float sheen(vec3 normal, vec3 toEye)
{
    return 0.16 * smoothstep(0.955, 0.985, dot(normal, normalize(toEye + vec3(0.0, 1.1, 0.0)))) * _AreaPara.y;
}

// The brightest parts of the picture stand for lights, which are far brighter than a texture can hold.
// The horizon is lowered, so that it shows on upright panels from a camera that looks down on them.
vec3 surroundings(samplerCube cube, vec3 direction)
{
    vec3 seen = toLinear(texture(cube, direction + vec3(0.0, 0.12, 0.0)).rgb * _AreaColor.rgb);
    return seen * _AreaPara.y * (1.2 + 3.0 * smoothstep(0.6, 1.0, min(seen.r, seen.b)));
}
#endif
