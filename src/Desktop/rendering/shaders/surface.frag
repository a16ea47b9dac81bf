#include shadow.glsl
#include light.glsl
#include facade.glsl
#include water.glsl

uniform sampler2D picture;
uniform float coverage; // 0 for light that only adds

in vec4 fromEyeAndGloss;
in vec4 normalAndGlow;
in vec4 paint;
in vec2 coordinates;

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
    vec3 world = eye + fromEyeAndGloss.xyz;
    vec3 normal = normalize(normalAndGlow.xyz);
#ifdef TWOSIDED
    normal = gl_FrontFacing ? normal : -normal;
#endif
    float sunshine = sunshineAt(world, normal) * saturate(dot(normal, toSun) * 8.0);

#if defined(WATER)
    return softenHighlights(water(own, world, view, range, sunshine));
#elif defined(FACADE)
    // Less of the sky reaches down into a street.
    vec3 light = lightOn(normal, sunshine) * (1.0 - 0.13 * lobe(1.0 - max(world.y, 0.0), 0.12));
    return softenHighlights(facade(own, coordinates, normal, view, light, sunshine));
#else
#ifdef MOTTLED
    own *= mottling(world, normal, range);
#endif
    vec3 lit = own * lightOn(normal, sunshine);
#ifdef GLOSSY
    lit = withShine(lit, normal, view, fromEyeAndGloss.w, sunshine);
#endif
    return softenHighlights(mix(lit, own * 1.3, normalAndGlow.w));
#endif
#endif
}

void main()
{
    vec4 own = paint;
#ifdef TEXTURED
    vec4 texel = texture(picture, coordinates);
    own *= vec4(texel.rgb / max(texel.a, 0.002), texel.a);
#endif
    float squared = dot(fromEyeAndGloss.xyz, fromEyeAndGloss.xyz), perMetre = inversesqrt(squared), range = squared * perMetre;
    vec3 colour = shade(own.rgb, fromEyeAndGloss.xyz * perMetre, range);

    float depth = saturate((range - fogStart) * fogPerMetre);
    float fog = depth * mix(1.0, depth, 0.6) * fogLimit;
    float presence = smoothstep(0.0, 1.0, (fadeEnd - length(fromEyeAndGloss.xyz * vec3(1.0, heightWeight, 1.0))) * fadePerMetre);

#ifdef BLENDED
    result = vec4(mix(colour, fogColour * coverage, fog), coverage) * (own.a * presence);
#else
    // The sky is drawn later, and shows through by as much as alpha falls short of 1.
    result = vec4(mix(colour, fogColour, fog), presence);
#endif
}
