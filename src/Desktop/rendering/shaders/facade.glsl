// Windows, drawn from coordinates that count bays and storeys. Every edge is averaged over the pixel, so that nothing shimmers.

uniform vec4 windowShape; // size, then panes across and up
uniform vec3 glassColour;
uniform vec3 frameColour;

// As fractions of a bay, which is about three metres.
const float FRAME = 0.024;
const float GLAZING_BAR = 0.016;
const float RECESS = 0.05;

// The share of a pixel's footprint that lies on stripes of this width, centred between whole numbers.
vec2 stripes(vec2 at, vec2 width, vec2 footprint)
{
    vec2 from = at + 0.5 * (width - footprint) - 0.5, to = from + footprint;
    return ((floor(to) - floor(from)) * width + min(fract(to), width) - min(fract(from), width)) / footprint;
}

float boxes(vec2 at, vec2 size, vec2 footprint)
{
    vec2 cover = stripes(at, size, footprint);
    return cover.x * cover.y;
}

float chance(vec2 cell)
{
    vec2 mixed = fract(cell * vec2(0.3183, 0.3679) + vec2(0.11, 0.17)) * 23.0;
    return fract(mixed.x * mixed.y * (mixed.x + mixed.y));
}

vec3 pane(vec2 at, float luck, float nearness, vec3 normal, vec3 view, vec3 light, float sunshine, float blur)
{
    float height = (at.y - 0.5) / windowShape.y + 0.5;
    vec3 room = glassColour * (0.66 + (luck - 0.5) * 0.34 * nearness) * (0.55 + 0.45 * light);

    // Some have a blind part of the way down, and a few a lamp on.
    float blind = saturate((height - 0.35 - fract(luck * 7.0) * 2.2) / blur) * nearness;
    room = mix(room, vec3(0.80, 0.77, 0.68) * light, blind * 0.42);
    room = mix(room, vec3(1.0, 0.84, 0.55), step(0.965, luck) * nearness * 0.5 * (1.0 - 0.6 * sunshine));

    // No pane sits quite true, so each mirrors a slightly different piece of sky.
    vec3 mirrored = reflect(view, normal);
    float towardsSun = dot(mirrored, toSun);
    mirrored.y = mirrored.y * 0.6 + 0.08 + ((luck - 0.5) * 0.07 + (height - 0.5) * 0.06) * nearness;
    vec3 outside = surroundings(mirrored) * mix(vec3(1.0), glassColour + 0.4, 0.55);
    vec3 glass = mix(room, outside, 0.30 + 0.45 * grazing(normal, view));
    return glass + sunLight * ((lobe(towardsSun, 7.0) * 0.2 + lobe(towardsSun, 120.0) * 0.5) * sunshine);
}

vec3 facade(vec3 wall, vec2 bays, vec3 normal, vec3 view, vec3 light, float sunshine)
{
    vec2 footprint = max(fwidth(bays), 1e-3);
    vec2 at = fract(bays), size = windowShape.xy, glassSize = size - 2.0 * FRAME;
    float nearness = saturate(1.6 - 3.0 * max(footprint.x, footprint.y));
    float luck = chance(floor(bays) + floor(normal.xz * 2.9 + 0.5) * 5.0);

    // The window lies deeper than the wall, so from the side the reveal hides some of it.
    vec2 slant = vec2(dot(view.xz, vec2(-normal.z, normal.x)) * sign(dFdx(bays.x)), view.y) / max(-dot(view, normal), 0.3);
    vec2 deep = at + slant * RECESS * saturate((1.0 - max(size.x, size.y)) * 4.0);

    vec2 panes = windowShape.zw / glassSize;
    float betweenBars = boxes((deep - 0.5) * panes + 0.5 * windowShape.zw, 1.0 - GLAZING_BAR * panes, footprint * panes);
    float opening = boxes(at, size, footprint);
    float window = min(boxes(deep, size, footprint), opening);
    float glass = min(boxes(deep, glassSize, footprint), window) * betweenBars;
    float sill = boxes(at + vec2(0.0, size.y * 0.5 + 0.016), vec2(min(size.x + 0.06, 1.0), 0.032), footprint);

    vec3 frame = frameColour * light;
    wall *= light;
    return mix(wall, frame, sill * 0.8) * (1.0 - opening) + wall * 0.62 * (opening - window) + frame * 0.92 * (window - glass)
        + pane(deep, luck, nearness, normal, view, light, sunshine, footprint.y * 2.0) * glass;
}
