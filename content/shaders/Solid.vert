#version 330
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in float vertexGloss;
uniform mat4 toView;
uniform mat4 projection;
out vec3 normal;
out vec4 colorAndGloss;

void main()
{
    normal = mat3(toView) * vertexNormal;
    colorAndGloss = vec4(vertexColor.rgb, vertexGloss);
    gl_Position = projection * toView * vec4(position, 1.0);
}
