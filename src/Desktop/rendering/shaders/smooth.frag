// Turns the steps of an edge into ramps, by blurring along it. This stands in for multisampling where there is no graphics card,
// and reads whole pixels because a filtered read costs four times as much there.

uniform sampler2D picture;

out vec4 result;

const vec3 BRIGHTNESS = vec3(0.35, 0.5, 0.15);

vec3 at(ivec2 offset) { return texelFetch(picture, clamp(ivec2(gl_FragCoord.xy) + offset, ivec2(0), textureSize(picture, 0) - 1), 0).rgb; }

void main()
{
    vec3 own = at(ivec2(0)), left = at(ivec2(-1, 0)), right = at(ivec2(1, 0)), below = at(ivec2(0, -1)), above = at(ivec2(0, 1));
    vec4 contrast = abs(BRIGHTNESS * mat4x3(left, right, below, above) - dot(own, BRIGHTNESS));
    vec2 change = contrast.xz + contrast.yw;
    float strength = max(change.x, change.y), amount = saturate(strength * 16.0 - 0.3);
    result = vec4(own, 1.0);

    // Most of a picture has no edge to smooth. A loop, because a software rasteriser pays for both sides of every "if",
    // but skips a loop that none of the pixels it shades at once enters.
    for (float unsmoothed = amount; unsmoothed > 0.0; unsmoothed = 0.0)
    {
        bool isLevel = change.y > change.x;
        ivec2 along = isLevel ? ivec2(1, 0) : ivec2(0, 1);
        vec3 ramp = own * 0.26 + (isLevel ? left + right : below + above) * 0.15
            + (at(along * 2) + at(along * -2)) * 0.13 + (at(along * 4) + at(along * -4)) * 0.09;

        // The pixel at a step itself differs from its neighbours both ways.
        vec3 corner = own * 0.36 + (left + right + below + above) * 0.16;
        float straightness = abs(change.x - change.y) / (strength + 1e-4);
        result.rgb = mix(own, mix(corner, ramp, straightness * straightness), amount);
    }
}
