using SkiaSharp;

namespace Pipstorm.Desktop;

internal sealed partial class SpriteCache
{
    private (Art Art, float Scale, Task<SKBitmap> Painter)? preparing;

    /// <summary>
    /// Keeps a sprite ready at this scale. What is missing is painted on another thread, one picture at a time.
    /// </summary>
    public void Prepare(Sprite sprite, float scale)
    {
        var art = ArtOf(sprite);
        scale = Limited(sprite, scale);
        var nearest = Nearest(art, scale);
        nearest?.LastUsed = frame;
        if (nearest?.Scale != scale && preparing == null && !IsExact && !art.FailedToPrepare)
            preparing = (art, scale, StartPainter(sprite, PixelSize(sprite, scale)));
    }

    private static Task<SKBitmap> StartPainter(Sprite sprite, Vector2 size) =>
        Task.Run(() => Painting.Paint((int)size.X, (int)size.Y, margin: 0, Painting.Stretched(sprite, size)));

    private void CollectPrepared()
    {
        if (preparing is not var (art, scale, painter) || !painter.IsCompleted)
            return;
        preparing = null;

        // A faulty file is reported when it is drawn.
        art.FailedToPrepare = !painter.IsCompletedSuccessfully;
        if (art.FailedToPrepare)
            return;

        using var bitmap = painter.Result;
        var version = new Version(scale, Upload(bitmap), isLarge: true) { LastUsed = frame };
        art.Versions.Add(version);
        large.Add((art, version));
    }
}
