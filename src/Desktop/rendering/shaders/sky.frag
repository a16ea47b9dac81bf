uniform sampler2D clouds; // thickness, how far it faces up, how far it faces along the horizon

in vec3 direction;
in vec2 coordinates;

out vec4 result;

void main()
{
    vec3 view = normalize(direction);
    float towardsSun = dot(view, toSun);
    vec3 warm = sqrt(sunLight / sunLight.r);
    vec3 sky = mix(skyGradient(view.y), warm * 0.3 + 0.72, lobe(towardsSun, 3.0) * 0.28 + lobe(towardsSun, 40.0) * 0.45);
    sky += warm * (lobe(towardsSun, 500.0) * 0.35 + saturate((towardsSun - 0.99965) * 9000.0));

    vec3 cloud = texture(clouds, coordinates).xyz;
    float sunSide = (view.z * toSun.x - view.x * toSun.z) * (cloud.z - 0.5);
    float lit = saturate(cloud.y * 1.25 - 0.2 + sunSide * 0.9 - towardsSun * 0.12);
    vec3 vapour = mix(mix(horizon, zenith, 0.3) * 0.92 + vec3(0.08, 0.04, 0.05), warm * 0.22 + 0.8, lit);
    sky = mix(sky, vapour, smoothstep(0.1, 0.6, cloud.x) * saturate(0.2 + view.y * 5.0) * 0.96);

    result = vec4(mix(sky, distantSea, saturate(-view.y * 160.0) * 0.6 + saturate(-view.y * 14.0) * 0.4), 1.0);
}
