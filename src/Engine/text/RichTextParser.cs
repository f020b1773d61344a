using System.Globalization;
using System.Text;

namespace Pipstorm.Engine;

/// <summary>
/// Turns tagged text into cells. A tag left open lasts to the end, a closing tag with nothing to close is dropped,
/// and anything else in angle brackets is ordinary text.
/// </summary>
internal sealed class RichTextParser
{
    private readonly Stack<Color> colors = [];
    private readonly Stack<float> scales = [];
    private readonly Dictionary<string, Sprite> sprites = [];
    private List<TextCell> cells = [];
    private float fontSize;
    private float alpha;
    private int boldDepth;

    /// <summary>PERF: one parser serves every label, so that parsing allocates nothing.</summary>
    public static RichTextParser Shared { get; } = new();

    private float Scale => scales.TryPeek(out float scale) ? scale : 1;

    public void Parse(ReadOnlySpan<char> text, float size, bool bold, List<TextCell> into)
    {
        (cells, fontSize, alpha, boldDepth) = (into, size, 1, 0);
        cells.Clear();
        colors.Clear();
        scales.Clear();
        var fonts = Stage.Current.Platform.Fonts;
        while (!text.IsEmpty)
        {
            if (text[0] == '<' && text.IndexOf('>') is > 0 and var end && ApplyTag(text[1..end]))
            {
                text = text[(end + 1)..];
                continue;
            }
            Rune.DecodeFromUtf16(text, out var rune, out int length);
            text = text[length..];
            bool isBold = bold || boldDepth > 0;
            if (rune.Value != '\r')
                Add(rune.Value, null, rune.Value == '\n' ? 0 : fonts.Advance(rune.Value, isBold), isBold);
        }
    }

    private static Color? ColorOf(ReadOnlySpan<char> value) => value switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "red" => new Color(1, 0, 0),
        "green" => new Color(0, 1, 0),
        "blue" => new Color(0, 0, 1),
        "yellow" => new Color(1, 0.92f, 0),
        "orange" => new Color(1, 0.5f, 0),
        _ => Color.TryHex(value, out var color) ? color : null,
    };

    private void Add(int codePoint, Sprite? sprite, float advance, bool bold) =>
        cells.Add(new TextCell(codePoint, sprite, advance * Scale, Scale, bold, colors.TryPeek(out var top) ? top : null, alpha));

    private bool ApplyTag(ReadOnlySpan<char> tag)
    {
        int equals = tag.IndexOf('=');
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim('"');
        switch (equals < 0 ? tag : tag[..(equals + 1)])
        {
            case "b":
                boldDepth++;
                return true;
            case "/b":
                boldDepth = Math.Max(0, boldDepth - 1);
                return true;
            case "color=" when ColorOf(value) is { } color:
                colors.Push(color);
                alpha = 1;
                return true;
            case "/color":
                colors.TryPop(out _);
                alpha = 1;
                return true;
            case "size=" when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out float size) && size > 0:
                scales.Push(size / (value.EndsWith('%') ? 100 : fontSize));
                return true;
            case "/size":
                scales.TryPop(out _);
                return true;
            case "alpha=" when value is ['#', _, _] && byte.TryParse(value[1..], NumberStyles.HexNumber, null, out byte opacity):
                alpha = opacity / 255f;
                return true;
            case "sprite name=":
                AddSprite(value);
                return true;
            default:
                return false;
        }
    }

    private void AddSprite(ReadOnlySpan<char> name)
    {
        var known = sprites.GetAlternateLookup<ReadOnlySpan<char>>();
        try
        {
            if (!known.TryGetValue(name, out var sprite))
                known[name] = sprite = Sprite.Load($"inline/{name}");
            Add(TextCell.Picture, sprite, TextCell.PictureHeight * sprite.Size.X / sprite.Size.Y, bold: false);
        }
        catch (ContentException error)
        {
            Log.Error(error.Message);
        }
    }
}
