using System.Runtime.InteropServices;

namespace Pipstorm.Engine;

/// <summary>A text broken into lines. Lengths are in multiples of the font size, so one parse serves every size.</summary>
internal sealed class TextLayout
{
    // A text given exactly the width that it asked for must not wrap over a rounding error.
    private const float Slack = 0.001f;

    public float Pitch = TextLine.UsualPitch;

    public List<TextCell> Cells { get; } = [];
    public List<TextLine> Lines { get; } = [];
    public Vector2 Size { get; private set; }

    /// <summary>Some word was longer than a line and had to be cut.</summary>
    public bool CutsWord { get; private set; }

    public void Break(float width)
    {
        Lines.Clear();
        (Size, CutsWord) = (Vector2.Zero, false);
        var cells = CollectionsMarshal.AsSpan(Cells);
        float indent = 0;
        for (int start = 0; start < cells.Length;)
        {
            int end = EndOfLine(cells, start, width - indent + Slack);
            AddLine(cells, start, end, indent);
            indent = cells[end - 1].CodePoint == '\n' ? 0 : Math.Max(indent, BulletWidth(cells[start..end]));
            start = end;
        }
    }

    /// <summary>The blank space above the first line and below the last may stick out of the room.</summary>
    public bool FitsIn(Vector2 room) => !CutsWord && Size.X <= room.X + Slack && Size.Y - (Pitch - 1) <= room.Y + Slack;

    /// <summary>How far in the text of a bulleted line begins, so that its further lines can hang below that.</summary>
    private static float BulletWidth(ReadOnlySpan<TextCell> line)
    {
        float width = 0;
        bool hasBullet = false;
        foreach (ref readonly var cell in line)
        {
            if (!cell.IsSpace && cell.CodePoint != '•')
                break;
            hasBullet |= !cell.IsSpace;
            width += cell.Advance;
        }
        return hasBullet ? width : 0;
    }

    private int EndOfLine(ReadOnlySpan<TextCell> cells, int start, float width)
    {
        float pen = 0;
        for (int i = start; i < cells.Length; i++)
        {
            if (cells[i].CodePoint == '\n')
                return i + 1;
            pen += cells[i].Advance;
            if (pen <= width || cells[i].IsSpace || i == start)
                continue;
            for (int end = i; end > start; end--)
            {
                if (LineBreaks.AllowedBetween(cells[end - 1], cells[end]))
                    return end;
            }
            CutsWord = true;
            return i;
        }
        return cells.Length;
    }

    private void AddLine(ReadOnlySpan<TextCell> cells, int start, int end, float indent)
    {
        // An empty line is as high as its line break, which is how a text asks for a narrow gap.
        float scale = cells[start].Scale;
        while (end > start && (cells[end - 1].IsSpace || cells[end - 1].CodePoint == '\n'))
            end--;
        float width = indent;
        foreach (ref readonly var cell in cells[start..end])
        {
            width += cell.Advance;
            scale = Math.Max(scale, cell.Scale);
        }
        var line = new TextLine(start, end, width, scale, Pitch, indent);
        Lines.Add(line);
        Size = new Vector2(Math.Max(Size.X, width), Size.Y + line.Height);
    }
}
