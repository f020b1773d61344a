/*
 * Draws a single character by skipping it when it can't be seen, fitting size, shift and transform
 * to resting or moving text, and queuing the glyph cache's raster as a quad.
 */
namespace Pipstorm.Desktop;

public sealed partial class Renderer
{
    private const int GlyphStepsPerOctave = 3;
    private const float ShiftsPerPixel = 3;
    private const float SmallestGlyph = 6;

    public void DrawGlyph(in Glyph glyph, Vector2 origin, in Matrix3x2 toWorld, Color color)
    {
        var toPixels = toWorld * worldToPixels;
        var scale = ScaleOf(toPixels);
        var at = Vector2.Transform(origin, toPixels);
        float size = glyph.Size * Math.Max(scale.X, scale.Y);
        if (color.A <= 0 || !(size >= 1) || !batch.Clip.Inflated(2 * size).Contains(at))
            return;

        // Text at rest is laid pixel for pixel; text that is scaled or turned is filtered from a raster of about its size.
        bool isAtRest = IsAxisAligned(toPixels) && size <= GlyphCache.LargestSize
            && Math.Abs(toPixels.M11 / nativeScale - 1) < 0.01f && Math.Abs(toPixels.M22 / nativeScale - 1) < 0.01f;
        float shift = 0;
        if (isAtRest)
        {
            // Sizes snap to quarter pixels and columns to thirds, so a few rasters serve all
            // resting text. With at.X = 10.4, x is 31, column is 10 and shift is 1/3.
            size = MathF.Round(size * 4) / 4;
            float x = MathF.Round(at.X * ShiftsPerPixel);
            float column = MathF.Floor(x / ShiftsPerPixel);
            shift = (x - column * ShiftsPerPixel) / ShiftsPerPixel;
            toPixels = Matrix3x2.CreateTranslation(column, MathF.Round(at.Y));
        }
        else
        {
            size = Math.Clamp(Stepped(size, GlyphStepsPerOctave), SmallestGlyph, GlyphCache.LargestSize);
            // The cached area is measured in the raster's own pixels, so the first factor turns it
            // back into glyph units before the full transform applies.
            toPixels = Matrix3x2.CreateScale(glyph.Size / size) * (toPixels with { Translation = at });
        }

        var (raster, area) = glyphs.Get(glyph with { Size = size, Outline = MathF.Round(glyph.Outline * 200) / 200 }, shift);
        if (area.Width > 0)
            batch.Add(raster.Texture, QuadNeeds.All, area, raster.Uv, toPixels, Gl.Premultiply(color));
    }
}
