/*
 * Checks the text that a StatInfo gives for its value. The first two theories go through Describe,
 * which plants a wording with placeholders in the stat's text row and returns what the stat makes
 * of it. The last theory leaves the shipped wordings alone and looks for a known constant in them.
 * A HeadlessGame is made before the static tables are touched.
 */
using System.Text.RegularExpressions;

namespace Pipstorm.Tests;

public class StatTextTests
{
    /// <summary>
    /// Float shows one decimal, so 2.25 reads +2.2, while 12 as a Double shows none. An unsigned
    /// stat drops even the minus: -3 reads 3.0. Color keeps the plus on a Float but not on a
    /// Double, and a Bool leaves its placeholder unfilled.
    /// </summary>
    [Theory]
    [InlineData(ValueNumberTypes.Float, true, 2.25, false, "+2.2")]
    [InlineData(ValueNumberTypes.Float, true, 2.25, true, "<b><color>+2.2</color></b>")]
    [InlineData(ValueNumberTypes.Float, true, -3, false, "-3.0")]
    [InlineData(ValueNumberTypes.Float, false, -3, false, "3.0")]
    [InlineData(ValueNumberTypes.Double, true, 12, false, "+12")]
    [InlineData(ValueNumberTypes.Double, true, 12, true, "<b><color>12</color></b>")]
    [InlineData(ValueNumberTypes.Bool, true, 1, true, "#VALUE#")]
    public void WritesAValueByItsKind(ValueNumberTypes kind, bool isSigned, double value, bool isColored, string text)
    {
        var stat = new StatInfo
        {
            functionName = "DamageFlat",
            ValueNumberType = kind,
            RoundToNearest = 1,
            isNormalyStartsWithSign = isSigned,
        };
        Assert.Equal(text, Describe(stat, "#VALUE#", value, isColored));
    }

    /// <summary>
    /// The expected text is the first value, a bar, then the second. The highest tier stops at 10,
    /// so 3 gives tier 4 but 30 gives tier 10. An UpgradeToNextRarity of 5 fills both places with
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("DamageMultiplierEveryXTotal", 4, "5|500")]
    [InlineData("DamageIncreasePerConversion", 4, "4|10")]
    [InlineData("MaxPossibleItemTier", 3, "4|90")]
    [InlineData("MaxPossibleItemTier", 30, "10|350")]
    [InlineData("MinPossibleItemTier", 3, "3|120")]
    [InlineData("UpgradeToNextRarity", 2, "<color>Normal</color> & <color>Rare</color>|<color>Epic</color>")]
    [InlineData("UpgradeToNextRarity", 5, "|")]
    public void SomeStatsBringASecondValue(string name, double value, string text)
    {
        var stat = new StatInfo { functionName = $"{name}Flat", VariableName = name };
        Assert.Equal(text, Describe(stat, "#VALUE1#|#VALUE2#", value));
    }

    // A second value is written with the sign and decimals of the first, so most texts spell their fixed number out.
    [Theory]
    [InlineData("DicePowerMultiplerPerThresholdFlat", DatabaseManager.BaseDicePowerThreshold)]
    [InlineData("ChanceToGainXGoldFlat", DatabaseManager.ChanceToGainXGold_XValue)]
    [InlineData("DamageMultiplierEveryXMaximumLevelReachedFlat",
        DatabaseManager.DamageMultiplierEveryXMaximumLevelReached_XValue)]
    [InlineData("DamageMultiplierEveryXTotalFlat", DatabaseManager.DamageMultiplierEveryXTotal_XValue)]
    [InlineData("DamageIncreasePerConversionFlat", DatabaseManager.BaseTierConversion)]
    public void ShippedTextsNameTheirFixedNumberPlainly(string name, double number)
    {
        using var game = new HeadlessGame();
        // The number must follow a space or an x and end at a space or the end of the text, so a
        // sign, a decimal or a further digit beside it fails.
        Assert.Matches($"[ x]{number}( |$)", DatabaseManager.StatsDict[name].GetValueDescText_SingleOrMultipleValues([2], false));
    }

    private static string Describe(StatInfo stat, string wording, double value, bool isColored = false)
    {
        using var game = new HeadlessGame();
        using var edit = new DesignEdits();
        var row = LocalizerManager.AllTextData[stat.functionName];
        // The singular and plural rows both get the wording, so the result does not hang on which
        // one the value picks. Without a plural row the fallback is the same row, written twice.
        var plural = LocalizerManager.AllTextData.GetValueOrDefault(stat.functionName + LocalizerManager.PluralSuffix, row);
        edit.Of(row).ENGLISH_Value = edit.Of(plural).ENGLISH_Value = wording;
        // Cuts the shade out of each color tag, so the cases need only say where color begins and
        // ends.
        return Regex.Replace(stat.GetValueDescText_SingleOrMultipleValues([value], isColored), "=#[0-9A-F]{6}", "");
    }
}
