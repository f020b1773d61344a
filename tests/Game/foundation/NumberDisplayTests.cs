using System.Globalization;

namespace Pipstorm.Tests;

public sealed class NumberDisplayTests : IDisposable
{
    public NumberDisplayTests() => playerData.instance = new playerData();

    public void Dispose()
    {
        playerData.instance = new playerData();
        ShownNumbers.UseSeparatorsOf(CultureInfo.InvariantCulture);
    }

    [Theory]
    [InlineData(2.5, 0, "3")]
    [InlineData(1.005, 2, "1.01")]
    [InlineData(1.5, 7, "1.500")]
    [InlineData(-0.001, 2, "0.00")]
    [InlineData(-50000, 1, "-50000.0")]
    [InlineData(9999.6, 0, "10000")]
    [InlineData(10000, 2, "10.0K")]
    [InlineData(12399, 0, "12.3K")]
    [InlineData(999999, 0, "999K")]
    [InlineData(999999.5, 0, "1.00M")]
    [InlineData(123456789, 0, "123M")]
    [InlineData(1e15, 0, "1.00Q")]
    [InlineData(1e18, 0, "1.00a")]
    [InlineData(2.5e20, 0, "250a")]
    [InlineData(1e93, 0, "1.00z")]
    [InlineData(1e96, 0, "1.00aa")]
    [InlineData(double.MaxValue, 0, "179cs")]
    [InlineData(double.PositiveInfinity, 0, "∞")]
    [InlineData(double.NaN, 0, "NaN")]
    public void Plain(double number, int decimals, string shown) => Assert.Equal(shown, number.ToReadable(false, decimals));

    [Theory]
    [InlineData(2.5, "2", "2.50e0")]
    [InlineData(123.7, "124", "1.24e2")]
    [InlineData(-50000, "-50000", "-5.00e4")]
    [InlineData(99999, "99.9K", "1.00e5")]
    public void Forced(double number, string shown, string scientific)
    {
        Assert.Equal(shown, number.ToReadable(true, 2));
        playerData.instance.isScientific = true;
        Assert.Equal(scientific, number.ToReadable(true, 2));
    }

    [Theory]
    [InlineData("<color=#FFD966>word</color> and <color=red> -1.5 </color>", -1.5)]
    [InlineData("<color=#FFD966>word</color> 3", null)]
    [InlineData("</color><color=#FFD966>3", null)]
    public void TheFirstColouredNumberIsFound(string text, double? number) =>
        Assert.Equal(number, FunctionsNeeded.ExtractDoubleFromColorTags(text));

    [Fact]
    public void AColourSpreadsToWhatTouchesIt() => Assert.Equal(
        "<color=#FF0080>5</color><color=#FF0080>%</color> more",
        FunctionsNeeded.ExpandColorToAdjacentChars("5".ToColored(new Color(1, 0, 0.5f)) + "% more"));

    [Theory]
    [InlineData(1.5, 1, false, "1,5")]
    [InlineData(-0.001, 2, false, "0,00")]
    [InlineData(12399, 0, false, "12.3K")]
    [InlineData(123.7, 0, true, "1,24e2")]
    public void AGermanSystemGetsItsDecimalCommaWhereTheNumberIsWrittenWhole(
        double number, int decimals, bool isScientific, string shown)
    {
        ShownNumbers.UseSeparatorsOf(new CultureInfo("de-DE"));
        playerData.instance.isScientific = isScientific;
        Assert.Equal(shown, number.ToReadable(isScientific, decimals));
        Assert.Equal(0.5, FunctionsNeeded.ExtractDoubleFromColorTags("<color=#FFD966>0,5</color>"));
    }

