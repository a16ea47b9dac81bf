// Shared by every shader. Colours are as the screen shows them; light is linear, and a square root stands in for the screen's curve.

// Laid out as ViewUniforms.
layout(std140) uniform View
{
    mat4 viewProjection;
    mat4 toSunSpace;
    vec4 nearShadowScale, nearShadowOffset; // w: metres in a texel; texels along the map's side
    vec4 farShadowScale, farShadowOffset;
    vec3 eye; float seconds;
    vec3 toSun; float skyTurns;
    vec3 sunLight; float fogStart;
    vec3 skyLight; float fogPerMetre;
    vec3 groundLight; float fogLimit;
    vec3 zenith; float fadeEnd;
    vec3 horizon; float fadePerMetre;
    vec3 fogColour; float skyRadius;
    vec3 distantSea;
};

float saturate(float x) { return clamp(x, 0.0, 1.0); }

// Close to pow(x, sharpness) near 1, and far cheaper.
float lobe(float x, float sharpness)
{
    float t = saturate(1.0 - (1.0 - x) * sharpness * 0.25);
    t *= t;
    return t * t;
}

vec3 skyGradient(float rise)
{
    float low = 1.0 - saturate(rise);
    float low2 = low * low, low4 = low2 * low2;
    vec3 blue = mix(zenith, zenith * 0.62 + vec3(0.36, 0.42, 0.44), low2);
    return mix(blue, horizon, low4 * low4 * low2);
}
