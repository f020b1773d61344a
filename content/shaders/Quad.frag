#version 330
// This runs for every pixel of the game, on software renderers too: keep it to one fetch and one product.
noperspective in vec2 uv;
noperspective in vec4 color;
uniform sampler2D picture;
out vec4 result;

void main()
{
    result = texture(picture, uv) * color;
}
