// Multiplies what is already drawn.

uniform sampler2DArrayShadow shadowMaps;

in vec4 placeAndShape;
in vec3 inFar;
in vec3 shadeOverSun;

out vec4 result;

void main()
{
    // 0 over the middle, 1 at the edge: a rectangle whose corners are rounded by the given share of its half size.
    float rounding = placeAndShape.z;
    float edge = length(max(abs(placeAndShape.xy) - (1.0 - rounding), 0.0)) / rounding;
    float cover = placeAndShape.w * (1.0 - smoothstep(0.25, 1.0, edge));

    vec3 far = clamp(inFar, vec3(1.0, 1.0, 0.0), vec3(FAR_TEXELS - 1.0, FAR_TEXELS - 1.0, 1.0));
    float sun = texture(shadowMaps, vec4(far.xy / FAR_TEXELS, 0.0, far.z));
    result = vec4(mix(vec3(1.0), shadeOverSun, cover * sun), 1.0);
}
