// The picture, filtered to the window's size.

uniform sampler2D picture;

in vec2 coordinates;

out vec4 result;

void main() { result = vec4(texture(picture, coordinates).rgb, 1.0); }
