/*
 * Draws a label from the lines and cells held in its layout. Draw first has Arrange break the
 * lines for the label's bounds and pick the font size; DrawLines then walks them from the top down
 * and hands each cell to DrawCell. Layout lengths are multiples of the font size, so they are
 * multiplied by it here.
 */
using System.Runtime.InteropServices;

namespace Pipstorm.Engine;

public partial class Label
{
    protected override void Draw(in DrawContext context)
    {
        if (string.IsNullOrEmpty(Text) || Color.A <= 0)
            return;
        var area = Bounds;
        float size = Arrange(area.Size);

        // All outlines go first, or each would bite into the letter before it.
        if (Outline > 0)
            DrawLines(context, area, size, asOutline: true);
        DrawLines(context, area, size, asOutline: false);
    }

    private void DrawLines(in DrawContext context, Rect area, float size, bool asOutline)
    {
        // Y points up: in an area 100 high, text 40 high with Alignment.Y at 0.5 starts 30 below
        // the top.
        float top = area.Top - (area.Height - layout.Size.Y * size) * (1 - Alignment.Y);
        foreach (var line in layout.Lines)
        {
            var pen = new Vector2(area.X + (area.Width - line.Width * size) * Alignment.X, top - line.Ascent * size);
            // The line's width already counts the indent, so it is added only after aligning.
            pen.X += line.Indent * size;
            foreach (ref readonly var cell in CollectionsMarshal.AsSpan(layout.Cells)[line.Start..line.End])
            {
                DrawCell(context, cell, pen, size, asOutline);
                pen.X += cell.Advance * size;
            }
            top -= line.Height * size;
        }
    }

    private void DrawCell(in DrawContext context, in TextCell cell, Vector2 pen, float size, bool asOutline)
    {
        float em = cell.Scale * size;
        // The label's own alpha arrives through opacity below; keeping it here would fade untagged
        // text twice.
        var ink = cell.Color ?? Color with { A = 1 };
        float opacity = context.Alpha * Color.A * cell.Alpha;
        if (cell.IsLetter)
        {
            var glyph = new Glyph(cell.CodePoint, cell.Bold, em, asOutline ? Outline : 0);
            context.Canvas.DrawGlyph(glyph, pen, context.ToWorld, (asOutline ? OutlineColor.Faded(ink.A) : ink).Faded(opacity));
        }
        else if (cell.Sprite != null && !asOutline)
        {
            // Centres the picture on the capitals: (0.72 - 1.1) / 2 puts its bottom 0.19 em below
            // the baseline.
            float bottom = pen.Y + (TextLine.CapHeight - TextCell.PictureHeight) / 2 * em;
            var area = new Rect(pen.X, bottom, cell.Advance * size, TextCell.PictureHeight * em);
            context.Canvas.DrawSprite(cell.Sprite, Rect.Unit, area, context.ToWorld, Color.White.Faded(opacity));
        }
    }
}
