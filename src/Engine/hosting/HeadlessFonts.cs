namespace Pipstorm.Engine;

/// <summary>Plausible measures without a font: East Asian characters are square, all others a little over half as wide.</summary>
public sealed class HeadlessFonts : IFonts
{
    private const int FirstWideCodePoint = 0x2E80;

    public string Language { get; set; } = "en";

    public float Advance(int codePoint, bool bold) => codePoint >= FirstWideCodePoint ? 1 : codePoint == ' ' ? 0.25f : 0.55f;

    public bool HasGlyph(int codePoint) => true;
}
