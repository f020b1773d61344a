using System.Globalization;

namespace Pipstorm.Engine;

/// <summary>
/// One tag of rich text, read from the start of a text. Only the kinds below, with a value they can use, are tags:
/// anything else in angle brackets is ordinary text.
/// </summary>
internal readonly ref struct RichTag
{
    private RichTag(RichTagKind kind, int length) => (Kind, Length) = (kind, length);

    public RichTagKind Kind { get; }

    /// <summary>How many characters the tag takes, its brackets included.</summary>
    public int Length { get; }

    public Color Color { get; private init; }

    /// <summary>A text size: a share of the size around it where <see cref="IsShare"/>, else in points.</summary>
    public float Size { get; private init; }

    public bool IsShare { get; private init; }

    public float Alpha { get; private init; }

    public ReadOnlySpan<char> SpriteName { get; private init; }

    public static bool TryRead(ReadOnlySpan<char> text, out RichTag tag)
    {
        tag = default;
        if (text is not ['<', ..] || text.IndexOf('>') is not (> 1 and var end))
            return false;
        var inside = text[1..end];
        int equals = inside.IndexOf('=');
        var value = equals < 0 ? [] : inside[(equals + 1)..].Trim('"');
        int length = end + 1;
        tag = (equals < 0 ? inside : inside[..(equals + 1)]) switch
        {
            "b" => new(RichTagKind.Bold, length),
            "/b" => new(RichTagKind.EndBold, length),
            "color=" when ColorOf(value) is { } color => new(RichTagKind.Color, length) { Color = color },
            "/color" => new(RichTagKind.EndColor, length),
            "size=" when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out float size) && size > 0 =>
                new(RichTagKind.Size, length) { Size = size / (value.EndsWith('%') ? 100 : 1), IsShare = value.EndsWith('%') },
            "/size" => new(RichTagKind.EndSize, length),
            "alpha=" when value is ['#', _, _] && byte.TryParse(value[1..], NumberStyles.HexNumber, null, out byte opacity) =>
                new(RichTagKind.Alpha, length) { Alpha = opacity / 255f },
            "sprite name=" => new(RichTagKind.Sprite, length) { SpriteName = value },
            _ => default,
        };
        return tag.Length > 0;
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
}
