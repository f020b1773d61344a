namespace Pipstorm.Game;

/// <summary>Spreads the full layout over a phone's wider screen: what stands at a side moves out to that side.</summary>
public static class PhoneBuilder
{
    /// <summary>How much further than the full layout the phone's reaches on each side.</summary>
    public const float Spread = (MobileDevelopingKit.DesignWidth - 1920) / 2;

    /// <summary>Nothing to read or touch is closer to an edge than this.</summary>
    private const float EdgeMargin = 12;

    // The scenery is enlarged until it meets the left edge, about a point of the ledge so that the dice still stand on it.
    private static readonly Vector2 BackdropScale = new(1.2f, 1.08f);
    private static readonly Vector2 BackdropFixedPoint = new(95, -240);

    public static SafeAreaManager Build(GameScene scene)
    {
        var (left, right) = (scene.AtLeftEdge, scene.AtRightEdge);
        foreach (var node in left)
            node.Position -= new Vector2(Spread, 0);
        foreach (var node in right)
            node.Position += new Vector2(Spread, 0);
        ReachBeyondNotch(scene.RightUI);
        scene.Backdrop.Scale = BackdropScale;
        scene.Backdrop.LocalPosition = BackdropFixedPoint * (Vector2.One - BackdropScale);

        var screen = new Vector2(MobileDevelopingKit.DesignWidth, MobileDevelopingKit.DesignHeight);
        return new SafeAreaManager(scene.Camera2D)
        {
            Limits = Rect.Around(Vector2.Zero, screen).Inflated(-EdgeMargin),
            LeftObjects = left,
            RightObjects = right,
            TopObjects = [scene.Hud, scene.RightTop],
            BottomObjects = [scene.RightBottom, scene.RebirthLayer],
        };
    }

    /// <summary>When a notch pushes it in, the right-hand panel must still meet the screen's edge.</summary>
    private static void ReachBeyondNotch(Widget panel)
    {
        float width = panel.Size.X;
        panel.Size += new Vector2(Spread, 0);
        panel.Pivot = panel.Pivot with { X = width / 2 / panel.Size.X };
        foreach (var part in panel.OfType<Widget>())
            part.LocalPosition -= new Vector2(Spread / 2, 0);
    }
}
