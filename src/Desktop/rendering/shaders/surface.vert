layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 colour;
layout(location = 4) in vec2 finish;

// The rows of the instance's matrix, and its tint.
layout(location = 5) in vec4 placeX;
layout(location = 6) in vec4 placeY;
layout(location = 7) in vec4 placeZ;
layout(location = 8) in vec4 tint;

#ifdef SKINNED
layout(location = 9) in vec3 weight; // first bone, second bone, the second's share of 255
uniform vec4 bones[3 * MOST_BONES];
#endif

#ifdef DEPTHONLY
uniform mat4 toShadowMap;
#else
uniform vec4 uvTransform;

#define VARYING out
#include varyings.glsl
#include daylight.glsl

// A map is read a little way off the surface, or the surface would shade itself.
vec3 inShadowBox(vec4 world, vec4 scale, vec4 offset)
{
    return (toSunSpace * (world + vec4(facing * scale.w * 1.4, 0.0))).xyz * scale.xyz + offset.xyz;
}
#endif

void main()
{
#ifdef SKINNED
    int first = int(weight.x) * 3, second = int(weight.y) * 3;
    float share = weight.z / 255.0;
    vec4 x = mix(bones[first], bones[second], share);
    vec4 y = mix(bones[first + 1], bones[second + 1], share);
    vec4 z = mix(bones[first + 2], bones[second + 2], share);
#else
    vec4 x = placeX, y = placeY, z = placeZ;
#endif
    vec4 local = vec4(position, 1.0);
    vec4 world = vec4(dot(x, local), dot(y, local), dot(z, local), 1.0);

#ifdef DEPTHONLY
    gl_Position = toShadowMap * world;
#else
    gl_Position = viewProjection * world;
    vec3 unscaled = normal / (x.xyz * x.xyz + y.xyz * y.xyz + z.xyz * z.xyz + 1e-12);
    fromEyeAndGloss = vec4(world.xyz - eye, finish.x);
    facing = normalize(vec3(dot(x.xyz, unscaled), dot(y.xyz, unscaled), dot(z.xyz, unscaled)) + 1e-12);
    paint = colour * tint;

    vec3 shaded, sunlit;
    daylightOn(facing, shaded, sunlit);
    inShadeAndGlow = vec4(shaded, finish.y);
    inSun = sunlit;

    vec2 coordinates = uv * uvTransform.xy + uvTransform.zw;
#ifdef FARSHADOWSONLY
    nearAndU = vec4(0.0, 0.0, 0.0, coordinates.x);
#else
    nearAndU = vec4(inShadowBox(world, nearShadowScale, nearShadowOffset), coordinates.x);
#endif
    farAndV = vec4((inShadowBox(world, farShadowScale, farShadowOffset) + 0.5) * vec3(FAR_TEXELS, FAR_TEXELS, 1.0), coordinates.y);
#endif
}
