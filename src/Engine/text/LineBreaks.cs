namespace Pipstorm.Engine;

/// <summary>Where a line may end.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "!%),.:;?]}’”…、。々〉》」』】〕ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮ・ー！％），．：；？］｝～";
    private const string NeverLast = "([{‘“〈《「『【〔（［｛";

    public static bool AllowedBetween(in TextCell before, in TextCell after)
    {
        if (after.IsSpace || IsAmong(NeverFirst, after.CodePoint) || IsAmong(NeverLast, before.CodePoint))
            return false;
        return before.IsSpace || IsWrittenWithoutSpaces(before.CodePoint) || IsWrittenWithoutSpaces(after.CodePoint)
            || (before.CodePoint == '-' && after.CodePoint <= char.MaxValue && char.IsLower((char)after.CodePoint));
    }

    private static bool IsAmong(string characters, int codePoint) =>
        codePoint <= char.MaxValue && characters.Contains((char)codePoint);

    // Chinese and Japanese. Korean is left out: it has spaces between its words.
    private static bool IsWrittenWithoutSpaces(int codePoint) => codePoint
        is (>= 0x2E80 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF)
        or (>= 0xFF00 and <= 0xFF9F) or (>= 0x20000 and <= 0x3FFFF);
}
