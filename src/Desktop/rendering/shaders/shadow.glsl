// Two maps side by side: the far one, then the near one.
uniform sampler2D shadowMaps;

float isClear(ivec2 texel, float depth) { return step(depth, texelFetch(shadowMaps, texel, 0).r); }

#ifdef SOFTSHADOWS
vec3 readRow(ivec2 middle, float depth)
{
    return vec3(isClear(middle - ivec2(1, 0), depth), isClear(middle, depth), isClear(middle + ivec2(1, 0), depth));
}

float readMap(vec2 place, float depth)
{
    ivec2 middle = ivec2(place);
    vec2 share = fract(place), before = 0.5 * (1.0 - share) * (1.0 - share), after = 0.5 * share * share, own = 1.0 - before - after;
    vec3 columns = readRow(middle - ivec2(0, 1), depth) * before.y + readRow(middle, depth) * own.y + readRow(middle + ivec2(0, 1), depth) * after.y;
    return dot(columns, vec3(before.x, own.x, after.x));
}
#else
float readMap(vec2 place, float depth)
{
    ivec2 first = ivec2(place - 0.5);
    vec2 share = fract(place - 0.5);
    float below = mix(isClear(first, depth), isClear(first + ivec2(1, 0), depth), share.x);
    float above = mix(isClear(first + ivec2(0, 1), depth), isClear(first + ivec2(1, 1), depth), share.x);
    return mix(below, above, share.y);
}
#endif

// How much of the sun reaches this pixel.
float readShadows()
{
#if defined(SHADOWS) && defined(COARSESHADOWS)
    // Scenery is in the far map only, and what moves in the near one too: one texel of each, wherever the near map reaches.
    vec3 near = nearAndU.xyz;
    float isInNear = step(max(max(abs(near.x), abs(near.y)), abs(near.z)), 0.495);
    vec3 inFar = clamp(farAndV.xyz, vec3(0.0), vec3(FAR_TEXELS - 1.0, FAR_TEXELS - 1.0, 1.0));
    vec2 inNear = clamp(near.xy + 0.5, 0.0, 1.0) * (nearShadowOffset.w - 1.0) + vec2(FAR_TEXELS, 0.0);
    return isClear(ivec2(inFar.xy), inFar.z) * mix(1.0, isClear(ivec2(inNear), near.z + 0.5), isInNear);
#elif defined(SHADOWS)
    vec3 near = nearAndU.xyz;
    float nearShare = saturate((0.495 - max(max(abs(near.x), abs(near.y)), abs(near.z))) * 18.0);
    vec3 inFar = clamp(farAndV.xyz, vec3(2.0, 2.0, 0.0), vec3(FAR_TEXELS - 2.0, FAR_TEXELS - 2.0, 1.0));
    vec3 inNear = vec3((near.xy + 0.5) * nearShadowOffset.w + vec2(FAR_TEXELS, 0.0), near.z + 0.5);

    // Only where the maps meet are both read. A loop, because a software rasteriser pays for both sides of every "if".
    vec3 at = nearShare > 0.0 ? inNear : inFar;
    float share = nearShare > 0.0 ? nearShare : 1.0, unread = 1.0, sunshine = 0.0;
    do
    {
        sunshine += readMap(at.xy, at.z) * share;
        unread -= share;
        share = unread;
        at = inFar;
    }
    while (unread > 0.0);
    return sunshine;
#else
    return 1.0;
#endif
}
