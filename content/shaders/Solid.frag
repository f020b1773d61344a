#version 330
// Lit like the drawn art: a base tone, one plum shade and one highlight, with soft steps between them.
in vec3 normal;
in vec4 colorAndGloss;
uniform vec4 tint;
out vec4 result;

// In the camera's space: from the upper left, and from the viewer's side.
const vec3 Light = normalize(vec3(-0.5, 0.65, -0.6));
const vec3 Glint = normalize(vec3(-0.55, 0.62, -0.6));
const vec3 Bounce = normalize(vec3(0.8, -0.45, -0.15));
const vec3 Shade = vec3(0.76, 0.64, 0.74);
const vec3 Sun = vec3(1.0, 0.97, 0.88);

void main()
{
    vec3 n = normalize(normal);
    vec3 base = colorAndGloss.rgb * tint.rgb;
    float gloss = colorAndGloss.a;
    float light = dot(n, Light);

    float lit = 0.65 * smoothstep(0.0, 0.3, light) + 0.35 * smoothstep(-0.6, 0.8, light);
    vec3 color = base * mix(Shade, vec3(1.0), lit);
    color += base * (0.1 + 0.2 * gloss) * smoothstep(0.7, 0.9, dot(n, Bounce));

    float glint = dot(n, Glint);
    color = mix(color, Sun, (0.12 + 0.25 * gloss) * smoothstep(0.86, 0.92, glint));
    color = mix(color, Sun, min(1.0, 1.5 * gloss) * smoothstep(0.965, 0.985, glint));
    result = vec4(color, 1.0);
}
