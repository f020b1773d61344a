using SkiaSharp;

namespace Pipstorm.Desktop;

/// <summary>Turns vector art into pixels.</summary>
internal static class Painting
{
    /// <summary>A premultiplied bitmap, painted within a clear margin.</summary>
    public static SKBitmap Paint(int width, int height, int margin, Action<SKCanvas> paint)
    {
        var bitmap = new SKBitmap(width + 2 * margin, height + 2 * margin, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(margin, margin);
        canvas.ClipRect(new SKRect(0, 0, width, height));
        paint(canvas);
        return bitmap;
    }

    /// <summary>PERF: a backdrop takes one core more than half a second, so all cores share it.</summary>
    public static SKBitmap PaintInBands(int width, int height, Action<SKCanvas> paint)
    {
        const int BandHeight = 64;
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Parallel.For(0, (height + BandHeight - 1) / BandHeight, band =>
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.ClipRect(SKRect.Create(0, band * BandHeight, width, BandHeight));
            canvas.Clear();
            paint(canvas);
        });
        return bitmap;
    }

    /// <exception cref="ContentException">The sprite's file is missing or malformed.</exception>
    public static Action<SKCanvas> Stretched(Sprite sprite, Vector2 size)
    {
        var picture = Pictures.Of(sprite);
        return canvas =>
        {
            canvas.Scale(size.X / sprite.Size.X, size.Y / sprite.Size.Y);
            canvas.DrawPicture(picture);
        };
    }
}
