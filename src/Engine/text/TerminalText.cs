using System.Text;

namespace Pipstorm.Engine;

/// <summary>
/// Rich text as a terminal shows it. Colour spans become ANSI colours where the terminal takes them; every other tag,
/// and every colour elsewhere, is left out, so that a log written to a file holds the words alone.
/// </summary>
public static class TerminalText
{
    private const string DefaultColor = "\e[39m";

    /// <summary>Colour only for a terminal, and not where <c>NO_COLOR</c> holds anything, as that convention has it.</summary>
    public static bool ShowsColor(bool isRedirected, string? noColor) => !isRedirected && string.IsNullOrEmpty(noColor);

    public static string From(string text, bool inColor)
    {
        if (!text.Contains('<'))
            return text;
        var shown = new StringBuilder(text.Length);
        var colors = new Stack<Color>();
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            if (!RichTag.TryRead(rest, out var tag))
            {
                shown.Append(rest[0]);
                rest = rest[1..];
                continue;
            }
            rest = rest[tag.Length..];
            if (!inColor || tag.Kind is not (RichTagKind.Color or RichTagKind.EndColor))
                continue;
            if (tag.Kind == RichTagKind.Color)
                colors.Push(tag.Color);
            else if (!colors.TryPop(out _))
                continue;
            shown.Append(colors.TryPeek(out var color) ? Escape(color) : DefaultColor);
        }
        if (colors.Count > 0)
            shown.Append(DefaultColor);
        return shown.ToString();
    }

    private static string Escape(Color color) =>
        $"\e[38;2;{Color.ToByte(color.R)};{Color.ToByte(color.G)};{Color.ToByte(color.B)}m";
}
