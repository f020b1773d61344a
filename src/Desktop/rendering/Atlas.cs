using SkiaSharp;

namespace Pipstorm.Desktop;

/// <summary>
/// The one texture that holds every small picture and glyph, packed in shelves. When it is full it starts again empty,
/// and what is still in use is painted anew as it is drawn; that is what bounds its memory.
/// </summary>
internal sealed class Atlas
{
    private const int Margin = 1;
    private const int ShelfStep = 8;

    private readonly QuadBatch batch;
    private readonly List<(int Y, int Height, int Used)> shelves = [];
    private GlTexture texture = null!;
    private int side;

    public Atlas(QuadBatch batch) => this.batch = batch;

    /// <summary>Every raster handed out so far has become invalid.</summary>
    public event Action? Emptied;

    /// <summary>Plain white wherever it is sampled.</summary>
    public Raster White { get; private set; }

    public bool Takes(Vector2 size) => size.X <= side / 4 && size.Y <= side / 4;

    /// <summary>Makes sure that a screen's worth of art fits at this height.</summary>
    public void FitScreen(float height)
    {
        int wanted = height > 1600 ? 8192 : 4096;
        if (wanted <= side)
            return;
        batch.Flush();
        texture?.Dispose();
        side = wanted;
        texture = new GlTexture(side, side);
        Empty();
    }

    public Raster Add(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = Painting.Paint(width, height, Margin, paint);
        if (FindRoom(bitmap.Width, bitmap.Height) is not var (x, y))
        {
            Empty();
            return Add(width, height, paint);
        }
        texture.Write(x, y, bitmap.Width, bitmap.Height, bitmap.GetPixels());
        var size = new Vector2(width, height);
        var uv = new Rect(new Vector2(x + Margin, y + Margin + height) / side, new Vector2(width, -height) / side);
        return new Raster(texture, uv, size);
    }

    private void Empty()
    {
        batch.Flush();
        shelves.Clear();
        var white = Add(2, 2, canvas => canvas.Clear(SKColors.White));
        White = white with { Uv = new Rect(white.Uv.Center, Vector2.Zero) };
        Emptied?.Invoke();
    }

    private (int X, int Y)? FindRoom(int width, int height)
    {
        int top = 0;
        for (int i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            if (shelf.Height >= height && shelf.Height <= height * 3 / 2 + ShelfStep && shelf.Used + width <= side)
            {
                shelves[i] = shelf with { Used = shelf.Used + width };
                return (shelf.Used, shelf.Y);
            }
            top += shelf.Height;
        }
        int shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (top + shelfHeight > side)
            return null;
        shelves.Add((top, shelfHeight, width));
        return (0, top);
    }
}
