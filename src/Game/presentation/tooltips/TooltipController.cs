/*
 * Holds the parts common to plain and node tooltips: building the widgets, writing the text,
 * fitting the size, keeping it in view and opening it. Both ShowTooltip overloads go through
 * Write, FitToContent and Open, in that order. One instance is reused, so each showing has to
 * overwrite what the previous one left, including the current node and the buy button.
 * TooltipMotion owns the visible state from there on.
 */
namespace Pipstorm.Game;

/// <summary>The one small text tooltip that every panel shares.</summary>
public sealed partial class TooltipController : Widget
{
    private const float edgePadding = 20;
    private const float originalWidthOfTooltip = 420;

    private static readonly Vector2 BGOffsetFromText = new(35, 30);

    private readonly Column content;

    public TooltipController()
    {
        Active = false;
        Motion = new TooltipMotion(this);
        TooltipBackground = Add(Image.Filling("ui/Tooltip"));
        content = Add(new Column { Fits = Axes.Both, Spacing = 8 });
        DescriptionText = content.Add(Ui.Paragraph("", originalWidthOfTooltip));
        DescriptionText.Fits = Axes.Both;
        DescriptionText.Alignment = Anchors.Center;
        AddNodeWidgets();
    }

    public Label DescriptionText { get; }
    public Image TooltipBackground { get; }
    public Color NormalDescriptionColor { get; } = Theme.Cream;

    private TooltipMotion Motion { get; }

    /// <param name="Anchor">The point of the tooltip that is put above the position.</param>
    public void ShowTooltip(string description, Vector2 PositionOfCenterUI, float additionalHeight, Vector2 Anchor)
    {
        currentTreeNode = null;
        PurchaseButton.Active = TakesPointer = false;
        Write(description, NormalDescriptionColor);
        FitToContent();
        Pivot = Anchor;
        Open(CalculateSmartTooltipPositionWithAnchor(PositionOfCenterUI + new Vector2(0, additionalHeight), Anchor));
    }

    /// <summary>
    /// The node is forgotten at once, though the panel stays active until its exit animation
    /// completes.
    /// </summary>
    public void HideTooltip()
    {
        currentTreeNode = null;
        Motion.StartExitAnimation();
    }

    /// <summary>Moves a position as little as is needed to keep the tooltip in view; the right and top edges win.</summary>
    public Vector2 CalculateSmartTooltipPositionWithAnchor(Vector2 pivotTargetPosition, Vector2 anchor)
    {
        var view = GetTooltipCamera().View.Inflated(-edgePadding);
        var size = Size * Motion.originalScale;
        // The anchor splits the size between the two sides. For a padded view from 20 to 980, a
        // width of 400 and an anchor of 0.5, x stays within 220 to 780. The upper limit is applied
        // last, so it wins when the tooltip is too large.
        return Vector2.Min(Vector2.Max(pivotTargetPosition, view.Min + anchor * size), view.Max - (Vector2.One - anchor) * size);
    }

    public Camera2D GetTooltipCamera() => Camera!;

    private void Write(string description, Color color, string level = "", string cost = "")
    {
        (DescriptionText.Text, DescriptionText.Color) = (description, color);
        (LevelText.Text, CostText.Text) = (level, cost);
        // An empty level marks a plain text or an unmet requirement, neither of which has figures
        // to separate.
        figures.Active = divider.Active = level != "";
        CostText.Active = cost != "";
    }

    /// <summary>
    /// Call it after the content is final, as it takes the extent as it is now.
    /// </summary>
    private void FitToContent() => Size = content.Extent + BGOffsetFromText;

    private void Open(Vector2 position)
    {
        // The place comes first, because the entrance resets the panel to its stored rest
        // position.
        Motion.MoveTo(position);
        Motion.StartEntranceAnimation();
    }
}
