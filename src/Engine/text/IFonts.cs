namespace Pipstorm.Engine;

/// <summary>Measures characters for the text layout.</summary>
public interface IFonts
{
    /// <summary>A language tag such as "ja"; it decides which forms the characters shared by Chinese and Japanese take.</summary>
    string Language { get; set; }

    /// <summary>How far the pen moves after the character, at a font size of 1.</summary>
    float Advance(int codePoint, bool bold);

    bool HasGlyph(int codePoint);
}
