using System.Diagnostics;
using SkiaSharp;

namespace Pipstorm.Desktop;

/// <summary>
/// Rasterises sprites at the scales at which they are drawn. Pictures too large for the atlas get a texture each.
/// </summary>
internal sealed partial class SpriteCache
{
    /// <summary>
    /// In pixels: a sprite 512 units long is held to 8 pixels per unit.
    /// </summary>
    private const int LongestSide = 4096;
    private const int FramesToSettle = 10;
    private const int FramesKept = 300;
    private static readonly TimeSpan PaintingPerFrame = TimeSpan.FromMilliseconds(1.5);

    private readonly Atlas atlas;
    private readonly List<Art> arts = [];
    /// <summary>
    /// These versions are also in their art's list, so both lists must change together.
    /// </summary>
    private readonly List<(Art Art, Version Version)> large = [];
    private TimeSpan painted;
    private long frame;

    public SpriteCache(Atlas atlas)
    {
        this.atlas = atlas;
        // An emptied atlas no longer holds its rasters, so their versions must go; large ones have
        // textures of their own.
        atlas.Emptied += () => arts.ForEach(art => art.Versions.RemoveAll(version => !version.IsLarge));
    }

    /// <summary>Never lets another size stand in, however long the frame takes.</summary>
    public bool IsExact { get; set; }

    public void BeginFrame()
    {
        frame++;
        painted = TimeSpan.Zero;
        CollectPrepared();

        // The size at which a large picture was drawn last stays, so that its panel opens again without a hitch.
        for (int i = large.Count - 1; i >= 0; i--)
        {
            // A version last drawn in frame 100 goes in frame 401 if its sprite has since been
            // drawn at another size. In exact mode it goes after one idle frame.
            var (art, version) = large[i];
            if (frame - version.LastUsed <= (IsExact ? 1 : FramesKept) || (!IsExact && version.LastUsed >= art.LastUsed))
                continue;
            version.Raster.Texture.Dispose();
            art.Versions.Remove(version);
            large.RemoveAt(i);
        }
    }

    /// <summary>The sprite at about this many pixels to the unit; null when its file is faulty, which is logged once.</summary>
    public Raster? Get(Sprite sprite, float scale)
    {
        var art = ArtOf(sprite);
        scale = Limited(sprite, scale);
        var version = Nearest(art, scale);
        if (version == null)
        {
            version = Paint(art, sprite, scale);
        }
        else if (version.Scale != scale && IsWorthPainting(art, sprite, scale))
        {
            // A large picture that is only too sharp can stand in for as long as another thread needs.
            if (version.IsLarge && version.Scale > scale && !IsExact)
                Prepare(sprite, scale);
            else
                version = Paint(art, sprite, scale);
        }
        // Version and art get the same stamp, which is how BeginFrame recognises the size drawn
        // last.
        version?.LastUsed = art.LastUsed = frame;
        return version?.Raster;
    }

    private static float Limited(Sprite sprite, float scale) =>
        Math.Min(scale, LongestSide / Math.Max(sprite.Size.X, sprite.Size.Y));

    private static Vector2 PixelSize(Sprite sprite, float scale) => Vector2.Max(Vector2.One, Vector2.Round(sprite.Size * scale));

    private Art ArtOf(Sprite sprite)
    {
        // A sprite's index is its place in the list, so gaps are filled: index 5 in an empty list
        // adds six entries.
        while (arts.Count <= sprite.Index)
            arts.Add(new Art());
        return arts[sprite.Index];
    }

    private static Version? Nearest(Art art, float scale)
    {
        Version? nearest = null;
        float least = float.MaxValue;
        foreach (var version in art.Versions)
        {
            // The ratio treats too large and too small alike: for a wanted scale of 2, a version
            // at 3 (ratio 1.5) beats one at 1 (ratio 2).
            float ratio = Math.Max(version.Scale / scale, scale / version.Scale);
            if (ratio < least)
                (nearest, least) = (version, ratio);
        }
        return nearest;
    }

    private static bool IsOpaque(SKBitmap bitmap)
    {
        var pixels = bitmap.GetPixelSpan();
        // Alpha is the fourth byte of each Rgba8888 pixel, and one translucent pixel means that
        // the picture needs blending.
        for (int alpha = 3; alpha < pixels.Length; alpha += 4)
        {
            if (pixels[alpha] < byte.MaxValue)
                return false;
        }
        return true;
    }

    // PERF: while sizes are on the move (a tween, a window being dragged larger) the nearest one stands in.
    private bool IsWorthPainting(Art art, Sprite sprite, float scale)
    {
        if (IsExact)
            return true;
        // The budget is checked before painting, so the last raster of a frame may overrun it.
        if (atlas.Takes(sprite.Size * Math.Max(scale, 1)))
            return painted < PaintingPerFrame;
        // A new scale restarts the wait: one first wanted in frame 200 and unchanged since is
        // painted in frame 210.
        if (art.Wanted.Scale != scale)
            art.Wanted = (scale, frame);
        return frame - art.Wanted.Since >= FramesToSettle;
    }

    private Version? Paint(Art art, Sprite sprite, float scale)
    {
        long start = Stopwatch.GetTimestamp();
        if (!art.IsReadable(sprite))
            return null;
        var size = PixelSize(sprite, scale);
        var paint = Painting.Stretched(sprite, size);
        bool isLarge = !atlas.Takes(size);
        // Keeps the scale asked for, not the one implied by rounded pixel sizes, because Get
        // compares scales for exact equality.
        var version = new Version(scale, isLarge ? PaintLarge(size, paint) : atlas.Add((int)size.X, (int)size.Y, paint), isLarge);
        art.Versions.Add(version);
        if (isLarge)
            large.Add((art, version));
        // First paints, which don't wait for the budget, use it up as well.
        painted += Stopwatch.GetElapsedTime(start);
        return version;
    }

    private static Raster PaintLarge(Vector2 size, Action<SKCanvas> paint)
    {
        using var bitmap = Painting.PaintInBands((int)size.X, (int)size.Y, paint);
        return Upload(bitmap);
    }

    private static Raster Upload(SKBitmap bitmap)
    {
        var texture = new GlTexture(bitmap.Width, bitmap.Height);
        texture.Write(0, 0, bitmap.Width, bitmap.Height, bitmap.GetPixels());
        return new Raster(texture, new Rect(0, 1, 1, -1), new Vector2(bitmap.Width, bitmap.Height), IsOpaque(bitmap));
    }

    private sealed class Version(float scale, Raster raster, bool isLarge)
    {
        public float Scale => scale;
        public Raster Raster => raster;
        public bool IsLarge => isLarge;
        public long LastUsed { get; set; }
    }

    private sealed class Art
    {
        private bool? isReadable;

        public List<Version> Versions { get; } = [];
        public (float Scale, long Since) Wanted { get; set; }

        public long LastUsed { get; set; }

        public bool FailedToPrepare { get; set; }

        /// <summary>
        /// Null means not yet tried. A failure is remembered too, so a faulty file is neither read
        /// nor logged again here.
        /// </summary>
        public bool IsReadable(Sprite sprite) => isReadable ??= TryRead(sprite);

        private static bool TryRead(Sprite sprite)
        {
            try
            {
                // The result can be dropped because Pictures keeps it for the painting that
                // follows.
                Pictures.Of(sprite);
                return true;
            }
            catch (ContentException error)
            {
                Log.Error(error.Message);
                return false;
            }
        }
    }
}
