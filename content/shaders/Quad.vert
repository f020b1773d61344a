#version 330
layout(location = 0) in vec2 position;
layout(location = 1) in vec2 cornerUv;
layout(location = 2) in vec4 cornerColor;
uniform vec4 pixelToClip;
noperspective out vec2 uv;
noperspective out vec4 color;

void main()
{
    uv = cornerUv;
    color = cornerColor;
    gl_Position = vec4(position * pixelToClip.xy + pixelToClip.zw, 0.0, 1.0);
}
