// Blurs along edges, and only along them.

uniform sampler2D picture;
uniform vec2 pixel;

in vec2 coordinates;

out vec4 result;

vec3 at(vec2 offset) { return textureLod(picture, coordinates + offset * pixel, 0.0).rgb; }

void main()
{
    vec3 own = texelFetch(picture, ivec2(gl_FragCoord.xy), 0).rgb;
    const vec3 BRIGHTNESS = vec3(0.3, 0.55, 0.15);
    float rising = dot(at(vec2(0.5, 0.5)) - at(vec2(-0.5, -0.5)), BRIGHTNESS);
    float falling = dot(at(vec2(0.5, -0.5)) - at(vec2(-0.5, 0.5)), BRIGHTNESS);
    vec2 along = vec2(falling - rising, falling + rising);
    vec2 size = abs(along);
    along = clamp(along / (min(size.x, size.y) * 2.0 + 0.03), -1.6, 1.6);
    result = vec4(mix(own, 0.5 * (at(along * 0.7) + at(-along * 0.7)), 0.72), 1.0);
}
