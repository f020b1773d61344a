using System.Globalization;
using System.Text.RegularExpressions;

namespace Pipstorm.Game;

/// <summary>
/// How the numbers that players read are written and read back: with the separators of the system's number format, and
/// otherwise invariant. Saves, design data and formulas keep to the invariant culture.
/// </summary>
public static partial class ShownNumbers
{
    // The order in which the C library looks for the number format.
    private static readonly string[] NumberVariables = ["LC_ALL", "LC_NUMERIC", "LANG"];

    public static NumberFormatInfo Format { get; private set; } = NumberFormatInfo.InvariantInfo;

    /// <summary>Called once by each program, before it sets the invariant culture for everything else.</summary>
    public static void UseSystemFormat() =>
        UseSeparatorsOf(OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()
            ? WithLatinDigits(CultureInfo.CurrentCulture)
            : CultureOfLocale(Environment.GetEnvironmentVariable));

    /// <summary>
    /// The culture of the number format that a Unix C library would use, written in Latin digits. .NET takes its current
    /// culture from the language variables, but desktops set the number format apart from the language, in LC_NUMERIC.
    /// </summary>
    public static CultureInfo CultureOfLocale(Func<string, string?> variable)
    {
        var locale = NumberVariables.Select(variable).FirstOrDefault(value => !string.IsNullOrEmpty(value));
        if (locale is null)
            return CultureInfo.InvariantCulture;
        // language_TERRITORY.codeset@modifier: the codeset and modifier say nothing of the separators.
        var name = locale.Split('@')[0].Split('.')[0].Replace('_', '-');
        // "C", "POSIX" and names that .NET's data does not hold get the invariant point. Only a language tag reaches the
        // lookup: for "root", "x-foo" and the like, .NET hands out a culture without number data, and from then on gives it
        // for the invariant name too.
        if (!LocaleName().IsMatch(name))
            return CultureInfo.InvariantCulture;
        // Like the C library's own search, a territory that .NET lacks falls back to its language: eu_FR writes as eu.
        for (var tag = name; ; tag = tag[..tag.LastIndexOf('-')])
        {
            if (Predefined(tag) is { } culture)
                return WithLatinDigits(culture);
            if (!tag.Contains('-'))
                return CultureInfo.InvariantCulture;
        }
    }

    /// <summary>
    /// The game draws Latin digits everywhere, so a culture whose own digits are others (Arabic-Indic for ar-SA, fa-IR,
    /// ur-IN) gives the marks it writes beside Latin digits: its Latin numbering system's, or the invariant ones. A mark
    /// that differs from the culture's default was set by its user, on Windows and macOS, and stays.
    /// </summary>
    public static CultureInfo WithLatinDigits(CultureInfo culture)
    {
        if (culture.NumberFormat.NativeDigits.SequenceEqual(NumberFormatInfo.InvariantInfo.NativeDigits))
            return culture;
        // An extension already in the name, such as "-u-nu-arab", would win over the one added after it.
        var extension = culture.Name.IndexOf("-u-", StringComparison.OrdinalIgnoreCase);
        var bare = extension < 0 ? culture.Name : culture.Name[..extension];
        var shown = (CultureInfo)(Predefined(bare + "-u-nu-latn") ?? CultureInfo.InvariantCulture).Clone();
        // Of the marks the game writes, only the ones the culture's user left as they come give way.
        var own = culture.NumberFormat;
        var defaults = new CultureInfo(culture.Name, useUserOverride: false).NumberFormat;
        if (own.NumberDecimalSeparator != defaults.NumberDecimalSeparator)
            shown.NumberFormat.NumberDecimalSeparator = own.NumberDecimalSeparator;
        if (own.NumberGroupSeparator != defaults.NumberGroupSeparator)
            shown.NumberFormat.NumberGroupSeparator = own.NumberGroupSeparator;
        return shown;
    }

    private static CultureInfo? Predefined(string name)
    {
        try
        {
            return CultureInfo.GetCultureInfo(name, predefinedOnly: true);
        }
        catch (CultureNotFoundException)
        {
            return null;
        }
    }

    // A language, then an optional script, an optional region and any variants: "de", "sr-Latn-RS", "ca-ES-valencia".
    [GeneratedRegex(@"^[a-z]{2,3}(-[a-z]{4})?(-[a-z]{2}|-[0-9]{3})?(-[a-z0-9]{5,8}|-[0-9][a-z0-9]{3})*\z",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex LocaleName();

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
