using System.Text.RegularExpressions;

namespace Pipstorm.Game;

public static partial class FunctionsNeeded
{
    private const string ColorOpening = "<color=";
    private const string ColorClosing = "</color>";

    public static string ColorToHex(Color color) => color.ToHexRgb();

    /// <summary>Whether some colour tag of the text holds a number.</summary>
    public static bool HasColorTags(string text) => ExtractDoubleFromColorTags(text) != null;

    /// <summary>The content of the first colour tag that holds a number and nothing else.</summary>
    public static double? ExtractDoubleFromColorTags(string text)
    {
        var rest = text.AsSpan();
        while (SkipPast(ref rest, ColorOpening) && SkipPast(ref rest, ">") && rest.IndexOf(ColorClosing) is >= 0 and var end)
        {
            if (ShownNumbers.Read(rest[..end]) is { } number)
                return number;
            rest = rest[(end + ColorClosing.Length)..];
        }
        return null;
    }

    /// <summary>Carries each colour on to the word, or the coloured span, that directly follows it.</summary>
    public static string ExpandColorToAdjacentChars(string input) =>
        ColorSpanAndNeighbour().Replace(input, "${span}<color=#${hex}>${next}</color>");

    private static bool SkipPast(ref ReadOnlySpan<char> text, string mark)
    {
        var index = text.IndexOf(mark);
        if (index >= 0)
            text = text[(index + mark.Length)..];
        return index >= 0;
    }

    [GeneratedRegex(@"(?<span>(?><color=#(?<hex>[A-Fa-f0-9]{6})>.*?</color>(?:</\w+>)*))"
        + @"(?:<color=#[A-Fa-f0-9]{6}>(?<next>.*?)</color>|(?<next>[^\s<]+))")]
    private static partial Regex ColorSpanAndNeighbour();
}
