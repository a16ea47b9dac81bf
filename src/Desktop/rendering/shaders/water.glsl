uniform sampler2D ripples;

vec3 water(vec3 own, vec3 world, vec3 view, float range, float sunshine)
{
    vec3 swell = texture(ripples, world.xz * 0.013 + seconds * vec2(0.006, 0.004)).xyz - 0.5;
    vec3 chop = texture(ripples, world.zx * vec2(0.047, 0.061) - seconds * vec2(0.021, 0.013)).xyz - 0.5;
    vec2 slope = (swell.xy * 0.5 + chop.yx * 0.6) / (1.0 + range * 0.003);
    vec3 normal = normalize(vec3(slope.x, 1.0, slope.y));

    vec3 mirrored = reflect(view, normal);
    vec3 body = own * (0.72 + 0.28 * sunshine + 0.16 * swell.z + 0.3 * dot(slope, toSun.xz));
    float edge = grazing(normal, -abs(view.y) * vec3(0.0, 1.0, 0.0) + view * vec3(1.0, 0.0, 1.0));
    vec3 colour = mix(body, skyGradient(abs(mirrored.y) + 0.1), 0.05 + 0.5 * edge * edge);

    float towardsSun = dot(mirrored, toSun);
    return colour + sunLight * ((lobe(towardsSun, 14.0) * 0.13 + lobe(towardsSun, 320.0) * 0.9) * sunshine);
}
