namespace Pipstorm.Game;

/// <summary>One stat of the item tooltip, with its range beside it.</summary>
public sealed class ItemTooltipLine : Widget
{
    /// <summary>A stat with this text is drawn as a rule.</summary>
    public const string Separator = "-";

    private const float RangeGap = 14;
    private const float SeparatorHeight = 16;
    private const float WidthOfSpace = 7;

    private readonly Image stripe;
    private readonly Image rule;
    private ItemTooltipFaces? faces;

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
        (StatText.Text, RangeText.Text) = (stat.TrimStart(' '), range);

        // Leading spaces indent the whole text, not just its first row.
        StatText.LocalPosition = new Vector2((stat.Length - StatText.Text.Length) * WidthOfSpace, 0);
        var isFaces = ItemTooltipFaces.CanShow(stat);
        if (isFaces)
            (faces ??= Add(new ItemTooltipFaces())).Fill(stat);
        faces?.Active = isFaces;
        rule.Active = stat == Separator;
        StatText.Active = RangeText.Active = !rule.Active && !isFaces;
        stripe.Active = isStriped && !rule.Active;
    }

    /// <summary>Wraps the stat in what its range leaves of the column.</summary>
    public void Arrange(ItemTooltipStyle style)
    {
        (StatText.FontSize, RangeText.FontSize) = (style.StatSize, style.RangeSize);
        var rangeWidth = RangeText.Text == "" ? 0 : RangeText.Extent.X + RangeGap;
        StatText.Size = new Vector2(style.ColumnWidth - rangeWidth - StatText.LocalPosition.X, 0);
        faces?.Arrange(style.ColumnWidth, style.StatSize);
        Widget content = faces is { Active: true } ? faces : StatText;
        var height = rule.Active ? SeparatorHeight : MathF.Ceiling(content.Extent.Y) + style.LineSpacing;
        Size = new Vector2(style.ColumnWidth, height);
    }
}
