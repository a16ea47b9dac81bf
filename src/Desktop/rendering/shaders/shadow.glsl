// Two maps side by side: the far one, then the near one. Places on them are in texels.
uniform sampler2DShadow shadowMaps;

// How clear of what is nearer the sun the four texels round a place are, each counting as much as it is near.
float sunAt(vec2 place, float depth) { return texture(shadowMaps, vec3(place / vec2(textureSize(shadowMaps, 0)), depth)); }

#ifdef SOFTSHADOWS
// Three texels each way, weighted as a quadratic spline, read as two pairs each way: one weighted read covers two texels.
float readMap(vec2 place, float depth)
{
    vec2 middle = floor(place), share = place - middle;
    vec2 before = 0.5 * (1.0 - share) * (1.0 - share), after = 0.5 * share * share, own = 1.0 - before - after;
    vec2 first = before + 0.5 * own, second = after + 0.5 * own;
    vec2 low = middle - 0.5 + 0.5 * own / first, high = middle + 0.5 + after / second;
    return (sunAt(low, depth) * first.x + sunAt(vec2(high.x, low.y), depth) * second.x) * first.y
        + (sunAt(vec2(low.x, high.y), depth) * first.x + sunAt(high, depth) * second.x) * second.y;
}
#else
float readMap(vec2 place, float depth) { return sunAt(place, depth); }
#endif

// How much of the sun reaches this pixel.
float readShadows()
{
#if defined(SHADOWS) && defined(FARSHADOWSONLY)
    // Scenery's shadows only: what moves lays a patch of its own.
    vec3 inFar = clamp(farAndV.xyz, vec3(1.0, 1.0, 0.0), vec3(FAR_TEXELS - 1.0, FAR_TEXELS - 1.0, 1.0));
    return sunAt(inFar.xy, inFar.z);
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
