namespace Pipstorm.Engine;

/// <summary>One character or inline sprite of a parsed text. Lengths are in multiples of the label's font size.</summary>
/// <param name="Color">What the tags ask for; null leaves the label's own colour.</param>
internal readonly record struct TextCell(
    int CodePoint, Sprite? Sprite, float Advance, float Scale, bool Bold, Color? Color, float Alpha)
{
    /// <summary>The code point that stands for an inline sprite.</summary>
    public const int Picture = 0xFFFC;

    /// <summary>The height of an inline sprite, as a multiple of the size of the text around it.</summary>
    public const float PictureHeight = 1.1f;

    public bool IsSpace => CodePoint is ' ' or '\t' or '\u3000';
    public bool IsLetter => Sprite == null && !IsSpace && CodePoint is not ('\n' or '\u00A0');
}
