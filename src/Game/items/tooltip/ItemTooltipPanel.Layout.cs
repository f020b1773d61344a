/*
 * Sizes the panel to its content. FitInto tries each allowed number of columns with a full
 * Arrange, which sets the header, the lines and the footer for one width. It measures the texts
 * and the active buttons as they stand, so both must be set beforehand. Sizes here are unscaled,
 * and the caller applies the returned scale.
 */
namespace Pipstorm.Game;

public sealed partial class ItemTooltipPanel
{
    private const float Padding = 22;
    private const float FooterPadding = 12;
    private const float ColumnGap = 28;
    private const float ButtonGap = 10;
    private const float IconShare = 0.8f;
    private const int MaxColumns = 3;

    /// <summary>A list of up to this many lines stays in one column, and shrinks if it must.</summary>
    private const int LinesOfOneColumn = 10;

    /// <summary>Chooses the columns that show the content largest, and returns the scale at which it then fits.</summary>
    public float FitInto(Vector2 room, float largestScale)
    {
        var mostColumns = ShownLines.Count > LinesOfOneColumn ? MaxColumns : 1;
        // MaxBy keeps the first of equals, so when several counts reach the largest scale, the
        // fewest columns win.
        var best = Enumerable.Range(1, mostColumns).MaxBy(ScaleWith);
        // Not just a repeated sum: the search leaves the panel arranged for the last count tried,
        // and this call arranges it for the best one.
        return ScaleWith(best);

        float ScaleWith(int columns)
        {
            Arrange(columns);
            // A panel of 500 by 800 in a room of 1000 by 600, with a largest scale of 1, gets
            // 0.75.
            return Math.Min(largestScale, Math.Min(room.X / Size.X, room.Y / Size.Y));
        }
    }

    private void Arrange(int columns)
    {
        // The last column has no gap after it: two columns of 300 make 600 + 28 + 44 = 672.
        var width = columns * (Style.ColumnWidth + ColumnGap) - ColumnGap + 2 * Padding;
        ArrangeHeader(width);
        Size = new Vector2(width, MathF.Ceiling(ArrangeLines(columns) + ArrangeFooter(width)));
    }

    private void ArrangeHeader(float width)
    {
        var iconSize = Style.HeaderHeight - 30;
        header.Size = new Vector2(0, Style.HeaderHeight);
        iconFrame.Size = new Vector2(iconSize);
        FunctionsNeeded.ConstrainImageSize(IconImage, iconSize * IconShare, iconSize * IconShare);
        NameText.Size = new Vector2(width - iconSize - 2 * Padding - 10, iconSize);
        (NameText.FontSize, RarityText.FontSize) = (Style.NameSize, Style.HintSize);
    }

    /// <summary>Returns how far below the top of the panel the longest column ends.</summary>
    private float ArrangeLines(int columns)
    {
        var shown = ShownLines;
        // Each line must be arranged before the sum below, as its height depends on how its text
        // wraps.
        foreach (var line in shown)
            line.Arrange(Style);

        var top = Style.HeaderHeight + Style.LineSpacing + 10;
        var share = shown.Sum(line => line.Size.Y) / columns;
        var (column, height, tallest) = (0, 0f, 0f);
        foreach (var line in shown)
        {
            // A column closes once it has reached its share, so the line that crosses the mark
            // stays in it. Five lines of 30 in two columns have a share of 75: the first column
            // takes three, the second two.
            if (height >= share)
                (column, height) = (column + 1, 0);
            line.LocalPosition = new Vector2(Padding + column * (Style.ColumnWidth + ColumnGap), -top - height);
            height += line.Size.Y;
            tallest = Math.Max(tallest, height);
        }
        return top + tallest + Style.LineSpacing + 6;
    }

    /// <summary>Returns the height of the hints and the buttons together.</summary>
    private float ArrangeFooter(float width)
    {
        var inner = width - 2 * Padding;
        var shown = Array.FindAll(buttons, button => button.Active);
        foreach (var (i, button) in shown.Index())
        {
            // Two buttons in an inner width of 600 get a step of 305 and a width of 295, which
            // leaves the gap of 10 between them.
            var step = (inner + ButtonGap) / shown.Length;
            button.At(Anchors.BottomLeft, Padding + i * step, Padding - 4).Size = new Vector2(step - ButtonGap, ButtonHeight);
        }

        (DescText.FontSize, DescText.Size) = (Style.HintSize, new Vector2(inner, 0));
        var height = shown.Length > 0 ? ButtonHeight + Padding : 0;
        // Without hints the dark ground goes, but the height still counts the buttons, which are
        // children of the panel and not of the footer.
        footer.Active = DescText.Text != "";
        if (footer.Active)
            height += DescText.Extent.Y + 2 * FooterPadding;
        footer.Size = new Vector2(width - 8, height);
        return height + 4;
    }
}
