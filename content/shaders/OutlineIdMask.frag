#version 330
// Red is coverage and green the solid's id, so that a filtered fetch still tells both.
uniform float _Id;
out vec4 result;

void main()
{
    result = vec4(1.0, _Id, 0.0, 1.0);
}
