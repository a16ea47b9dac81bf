// A patch of shade on the ground, laid by something that moves.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 shape; // how round its corners are, and how much of the sun it takes away at its middle
layout(location = 2) in vec2 place; // on the patch, from -1 to 1 each way

// In metres.
const float HIGHER = 0.1, MOST_PULL = 0.5;

#include daylight.glsl

out vec4 placeAndShape;
out vec3 inFar;
out vec3 shadeOverSun;

void main()
{
    // Drawn nearer along the line of sight, where it still covers the same pixels, as if it lay higher, above the coats of paint
    // and paving that lie on the ground.
    vec3 toEye = eye - position;
    float pull = toEye.y > 0.0 ? min(HIGHER * length(toEye) / toEye.y, MOST_PULL) : 0.0;
    gl_Position = viewProjection * vec4(position + normalize(toEye) * pull, 1.0);
    placeAndShape = vec4(place, max(shape.x, 0.05), shape.y);

    // The ground is lit as level ground is; what the patch takes away is the share of that which comes from the sun.
    vec3 shaded, sunlit;
    daylightOn(vec3(0.0, 1.0, 0.0), shaded, sunlit);
    shadeOverSun = shaded / max(sunlit, vec3(1e-3));

    // Scenery's shade holds its own, which the patch does not deepen.
    vec4 lifted = vec4(position + vec3(0.0, farShadowScale.w * 1.4, 0.0), 1.0);
    inFar = ((toSunSpace * lifted).xyz * farShadowScale.xyz + farShadowOffset.xyz + 0.5) * vec3(FAR_TEXELS, FAR_TEXELS, 1.0);
}
