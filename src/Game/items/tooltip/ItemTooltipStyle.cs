namespace Pipstorm.Game;

/// <summary>The measures of the item tooltip in one of the two layouts.</summary>
public sealed record ItemTooltipStyle(
    float ColumnWidth, float HeaderHeight, float NameSize, float StatSize, float RangeSize, float HintSize, float LineSpacing)
{
    public static readonly ItemTooltipStyle Normal =
        new(ColumnWidth: 520, HeaderHeight: 108, NameSize: 30, StatSize: 24, RangeSize: 20, HintSize: 21, LineSpacing: 10);

    /// <summary>Narrow enough to stand beside the first column of the inventory.</summary>
    public static readonly ItemTooltipStyle Compact =
        new(ColumnWidth: 410, HeaderHeight: 88, NameSize: 25, StatSize: 20, RangeSize: 18, HintSize: 19, LineSpacing: 4);
}
