// The showroom's round wall with its light strips, or with FLOOR the glossy floor that lets the mirror image below it through.
varying vec3 vWorld;
// Metres around the wall from its seam, given by the mesh. Across a flat facet it runs within a few hundredths of a pixel of the
// angle that an arc tangent would measure at each pixel.
varying float vAround;

#ifdef VERTEX
void main()
{
    vWorld = worldPosition();
    vAround = aUv.x;
    gl_Position = toClip(vWorld);
}
#else
const vec3 ink = vec3(0.025, 0.034, 0.06);
const vec3 ice = vec3(0.72, 0.86, 1.0);
const vec3 cyan = vec3(0.1, 0.75, 1.0);

float band(float offset, float halfWidth, float softness)
{
    return 1.0 - smoothstep(halfWidth - softness, halfWidth + softness, abs(offset));
}

#ifdef FLOOR
void main()
{
    float radius = length(vWorld.xz);
    float edge = fwidth(radius);
    float pool = exp(-radius * radius / 22.0);
    vec3 color = ink * 1.3 + vec3(0.26, 0.29, 0.36) * pool * mix(0.6, 1.0, band(radius, 3.3, edge));
    color *= 1.0 - 0.85 * (1.0 - smoothstep(0.0, 0.75, length(max(abs(vWorld.xz) - vec2(0.55, 1.75), 0.0))));
    float ring = band(radius - 3.3, 0.012, edge);
    color += cyan * (ring * 0.9 + 0.1 * exp(-abs(radius - 3.3) * 7.0));
    fragColor = vec4(color, 0.76);
}
#else
void main()
{
    // Below the floor the wall mirrors itself, ever more blurred.
    float height = abs(vWorld.y);
    float blur = 0.015 + max(-vWorld.y, 0.0) * 0.09;
    const float bay = 6.2831853 * 14.0 / 18.0;
    float along = vAround - height * 0.21;
    float fromStrip = (fract(along / bay) - 0.5) * bay;
    float upright = band(height - 2.9, 2.4, blur);
    float rib = band((fract(along / bay * 8.0) - 0.5) * bay / 8.0, 0.012, blur);

    vec3 color = ink + vec3(0.05, 0.075, 0.13) * exp(-height * 0.35) * (1.0 - 0.45 * rib);
    color += ice * upright * (band(fromStrip, 0.045, blur) * 0.05 / (0.035 + blur) + 0.1 * exp(-abs(fromStrip) * 1.8));
    color += cyan * (0.7 * band(height - 0.16, 0.014, blur) + 0.12 * exp(-abs(height - 0.16) * 2.2));
    fragColor = vec4(color, 1.0);
}
#endif
#endif
