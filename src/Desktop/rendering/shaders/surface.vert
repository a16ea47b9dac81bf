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

// Packed four by four, since each one costs a software rasteriser time for every triangle.
out vec4 fromEyeAndGloss;
out vec4 normalAndGlow;
out vec4 paint;
out vec2 coordinates;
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
    normalAndGlow = vec4(dot(x.xyz, unscaled), dot(y.xyz, unscaled), dot(z.xyz, unscaled), finish.y);
    paint = colour * tint;
    coordinates = uv * uvTransform.xy + uvTransform.zw;
#endif
}
