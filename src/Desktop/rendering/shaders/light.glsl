// Sun, shade and shine.

uniform sampler2DShadow nearShadowMap;
uniform sampler2DShadow farShadowMap;

// 1 well inside a shadow map, falling to 0 at its border.
float insideMap(vec2 at)
{
    vec2 fromMiddle = abs(at - 0.5);
    return saturate((0.5 - max(fromMiddle.x, fromMiddle.y)) * 14.0);
}

// How much of the sun reaches a point. Each map is read a little way off the surface, or the surface would shade itself.
float sunshineAt(vec3 world, vec3 normal)
{
    float sunshine = 1.0;
#ifdef SHADOWS
    vec3 point = (toSunSpace * vec4(world, 1.0)).xyz;
    vec3 outwards = mat3(toSunSpace) * normal;

    vec3 far = (point + outwards * farShadowScale.w * 1.3) * farShadowScale.xyz + farShadowOffset.xyz;
    vec3 near = (point + outwards * nearShadowScale.w * 2.0) * nearShadowScale.xyz + nearShadowOffset.xyz;
    sunshine = mix(1.0, texture(farShadowMap, far), insideMap(far.xy));
#ifdef SOFTSHADOWS
    vec3 apart = vec3(0.5, 0.5, 0.0) * nearShadowOffset.w, across = apart * vec3(1.0, -1.0, 0.0);
    float close = 0.25 * (texture(nearShadowMap, near + apart) + texture(nearShadowMap, near - apart)
        + texture(nearShadowMap, near + across) + texture(nearShadowMap, near - across));
#else
    float close = texture(nearShadowMap, near);
#endif
    sunshine = mix(sunshine, close, insideMap(near.xy) * saturate((1.0 - near.z) * 14.0));
#endif
    return sunshine;
}

// What to multiply a colour by.
vec3 lightOn(vec3 normal, float sunshine)
{
    float facing = dot(normal, toSun);
    float direct = saturate(facing);
    direct *= 1.45 - 0.55 * direct;

    // The sky is brighter on the sun's side and sunlit things throw light back, so two shaded walls never look alike.
    vec3 ambient = mix(groundLight, skyLight, normal.y * 0.5 + 0.5) * (1.0 + 0.22 * facing);
    vec3 bounce = sunLight * (0.055 * saturate(-facing) * (1.0 - abs(normal.y)));
    return sqrt(ambient + bounce + sunLight * (direct * sunshine));
}

// What a mirror shows along a direction: the sky, or the dim ground.
vec3 surroundings(vec3 direction)
{
    return mix(horizon * vec3(0.42, 0.48, 0.56), skyGradient(direction.y), saturate(direction.y * 7.0 + 0.9));
}

float grazing(vec3 normal, vec3 view)
{
    float edge = 1.0 - saturate(-dot(normal, view));
    return edge * edge * edge;
}

vec3 withShine(vec3 colour, vec3 normal, vec3 view, float gloss, float sunshine)
{
    vec3 mirrored = reflect(view, normal);
    float polish = gloss * gloss;
    colour = mix(colour, surroundings(mirrored), polish * (0.12 + 0.55 * grazing(normal, view)));
    return colour + sunLight * (lobe(dot(mirrored, toSun), 6.0 + 70.0 * polish) * gloss * 0.42 * sunshine);
}

// Rolls bright colours off where they would clip.
vec3 softenHighlights(vec3 colour)
{
    colour = min(colour, 1.24);
    vec3 over = max(colour - 0.76, 0.0);
    return colour - over * over * 1.04;
}
