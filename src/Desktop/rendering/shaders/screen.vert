out vec2 coordinates;

// One triangle that covers the picture.
void main()
{
    coordinates = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(coordinates * 2.0 - 1.0, 0.0, 1.0);
}
