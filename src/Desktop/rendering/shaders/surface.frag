#define VARYING in
#include varyings.glsl
#include daylight.glsl
#include shadow.glsl
#include shine.glsl
#include facade.glsl
#include water.glsl

uniform sampler2D picture;
uniform float coverage; // 0 for light that only adds

out vec4 result;

// From -0.5 to 0.5, changing over about one unit.
float patches(vec2 at)
{
    vec2 cell = floor(at), share = fract(at);
    share *= share * (3.0 - 2.0 * share);
    vec4 mixed = fract((cell.xxyy + vec4(0.0, 1.0, 0.0, 1.0)) * vec4(0.3183, 0.3183, 0.3679, 0.3679) + 0.13) * 23.0;
    vec4 corners = fract(mixed.xyxy * mixed.zzww * (mixed.xyxy + mixed.zzww));
    vec2 rows = mix(corners.xz, corners.yw, share.x);
    return mix(rows.x, rows.y, share.y) - 0.5;
}

// Faint patches on level ground, so that a lawn or a road is not one flat colour, and is seen to pass underfoot.
float mottling(vec3 world, vec3 normal, float range)
{
    vec2 turned = world.xz * mat2(0.8, 0.6, -0.6, 0.8);
    float fine = patches(turned.yx * 2.3) * saturate(1.0 - range * 0.025);
    return 1.0 + saturate(normal.y * 5.0 - 4.0) * (patches(turned * 0.19) * 0.07 + fine * 0.045);
}

vec3 shade(vec3 own, vec3 view, float range)
{
#ifdef UNLIT
    return own;
#else
    vec3 world = eye + fromEyeAndGloss.xyz, normal = facing, shaded = inShadeAndGlow.rgb, sunlit = inSun;
#ifdef TWOSIDED
    normal = normalize(gl_FrontFacing ? normal : -normal);
    daylightOn(normal, shaded, sunlit);
#endif
    float sunshine = readShadows();
    vec3 light = mix(shaded, sunlit, sunshine);

    // For highlights: what is turned away from the sun has none.
    sunshine *= saturate((sunlit.r - shaded.r) * 8.0);

#if defined(WATER)
    return softenHighlights(water(own, world, view, range, sunshine));
#elif defined(FACADE)
    // Less of the sky reaches down into a street.
    light *= 1.0 - 0.13 * lobe(1.0 - max(world.y, 0.0), 0.12);
    return softenHighlights(facade(own, vec2(nearAndU.w, farAndV.w), normal, view, light, sunshine));
#else
#ifdef MOTTLED
    own *= mottling(world, normal, range);
#endif
    vec3 lit = own * light;
#ifdef GLOSSY
    lit = withShine(lit, normalize(normal), view, fromEyeAndGloss.w, sunshine);
#endif
    return softenHighlights(mix(lit, own * 1.3, inShadeAndGlow.w));
#endif
#endif
}

void main()
{
    vec4 own = paint;
#ifdef TEXTURED
    vec4 texel = texture(picture, vec2(nearAndU.w, farAndV.w));
    own *= vec4(texel.rgb / max(texel.a, 0.002), texel.a);
#endif
    vec3 fromEye = fromEyeAndGloss.xyz;
    float range = length(fromEye);
    vec3 colour = shade(own.rgb, fromEye / range, range);
    float presence = smoothstep(0.0, 1.0, (fadeEnd - length(fromEye * vec3(1.0, HEIGHT_WEIGHT, 1.0))) * fadePerMetre);

#ifdef FOGGY
    float depth = saturate((range - fogStart) * fogPerMetre);
    float fog = depth * mix(1.0, depth, 0.6) * fogLimit;
#else
    const float fog = 0.0;
#endif

#ifdef BLENDED
    result = vec4(mix(colour, fogColour * coverage, fog), coverage) * (own.a * presence);
#else
    // The sky is drawn later, and shows through by as much as alpha falls short of 1.
    result = vec4(mix(colour, fogColour, fog), presence);
#endif
}
