using System.Globalization;

namespace Pipstorm.Game;

/// <summary>
/// How the numbers that players read are written and read back: with the separators of the culture that the program
/// started in, and otherwise invariant. Saves, design data and formulas keep to the invariant culture.
/// </summary>
public static class ShownNumbers
{
    public static NumberFormatInfo Format { get; private set; } = NumberFormatInfo.InvariantInfo;

    /// <summary>Called once by the program, before it sets the invariant culture for everything else.</summary>
    public static void UseSeparatorsOf(CultureInfo culture)
    {
        var own = culture.NumberFormat;
        var format = (NumberFormatInfo)NumberFormatInfo.InvariantInfo.Clone();
        format.NumberDecimalSeparator = own.NumberDecimalSeparator;
        // A group mark equal to the decimal one would make every number that is read back ambiguous.
        format.NumberGroupSeparator = own.NumberGroupSeparator != own.NumberDecimalSeparator ? own.NumberGroupSeparator : "";
        Format = NumberFormatInfo.ReadOnly(format);
    }

    public static string Show(this double value, string pattern) => value.ToString(pattern, Format);

    public static string Show(this float value, string pattern) => value.ToString(pattern, Format);

    public static double? Read(ReadOnlySpan<char> text) =>
        double.TryParse(text, NumberStyles.Float | NumberStyles.AllowThousands, Format, out var number) ? number : null;
}
