namespace Pipstorm.Desktop;

/// <summary>
/// The off-screen textures of a 3D camera. Solids are drawn at twice the screen's resolution, which smooths their edges.
/// PERF: the textures cover only the part of the screen that the solids take up, and passes run only close around each.
/// </summary>
internal sealed class SolidLayer
{
    public const float Supersampling = 2;

    /// <summary>The room that passes get around a solid, in pixels of a 1080-line screen.</summary>
    private const float Margin = 8;
    private const float SizeStep = 64;

    private RenderTarget[] targets = [];

    /// <summary>The pixels of the screen that the textures stand for.</summary>
    public Rect Region { get; private set; }

    /// <summary>Rectangles of the screen that hold all the solids and do not overlap.</summary>
    public List<Rect> Areas { get; } = [];

    /// <summary>A pixel of a 1080-line screen in this screen's pixels, but not so small that an outline would vanish.</summary>
    public float PixelSize { get; private set; }

    public RenderTarget Supersampled => targets[^1];

    public RenderTarget this[FrameTexture texture] => targets[(int)texture];

    public void Cover(List<Solid> solids, Rect screen)
    {
        PixelSize = Math.Max(0.3f, screen.Height / 1080);
        Areas.Clear();
        foreach (var solid in solids)
        {
            var area = solid.ScreenBounds.Inflated(Margin * PixelSize).Intersect(screen);
            AddArea(Rect.Between(Vector2.Truncate(area.Min), Vector2.Round(area.Max)));
        }
        var all = Areas[0];
        foreach (var area in Areas)
            all = Union(all, area);

        // Throws need the same room again and again, so the textures shrink only with the window.
        var needed = Vector2.Truncate(all.Size / SizeStep + Vector2.One) * SizeStep;
        var size = Vector2.Min(Vector2.Max(Region.Size, needed), screen.Size + new Vector2(SizeStep));
        if (size != Region.Size)
            Allocate(size);
        Region = new Rect(all.Min, size);
    }

    /// <summary>Where a rectangle of the screen lies in the textures.</summary>
    public Rect UvOf(Rect area) => new((area.Min - Region.Min) / Region.Size, area.Size / Region.Size);

    private static Rect Union(Rect a, Rect b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    private void AddArea(Rect area)
    {
        for (int i = 0; i < Areas.Count; i++)
        {
            if (!Areas[i].Overlaps(area))
                continue;
            area = Union(area, Areas[i]);
            Areas.RemoveAt(i);
            i = -1;
        }
        Areas.Add(area);
    }

    private void Allocate(Vector2 size)
    {
        foreach (var target in targets)
            target.Dispose();
        targets =
        [
            .. Enum.GetValues<FrameTexture>()
                .Select(texture => new RenderTarget(texture == FrameTexture.Mask ? size * Supersampling : size)),
            new RenderTarget(size * Supersampling, hasDepth: true),
        ];
    }
}
