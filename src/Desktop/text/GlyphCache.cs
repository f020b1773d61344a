/*
 * Remembers painted characters by glyph and shift. On a miss, Get has Paint take the outline from
 * SystemFonts and draw it into the atlas. An emptied atlas or a new language makes the stored
 * images stale, so either event clears them.
 */
using SkiaSharp;

namespace Pipstorm.Desktop;

/// <summary>Rasterises characters into the atlas.</summary>
internal sealed class GlyphCache
{
    /// <summary>The largest em size that is rasterised, in pixels; larger text is magnified.</summary>
    public const float LargestSize = 256;

    private readonly Dictionary<(Glyph Glyph, float Shift), GlyphImage> images = [];
    private readonly Atlas atlas;
    private readonly SystemFonts fonts;

    public GlyphCache(Atlas atlas, SystemFonts fonts)
    {
        (this.atlas, this.fonts) = (atlas, fonts);
        atlas.Emptied += images.Clear;
        fonts.LanguageChanged += images.Clear;
    }

    /// <summary>A glyph whose size is in pixels, moved to the right by a fraction of a pixel.</summary>
    public GlyphImage Get(in Glyph glyph, float shift)
    {
        // The image is stored once Paint has returned, so it outlives a clearing that Paint itself
        // sets off.
        if (!images.TryGetValue((glyph, shift), out var image))
            images[(glyph, shift)] = image = Paint(glyph, shift);
        return image;
    }

    private GlyphImage Paint(Glyph glyph, float shift)
    {
        using var shape = fonts.Shape(glyph.CodePoint, glyph.Bold, glyph.Size);
        if (shape.IsEmpty)
            return default;
        float outline = glyph.Outline * glyph.Size;
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // The extra pixel leaves room for soft edges and the shift: 0.3 to 7.6 with an outline of
        // 2 becomes -2.7 to 10.6, hence columns -3 to 11.
        var bounds = SKRectI.Ceiling(SKRect.Inflate(shape.Bounds, outline + 1, outline + 1), outwards: true);
        var raster = atlas.Add(bounds.Width, bounds.Height, canvas =>
        {
            canvas.Translate(shift - bounds.Left, -bounds.Top);
            canvas.DrawPath(shape, paint);
            if (outline <= 0)
                return;
            // A stroke is centred on the path, so only half its width shows outside.
            using var stroke = paint.Clone();
            (stroke.Style, stroke.StrokeWidth, stroke.StrokeJoin) = (SKPaintStyle.Stroke, 2 * outline, SKStrokeJoin.Round);
            canvas.DrawPath(shape, stroke);
        });
        // The area counts upwards: a top of -20 and a bottom of 5 give 25 pixels from -5.
        return new GlyphImage(raster, new Rect(bounds.Left, -bounds.Bottom, bounds.Width, bounds.Height));
    }
}
