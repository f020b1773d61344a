using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Pipstorm.Desktop;

/// <summary>The vector art, read once and kept for as long as the process runs. Any thread may ask for it.</summary>
public static class Pictures
{
    /// <summary>What the first frame shows comes first.</summary>
    private static readonly string[] ReadingOrder =
        ["art/ui", "art/biomes", "art/inline", "art/tabs", "art/dice", "art/monsters", "art/effects", "art"];

    private static readonly ConcurrentDictionary<string, Lazy<SKPicture>> Known = [];

    /// <summary>PERF: a file takes longer to read than to paint, so another thread reads them all before they are needed.</summary>
    public static void ReadAhead() => new Thread(ReadAll) { IsBackground = true, Name = "Art reader" }.Start();

    /// <exception cref="ContentException">The file is missing or malformed.</exception>
    public static SKPicture Of(Sprite sprite) => In(sprite.File);

    private static SKPicture In(string file) => Known.GetOrAdd(file, static file => new Lazy<SKPicture>(() => Read(file))).Value;

    private static void ReadAll()
    {
        try
        {
            foreach (string file in ReadingOrder.SelectMany(folder => Content.List(folder, "*.svg")))
                In(file);
        }
        catch (ContentException)
        {
            // Whoever draws the file meets the same fault and reports it.
        }
    }

    private static SKPicture Read(string file)
    {
        using var svg = new SKSvg();
        try
        {
            svg.FromSvg(Content.ReadText(file));
        }
        catch (Exception error) when (error is not ContentException)
        {
            throw new ContentException(file, error.Message);
        }
        var picture = svg.Picture ?? throw new ContentException(file, "it is not a picture");

        // Recorded again so that the parsed document, which is far larger, can go.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }
}
