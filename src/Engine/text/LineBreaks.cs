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
        if (AreOneWord(before.CodePoint, after.CodePoint))
            return false;
        return before.IsSpace || IsWrittenWithoutSpaces(before.CodePoint) || IsWrittenWithoutSpaces(after.CodePoint)
            || (before.CodePoint == '-' && after.CodePoint <= char.MaxValue && char.IsLower((char)after.CodePoint));
    }

    private static bool IsAmong(string characters, int codePoint) =>
        codePoint <= char.MaxValue && characters.Contains((char)codePoint);

    // A loanword in katakana, or a number with its counter, is hard to read when split.
    private static bool AreOneWord(int before, int after) =>
        (IsKatakana(before) && IsKatakana(after)) || (before is >= '0' and <= '9' && after is >= 0x3400 and <= 0x9FFF);

    private static bool IsKatakana(int codePoint) => codePoint is (>= 'ァ' and <= 'ヺ') or 'ー';

    // Chinese and Japanese. Korean is left out: it has spaces between its words.
    private static bool IsWrittenWithoutSpaces(int codePoint) => codePoint
        is (>= 0x2E80 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF)
        or (>= 0xFF00 and <= 0xFF9F) or (>= 0x20000 and <= 0x3FFFF);
}