    [Theory]
    [InlineData(null, "de_DE.UTF-8", "en_US.UTF-8", ",")]
    [InlineData(null, "en_US.UTF-8", "de_DE.UTF-8", ".")]
    [InlineData("fr_FR.UTF-8", "en_US.UTF-8", "en_US.UTF-8", ",")]
    [InlineData("", "", "de_DE", ",")]
    [InlineData(null, null, "de_DE.UTF-8@euro", ",")]
    [InlineData(null, null, "de", ",")]
    [InlineData(null, "C", "de_DE.UTF-8", ".")]
    [InlineData(null, "POSIX", "de_DE.UTF-8", ".")]
    [InlineData(null, "C.UTF-8", "de_DE.UTF-8", ".")]
    [InlineData(null, "xx_YY.UTF-8", "de_DE.UTF-8", ".")]
    [InlineData(null, "not a locale!", "de_DE.UTF-8", ".")]
    [InlineData(null, "sr_RS.UTF-8", "en_US.UTF-8", ",")]
    [InlineData(null, null, "sr_RS@latin", ",")]
    [InlineData(null, "az_AZ", "en_US.UTF-8", ",")]
    [InlineData(null, "pa_PK.UTF-8", "en_US.UTF-8", ".")]
    [InlineData(null, "ar_SA.UTF-8", "de_DE.UTF-8", ".")]
    [InlineData(null, "fa_IR.UTF-8", "de_DE.UTF-8", ".")]
    [InlineData(null, "ur_IN", "de_DE.UTF-8", ".")]
    [InlineData(null, "ckb_IQ.UTF-8", "de_DE.UTF-8", ".")]
    [InlineData(null, "ps_AF.UTF-8", "en_US.UTF-8", ",")]
    [InlineData(null, "ar_MA.UTF-8", "en_US.UTF-8", ",")]
    [InlineData(null, "eu_FR.UTF-8", "en_US.UTF-8", ",")]
    [InlineData(null, "fy_DE", "en_US.UTF-8", ",")]
    [InlineData(null, "ia_FR", "en_US.UTF-8", ",")]
    [InlineData(null, "zh_CN.UTF-8", "de_DE.UTF-8", ".")]
    [InlineData(null, "root", "de_DE.UTF-8", ".")]
    [InlineData(null, "x-foo", "de_DE.UTF-8", ".")]
    [InlineData(null, null, null, ".")]
    public void TheNumberFormatIsTheFirstLocaleSetAmongAllThenNumericThenLanguage(
        string? all, string? numeric, string? language, string separator)
    {
        var variables = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LC_NUMERIC"] = numeric, ["LANG"] = language };
        ShownNumbers.UseSeparatorsOf(ShownNumbers.CultureOfLocale(name => variables.GetValueOrDefault(name)));
        Assert.Equal(separator, ShownNumbers.Format.NumberDecimalSeparator);
        Assert.NotEqual(separator, ShownNumbers.Format.NumberGroupSeparator);
    }

    // What Windows and macOS hand over as the current culture: with a numbering system or marks of its user's choice.
    [Theory]
    [InlineData("ar-SA", null, null, ".", ",")]
    [InlineData("ar-SA", ",", null, ",", "")]
    [InlineData("ar-SA", null, " ", ".", " ")]
    [InlineData("fa-IR", ",", null, ",", "")]
    [InlineData("ar-SA-u-nu-arab", null, null, ".", ",")]
    [InlineData("de-DE-u-nu-arab", null, null, ",", ".")]
    [InlineData("ps-AF", null, null, ",", ".")]
    [InlineData("de-DE", ".", null, ".", "")]
    [InlineData("fr-FR", null, null, ",", "\u202F")]
    public void AUserSetMarkStaysAndOnlyTheDefaultsOfOtherDigitsGiveWayToLatinOnes(
        string name, string? decimalSet, string? groupSet, string decimalMark, string groupMark)
    {
        var culture = new CultureInfo(name, useUserOverride: true);
        culture.NumberFormat.NumberDecimalSeparator = decimalSet ?? culture.NumberFormat.NumberDecimalSeparator;
        culture.NumberFormat.NumberGroupSeparator = groupSet ?? culture.NumberFormat.NumberGroupSeparator;
        ShownNumbers.UseSeparatorsOf(ShownNumbers.WithLatinDigits(culture));
        var format = ShownNumbers.Format;
        Assert.Equal((decimalMark, groupMark), (format.NumberDecimalSeparator, format.NumberGroupSeparator));
    }

    [Fact]
    public void AGroupMarkSetEqualToTheDecimalOneIsDroppedSoThatNumbersReadBack()
    {
        var culture = new CultureInfo("en-US", useUserOverride: true);
        culture.NumberFormat.NumberGroupSeparator = ".";
        ShownNumbers.UseSeparatorsOf(culture);
        var shown = 1234.5.Show("#,0.0");
        Assert.Equal(("1234.5", 1234.5), (shown, ShownNumbers.Read(shown)));
    }
}
