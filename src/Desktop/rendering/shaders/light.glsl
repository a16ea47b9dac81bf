// What to multiply a colour by.
vec3 lightOn(vec3 normal, float sunshine)
{
    float facing = dot(normal, toSun);
    float direct = saturate(facing);
    direct *= 1.5 - 0.55 * direct;

    // The sky is brighter on the sun's side and sunlit things throw light back, so two shaded walls never look alike.
    vec3 ambient = mix(groundLight, skyLight, normal.y * 0.5 + 0.5) * (1.0 + 0.16 * facing);
    vec3 bounce = sunLight * (0.04 * saturate(-facing) * (1.0 - abs(normal.y)));

    // A painter's licence: where the sun falls the blue of the sky gives way, so that light is golden beside the shade.
    direct *= sunshine;
    return sqrt(ambient * (1.0 - 0.36 * direct) + bounce + sunLight * direct);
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
