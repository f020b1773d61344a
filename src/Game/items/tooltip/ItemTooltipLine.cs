namespace Pipstorm.Game;

/// <summary>One stat of the item tooltip, with its range beside it.</summary>
public sealed class ItemTooltipLine : Widget
{
    /// <summary>A stat with this text is drawn as a rule.</summary>
    public const string Separator = "-";

    private const float RangeGap = 14;
    private const float SeparatorHeight = 16;

    private readonly Image stripe;
    private readonly Image rule;

    public ItemTooltipLine()
    {
        Align = Anchors.TopLeft;
        stripe = Add(new Image("ui/RoundedWhite") { Color = Color.White.Faded(0.05f) }.Filling(-8));
        rule = Add(new Image("ui/Divider") { Stretch = Axes.X, Size = new Vector2(0, 12) });
        StatText = Add(Ui.Paragraph("", 0).At(Anchors.Left));
        RangeText = Add(new Label { Color = Theme.Muted, Fits = Axes.Both, Align = Anchors.Right });
    }

    public Label StatText { get; }
    public Label RangeText { get; }

    public void Fill(string stat, string range, bool isStriped)
    {
        (StatText.Text, RangeText.Text) = (stat, range);
        rule.Active = stat == Separator;
        StatText.Active = RangeText.Active = !rule.Active;
        stripe.Active = isStriped && !rule.Active;
    }

    /// <summary>Wraps the stat in what its range leaves of the width.</summary>
    public void Arrange(float width, float spacing)
    {
        var rangeWidth = RangeText.Text == "" ? 0 : RangeText.Extent.X + RangeGap;
        StatText.Size = new Vector2(width - rangeWidth, 0);
        Size = new Vector2(width, rule.Active ? SeparatorHeight : MathF.Ceiling(StatText.Extent.Y) + spacing);
    }
}
