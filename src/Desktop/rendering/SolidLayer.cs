namespace Pipstorm.Desktop;

/// <summary>
/// The off-screen textures of a 3D camera. Solids are drawn at twice the screen's resolution, which smooths their edges.
/// PERF: the textures hold only the patches of the screen around the solids, side by side, however far apart those fly.
/// </summary>
internal sealed class SolidLayer
{
    public const float Supersampling = 2;

    /// <summary>The room that passes get around a solid, in pixels of a 1080-line screen.</summary>
    private const float Margin = 8;

    /// <summary>New textures cost a hitch, so they are made this much larger than is needed.</summary>
    private const float Headroom = 1.4f;

    private readonly List<Rect> areas = [];
    private readonly RenderTarget[] named = new RenderTarget[Enum.GetValues<FrameTexture>().Length];
    private RenderTarget[] targets = [];
    private Vector2 screenSize;

    /// <summary>Of the textures that are not supersampled.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>They hold all the solids and do not overlap.</summary>
    public List<Patch> Patches { get; } = [];

    /// <summary>A pixel of a 1080-line screen in this screen's pixels, but not so small that an outline would vanish.</summary>
    public float PixelSize { get; private set; }

    public RenderTarget Supersampled => targets[^1];

    public RenderTarget Mask => targets[^2];

    /// <summary>The target that holds this picture now. Several pictures may share one.</summary>
    public RenderTarget this[FrameTexture texture]
    {
        get => named[(int)texture];
        set => named[(int)texture] = value;
    }

    /// <summary>Gives the picture a target that it can be written to without harm to the others.</summary>
    public RenderTarget Renew(FrameTexture texture)
    {
        this[texture] = Mask;
        return this[texture] = named.Contains(targets[0]) ? targets[1] : targets[0];
    }

    public void Cover(List<Solid> solids, Rect screen)
    {
        PixelSize = Math.Max(0.3f, screen.Height / 1080);
        areas.Clear();
        foreach (var solid in solids)
        {
            var area = solid.ScreenBounds.Inflated(Margin * PixelSize).Intersect(screen);
            AddArea(Rect.Between(Vector2.Truncate(area.Min), Vector2.Round(area.Max)));
        }

        Patches.Clear();
        var needed = Vector2.One;
        foreach (var area in areas)
        {
            Patches.Add(new Patch(area, new Rect(new Vector2(needed.X, 0), area.Size)));
            needed = new Vector2(needed.X + area.Width, Math.Max(needed.Y, area.Height));
        }

        // Throws need the same room again and again, so the textures shrink only with the window.
        var kept = screen.Size == screenSize ? Size : Vector2.Zero;
        screenSize = screen.Size;
        if (Vector2.GreaterThanAny(needed, kept))
            Allocate(new Vector2(Grown(kept.X, needed.X), Grown(kept.Y, needed.Y)));
    }

    public Patch PatchOf(in Solid solid)
    {
        foreach (var patch in Patches)
        {
            if (patch.OnScreen.Overlaps(solid.ScreenBounds))
                return patch;
        }
        return default;
    }

    /// <summary>Where a patch lies in the textures, in fractions of their size.</summary>
    public Rect UvOf(Patch patch) => new(patch.InLayer.Min / Size, patch.InLayer.Size / Size);

    private static float Grown(float length, float needed) => needed > length ? MathF.Ceiling(needed * Headroom) : length;

    private void AddArea(Rect area)
    {
        for (int i = 0; i < areas.Count; i++)
        {
            if (!areas[i].Overlaps(area))
                continue;
            area = Rect.Between(Vector2.Min(area.Min, areas[i].Min), Vector2.Max(area.Max, areas[i].Max));
            areas.RemoveAt(i);
            i = -1;
        }
        areas.Add(area);
    }

    private void Allocate(Vector2 size)
    {
        Size = size;
        foreach (var target in targets)
            target.Dispose();
        targets =
        [
            new RenderTarget(size),
            new RenderTarget(size),
            new RenderTarget(size * Supersampling),
            new RenderTarget(size * Supersampling, hasDepth: true),
        ];
        Array.Fill(named, Mask);
    }

    /// <summary>A rectangle of the screen, and the one of the same size that stands for it in the textures.</summary>
    public readonly record struct Patch(Rect OnScreen, Rect InLayer)
    {
        public Vector2 Shift => InLayer.Min - OnScreen.Min;

        public Rect Supersampled => new(InLayer.Min * Supersampling, InLayer.Size * Supersampling);
    }
}
