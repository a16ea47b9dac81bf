layout(location = 0) in vec3 position;
layout(location = 2) in vec2 uv;

out vec3 direction;
out vec2 coordinates;

void main()
{
    direction = position;
    coordinates = uv + vec2(skyTurns, 0.0);
    gl_Position = viewProjection * vec4(eye + position * skyRadius, 1.0);
}
