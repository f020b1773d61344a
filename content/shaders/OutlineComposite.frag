#version 330
// A pixel is outline where a solid nearer than its own lies within the thickness. Nearer solids have higher ids.
noperspective in vec2 uv;
uniform sampler2D _BlitTexture;
uniform sampler2D _IdTex;
uniform vec4 _PixelSize;
uniform vec4 _OutlineColor;
uniform vec4 _Thickness;
out vec4 result;

const int Taps = 12;
const float IdTolerance = 0.02;

void main()
{
    vec2 here = texture(_IdTex, uv).rg;
    float ownId = here.g / max(here.r, 0.001);
    float anySolid = here.r;
    float nearerSolid = 0.0;
    for (int i = 0; i < Taps; i++)
    {
        float angle = 6.2831853 * float(i) / float(Taps);
        vec2 there = texture(_IdTex, uv + vec2(cos(angle), sin(angle)) * _Thickness.x * _PixelSize.xy).rg;
        anySolid = max(anySolid, there.r);
        nearerSolid = max(nearerSolid, there.r * step((ownId + IdTolerance) * there.r, there.g));
    }

    vec4 outline = vec4(_OutlineColor.rgb, 1.0) * _OutlineColor.a;
    vec4 image = texture(_BlitTexture, uv);
    image += outline * anySolid * (1.0 - image.a);
    result = mix(image, vec4(_OutlineColor.rgb, 1.0), nearerSolid * here.r * _OutlineColor.a);
}
