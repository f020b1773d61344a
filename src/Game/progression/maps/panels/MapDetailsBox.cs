namespace Pipstorm.Game;

/// <summary>The box beside the creation panel. It grows with its text, and scrolls once it fills the screen.</summary>
public sealed class MapDetailsBox : Image
{
    public const float Width = 400;

    private const float BottomClearance = 50;
    private const float TopClearance = 20;
    private const float HandleWidth = 18;
    private const float FontSize_Normal = 23;

    /// <summary>Makes up for the scale of the panel in the compact layout.</summary>
    private const float FontSize_Small = 28;
    private static readonly Vector2 MapDetailsBGOffsetFromText = new(35, 30);

    private readonly SidePanel panel;
    private readonly ScrollView view;

    public MapDetailsBox(SidePanel panel) : base(Sprite.Load("ui/Tooltip"))
    {
        this.panel = panel;
        (Anchor, Pivot, TakesPointer) = (Anchors.TopRight, Anchors.TopLeft, true);
        MapDetailsText = Ui.Paragraph("", Width - MapDetailsBGOffsetFromText.X - HandleWidth);
        view = Add(Ui.Scroll(MapDetailsText, 0, 0));
    }

    public Label MapDetailsText { get; }

    public void ApplyDetailsText(string text)
    {
        Active = true;
        MapDetailsText.Text = text;
        MapDetailsText.FontSize = MapDetailsText.MinFontSize = panel.OpenPose.Scale < 1 ? FontSize_Small : FontSize_Normal;

        // Measured for the open panel, which may at this moment still be on its way there.
        var screen = Camera!.View;
        var (center, scale) = panel.OpenPose;
        float panelTop = center.Y + panel.Size.Y / 2 * scale;
        float roomBelow = (panelTop - screen.Min.Y - BottomClearance) / scale;
        float roomAbove = Math.Max(0, (screen.Max.Y - TopClearance - panelTop) / scale);

        Size = new Vector2(Width, Math.Min(MapDetailsText.Extent.Y + MapDetailsBGOffsetFromText.Y, roomBelow + roomAbove));
        view.Size = Size - MapDetailsBGOffsetFromText;
        LocalPosition = new Vector2(10, Math.Max(0, Size.Y - roomBelow));
    }
}
