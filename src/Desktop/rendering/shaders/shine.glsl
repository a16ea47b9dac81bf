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
