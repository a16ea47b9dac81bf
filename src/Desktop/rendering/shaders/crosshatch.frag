// The picture as a pen drawing: the darker a place, the more layers of strokes.

uniform sampler2D picture;
uniform vec2 pixel;
uniform float spacing;
uniform float clock;

in vec2 coordinates;

out vec4 result;

float brightness(vec2 offset) { return dot(texture(picture, coordinates + offset * pixel).rgb, vec3(0.3, 0.55, 0.15)); }

float strokes(float across) { return saturate(1.2 - abs(fract(across / spacing) - 0.5) * spacing); }

void main()
{
    vec2 at = gl_FragCoord.xy + sin(gl_FragCoord.yx * 0.06 + floor(clock * 6.0) * 2.4) * 0.6;
    float here = brightness(vec2(0.0));
    vec4 layers = vec4(strokes(at.x + at.y), strokes(at.x - at.y), strokes(at.x + at.y + spacing * 0.5), strokes(at.x - at.y + spacing * 0.5));
    layers *= clamp((vec4(0.72, 0.55, 0.38, 0.22) - here) * 10.0, 0.0, 1.0);

    float outline = saturate((abs(brightness(vec2(1.0, 0.0)) - here) + abs(brightness(vec2(0.0, 1.0)) - here)) * 7.0 - 0.2);
    float ink = max(outline, max(max(layers.x, layers.y), max(layers.z, layers.w)));
    result = vec4(mix(vec3(0.96, 0.94, 0.88), vec3(0.10, 0.11, 0.16), ink), 1.0);
}
