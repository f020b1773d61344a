/*
 * Turns one stat text into a heading and a row of face tiles. CanShow has to accept the text
 * before Fill, which cuts it at the heading's end and at the dividers without checking. Arrange
 * must follow Fill, since the row's height depends on whether a face has a bonus. ItemTooltipLine
 * keeps this order.
 */
namespace Pipstorm.Game;

/// <summary>A die's faces as a row of tiles, each with its bonus below: as running text they would wrap in mid-face.</summary>
public sealed class ItemTooltipFaces : Widget
{
    /// <summary>Stands between two faces in the stat line.</summary>
    public const string Divider = " | ";

    private const string HeadingEnd = "</b> ";
    private const float HeadingShare = 0.21f;

    private readonly Label heading;
    private readonly (Image Tile, Label Pips, Label Bonus)[] faces;

    public ItemTooltipFaces()
    {
        heading = Add(new Label { Color = Theme.Cream, MinFontSize = Theme.SmallestText, Alignment = Anchors.Left });
        heading.At(Anchors.TopLeft);
        faces = [.. Enumerable.Range(0, DiceSavedData.NumberOfFaces).Select(_ => AddFace())];
    }

    /// <summary>
    /// Dividers stand between faces, so there is one fewer than faces: six faces would need five.
    /// </summary>
    public static bool CanShow(string stat) =>
        stat.Contains(HeadingEnd) && stat.AsSpan().Count(Divider) == DiceSavedData.NumberOfFaces - 1;

    public void Fill(string stat)
    {
        var start = stat.IndexOf(HeadingEnd, StringComparison.Ordinal) + HeadingEnd.Length;
        heading.Text = stat[..start];
        foreach (var (face, text) in faces.Zip(stat[start..].Split(Divider)))
        {
            // Cuts at the first space: "5 (+2)" gives the pips 5 and the bonus +2. A bare "5" gets
            // an empty bonus, which also clears the text of the die shown before.
            var parts = text.Split(' ', 2);
            face.Pips.Text = parts[0];
            face.Bonus.Text = parts.Length > 1 ? parts[1].Trim('(', ')') : "";
        }
    }

    public void Arrange(float width, float fontSize)
    {
        var side = MathF.Round(fontSize * 1.7f);
        // The heading takes 0.21 of the width and the faces share the rest: at width 600 that is
        // 126 and 474, or 79 a step for six faces.
        var step = width * (1 - HeadingShare) / faces.Length;
        // One bonus is enough to reserve the space under the whole row.
        var bonusHeight = faces.Any(face => face.Bonus.Text != "") ? MathF.Round(fontSize * 1.2f) : 0;
        (heading.FontSize, heading.Size) = (fontSize, new Vector2(width * HeadingShare, side));
        foreach (var (i, face) in faces.Index())
        {
            face.Tile.Size = new Vector2(side);
            // Centres the tile within its step.
            face.Tile.LocalPosition = new Vector2(MathF.Round(width * HeadingShare + (i + 0.5f) * step - side / 2), 0);
            face.Pips.FontSize = fontSize + 2;
            (face.Bonus.FontSize, face.Bonus.Size) = (fontSize - 2, new Vector2(step - 2, bonusHeight));
        }
        Size = new Vector2(width, side + bonusHeight);
    }

    private (Image, Label, Label) AddFace()
    {
        var tile = Add(new Image("ui/FaceTile").At(Anchors.TopLeft));
        var pips = tile.Add(new Label { Bold = true, Color = Theme.Ink, LocalPosition = new Vector2(0, 2) });
        // Hangs from the tile's lower edge, outside the tile, which is why Arrange adds
        // bonusHeight to the widget's own height.
        var bonus = tile.Add(new Label { Bold = true, MinFontSize = Theme.SmallestText });
        (bonus.Anchor, bonus.Pivot) = (Anchors.Bottom, Anchors.Top);
        return (tile, pips, bonus);
    }
}
