// Two maps, the layers of one texture: the far one, then the near one in a corner of its own. Places on them are in texels,
// and a place's third part is its layer.
uniform sampler2DArrayShadow shadowMaps;

const float FAR_MAP = 0.0, NEAR_MAP = 1.0;

// How clear of what is nearer the sun the four texels round a place are, each counting as much as it is near.
float sunAt(vec2 place, float layer, float depth) { return texture(shadowMaps, vec4(place / FAR_TEXELS, layer, depth)); }

#ifdef SOFTSHADOWS
// Three texels each way, weighted as a quadratic spline, read as two pairs each way: one weighted read covers two texels.
float readMap(vec4 at)
{
    vec2 middle = floor(at.xy), share = at.xy - middle;
    vec2 before = 0.5 * (1.0 - share) * (1.0 - share), after = 0.5 * share * share, own = 1.0 - before - after;
    vec2 first = before + 0.5 * own, second = after + 0.5 * own;
    vec2 low = middle - 0.5 + 0.5 * own / first, high = middle + 0.5 + after / second;
    return (sunAt(low, at.z, at.w) * first.x + sunAt(vec2(high.x, low.y), at.z, at.w) * second.x) * first.y
        + (sunAt(vec2(low.x, high.y), at.z, at.w) * first.x + sunAt(high, at.z, at.w) * second.x) * second.y;
}
#else
float readMap(vec4 at) { return sunAt(at.xy, at.z, at.w); }
#endif

// How much of the sun reaches this pixel.
float readShadows()
{
#if defined(SHADOWS) && defined(FARSHADOWSONLY)
    // Scenery's shadows only: what moves lays a patch of its own.
    vec3 inFar = clamp(farAndV.xyz, vec3(1.0, 1.0, 0.0), vec3(FAR_TEXELS - 1.0, FAR_TEXELS - 1.0, 1.0));
    return sunAt(inFar.xy, FAR_MAP, inFar.z);
#elif defined(SHADOWS)
    vec3 near = nearAndU.xyz;
    float nearShare = saturate((0.495 - max(max(abs(near.x), abs(near.y)), abs(near.z))) * 18.0);
    vec3 inFar = clamp(farAndV.xyz, vec3(2.0, 2.0, 0.0), vec3(FAR_TEXELS - 2.0, FAR_TEXELS - 2.0, 1.0));
    vec4 inNear = vec4((near.xy + 0.5) * nearShadowOffset.w, NEAR_MAP, near.z + 0.5);

    // Only where the maps meet are both read. A loop, because a software rasteriser pays for both sides of every "if".
    vec4 at = nearShare > 0.0 ? inNear : vec4(inFar.xy, FAR_MAP, inFar.z);
    float share = nearShare > 0.0 ? nearShare : 1.0, unread = 1.0, sunshine = 0.0;
    do
    {
        sunshine += readMap(at) * share;
        unread -= share;
        share = unread;
        at = vec4(inFar.xy, FAR_MAP, inFar.z);
    }
    while (unread > 0.0);
    return sunshine;
#else
    return 1.0;
#endif
}
