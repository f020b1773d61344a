/*
 * Settles which installed font draws a character, and gives its width and outline from that font.
 * Advance, HasGlyph and Shape all go through Find, which calls Search once for each pair of
 * character and weight and keeps the answer. The language affects that search, so changing it
 * drops the answers but not the typefaces, which are stored by family name.
 */
using SkiaSharp;

namespace Pipstorm.Desktop;

/// <summary>Finds each character in Noto Sans or, failing that, in whichever installed font has it.</summary>
public sealed class SystemFonts : IFonts
{
    /// <summary>
    /// Widths are divided by this size, so an advance is in ems: 128 pixels here are 0.5.
    /// </summary>
    private const float MeasuringSize = 256;
    private static readonly string[] Families = ["Noto Sans", "Segoe UI", "Helvetica Neue"];

    private readonly Dictionary<(int CodePoint, bool Bold), Character> characters = [];
    /// <summary>
    /// A null is kept too, so that a family without a match is not sought again.
    /// </summary>
    private readonly Dictionary<(string Family, bool Bold), SKTypeface?> typefaces = [];

    /// <summary>The same character may now come from another font.</summary>
    public event Action? LanguageChanged;

    public string Language
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            // Cleared before the event, so that a listener asking at once gets the new language's
            // font.
            characters.Clear();
            LanguageChanged?.Invoke();
        }
    } = "en";

    private string EastAsianFamily => Language switch
    {
        "ja" => "Noto Sans CJK JP",
        "ko" => "Noto Sans CJK KR",
        _ => "Noto Sans CJK SC",
    };

    public float Advance(int codePoint, bool bold) => Find(codePoint, bold).Advance;

    /// <summary>
    /// Glyph 0 is a font's sign for a missing character; Find gives it only when the fallback lacks
    /// the character too.
    /// </summary>
    public bool HasGlyph(int codePoint) => Find(codePoint, bold: false).GlyphId != 0;

    /// <summary>The character's shape at a size in pixels, y down, with the left end of its baseline at the origin.</summary>
    internal SKPath Shape(int codePoint, bool bold, float size)
    {
        var character = Find(codePoint, bold);
        using var font = Unhinted(character.Typeface, size);
        // The caller disposes the path. It is empty where the font has no outline to give, which
        // GlyphCache takes as nothing to paint.
        return font.GetGlyphPath(character.GlyphId) ?? new SKPath();
    }

    private static SKFont Unhinted(SKTypeface typeface, float size) =>
        new(typeface, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    private static SKFontStyle Style(bool bold) => bold ? SKFontStyle.Bold : SKFontStyle.Normal;

    private static Character Measure(SKTypeface typeface, int codePoint)
    {
        using var font = Unhinted(typeface, MeasuringSize);
        ushort glyph = font.GetGlyph(codePoint);
        return new Character(typeface, glyph, font.GetGlyphWidths([glyph])[0] / MeasuringSize);
    }

    private Character Find(int codePoint, bool bold) =>
        characters.TryGetValue((codePoint, bold), out var known) ? known
        : characters[(codePoint, bold)] = Search(codePoint, bold);

    private Character Search(int codePoint, bool bold)
    {
        foreach (string family in Families.Append(EastAsianFamily))
        {
            if (!typefaces.TryGetValue((family, bold), out var typeface))
                typefaces[(family, bold)] = typeface = SKFontManager.Default.MatchFamily(family, Style(bold));
            // The font manager may answer with a substitute of another name, which is passed over
            // here.
            if (typeface?.FamilyName == family && Measure(typeface, codePoint) is { GlyphId: not 0 } found)
                return found;
        }
        // With no family named, the language tag guides the choice between fonts that draw the
        // same code point differently, as with Han characters.
        var fallback = SKFontManager.Default.MatchCharacter(null, Style(bold), [Language], codePoint);
        return Measure(fallback ?? SKTypeface.Default, codePoint);
    }

    private readonly record struct Character(SKTypeface Typeface, ushort GlyphId, float Advance);
}
