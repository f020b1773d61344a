using SkiaSharp;
using Svg.Skia;

namespace Pipstorm.Desktop;

/// <summary>Turns vector art into pixels.</summary>
public static class Painting
{
    /// <summary>The first SVG costs a fifth of a second of loading code; this spends it while the window opens.</summary>
    public static void WarmUp() => Task.Run(() =>
    {
        using var svg = new SKSvg();
        svg.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" width="9" height="9"><path d="M0 0h9v9z" stroke="#fff"/></svg>""");
    });

    /// <exception cref="ContentException">The file is missing or malformed.</exception>
    public static SKPicture Load(Sprite sprite)
    {
        using var svg = new SKSvg();
        try
        {
            svg.FromSvg(Content.ReadText(sprite.File));
        }
        catch (Exception error) when (error is not ContentException)
        {
            throw new ContentException(sprite.File, error.Message);
        }

        // Recorded again so that the parsed document, which is far larger, can go.
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new SKRect(0, 0, sprite.Size.X, sprite.Size.Y));
        canvas.DrawPicture(svg.Picture ?? throw new ContentException(sprite.File, "it is not a picture"));
        return recorder.EndRecording();
    }

    /// <summary>A premultiplied bitmap, painted within a clear margin.</summary>
    internal static SKBitmap Paint(int width, int height, int margin, Action<SKCanvas> paint)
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
    internal static SKBitmap PaintInBands(int width, int height, Action<SKCanvas> paint)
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

    internal static Action<SKCanvas> Stretched(SKPicture picture, Sprite sprite, Vector2 size) => canvas =>
    {
        canvas.Scale(size.X / sprite.Size.X, size.Y / sprite.Size.Y);
        canvas.DrawPicture(picture);
    };
}
