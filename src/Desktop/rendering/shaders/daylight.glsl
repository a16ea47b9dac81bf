// What to multiply a colour by, out of the sun and in it.
void daylightOn(vec3 normal, out vec3 shaded, out vec3 sunlit)
{
    float towardsSun = dot(normal, toSun);
    float direct = saturate(towardsSun);
    direct *= (1.5 - 0.55 * direct) * saturate(towardsSun * 8.0);

    // The sky is brighter on the sun's side and sunlit things throw light back, so two shaded walls never look alike.
    vec3 ambient = mix(groundLight, skyLight, normal.y * 0.5 + 0.5) * (1.0 + 0.16 * towardsSun);
    vec3 bounce = sunLight * (0.04 * saturate(-towardsSun) * (1.0 - abs(normal.y)));
    shaded = sqrt(ambient + bounce);

    // A painter's licence: where the sun falls the blue of the sky gives way, so that light is golden beside the shade.
    sunlit = sqrt(ambient * (1.0 - 0.36 * direct) + bounce + sunLight * direct);
}
