/*
 * Writes the text that describes a stat change, by filling number placeholders in the translation
 * found under functionName. A few stats have wording of their own and return early through
 * Describe; others first gain extra values, and all the rest go on to
 * GetValueDescText_MultipleValues, where Write formats each number. Some cases read live player
 * stats or game-wide settings, so those must be loaded before the text is asked for.
 */
using static Pipstorm.Game.LocalizerManager;

namespace Pipstorm.Game;

public sealed partial class StatInfo
{
    private static PlayerStatsData Stats => playerData.instance.stats;

    /// <summary>The description of this change with its value, or with several as #VALUE1#, #VALUE2# and so on.</summary>
    /// <param name="isColoredTag">Highlight the first value.</param>
    public string GetValueDescText_SingleOrMultipleValues(IReadOnlyList<double> values, bool isColoredTag)
    {
        // A copy, since the cases below change and extend the list and the caller's must stay as
        // it was.
        List<double> shown = [.. values];
        // The name is VariableName followed by StatsProp, so these cases hold for the Flat change
        // alone. Those that read the first value need a list that is not empty.
        switch (functionName)
        {
            case "StartingLevelFlat":
                return Describe(shown[0].ToReadable(), StartingGrant((int)shown[0]));
            // The value counts tiers above the first: 2 is described as tier 3, with the item
            // level listed for tier 3.
            case "MaxPossibleItemTierFlat":
                return DescribeTier((int)shown[0] + 1, DatabaseManager.TierUnlockAtItemLevel);
            case "MinPossibleItemTierFlat":
                return DescribeTier((int)shown[0], DatabaseManager.TierPhaseOutAtItemLevel);
            case "UpgradeToNextRarityFlat":
                return DescribeRarityFloor((Rarity)shown[0]);
            // A bonus of 0.5 is shown as a multiplier of 1.5, and the appended setting becomes
            // #VALUE2#.
            case "DamageMultiplierEveryXTotalFlat":
                shown[0] += 1;
                shown.Add(DatabaseManager.DamageMultiplierEveryXTotal_XValue);
                break;
            case "DicePowerMultiplerPerThresholdFlat":
                shown.Add(Stats.DicePowerThreshold.Total.RealValue);
                break;
            case "ChanceToGainXGoldFlat":
                shown.Add(DatabaseManager.ChanceToGainXGold_XValue);
                break;
            case "DamageMultiplierEveryXMaximumLevelReachedFlat":
                shown.Add(DatabaseManager.DamageMultiplierEveryXMaximumLevelReached_XValue);
                break;
            // Tests the variable, not the full name, so it applies whichever StatsProp the change
            // has.
            case var _ when VariableName == nameof(Stats.DamageIncreasePerConversion):
                shown.Add(Stats.TierConversion.Total.RealValue);
                break;
        }

        // Must follow the switch: a value appended there turns a single number into several and so
        // changes the first placeholder.
        var mainTag = shown.Count == 1 ? ValueTag : Value1Tag;
        var numbers = shown.Select((value, i) => (i == 0 ? mainTag : $"#VALUE{i + 1}#", value)).ToDictionary();
        return GetValueDescText_MultipleValues(mainTag, numbers, [], isColoredTag ? mainTag : "");
    }

    /// <param name="ColoredTag">The placeholder to highlight, or "".</param>
    public string GetValueDescText_MultipleValues(
        string mainNumberTag, Dictionary<string, double> NumberValues, Dictionary<string, string> StringValues, string ColoredTag)
    {
        // Copied so that adding numbers leaves the caller's dictionary alone. A tag present in
        // both makes Add throw.
        var texts = new Dictionary<string, string>(StringValues);
        // A Bool stat puts no numbers into its text.
        if (ValueNumberType != ValueNumberTypes.Bool)
        {
            foreach (var (tag, value) in NumberValues)
                texts.Add(tag, Write(value, tag == mainNumberTag, tag == ColoredTag));
        }
        return GetTranslatedThenReplaceValues(functionName, texts);
    }

    /// <summary>Without the sign flag even a negative value has no minus: the text's wording carries it.</summary>
    private string Write(double value, bool isMain, bool isHighlighted)
    {
        var isDouble = ValueNumberType == ValueNumberTypes.Double;
        // The digits are written from the absolute value, so this is the only trace of a minus.
        // With the flag set, -3 gets "-" and 0 gets "+", but a highlighted Double gets neither.
        var sign = !isNormalyStartsWithSign || (isDouble && isHighlighted) ? "" : value < 0 ? "-" : "+";
        // A Double that is neither main nor highlighted is rounded to RoundToNearest like the
        // other kinds.
        var text = isDouble && (isMain || isHighlighted)
            ? sign + Math.Abs(value).ToReadable()
            : new DoubleAndRoundToNearest(Math.Abs(value), RoundToNearest, sign).ToString();
        return isHighlighted ? $"<b>{text.ToColored(ManagerOfTheGame.instance.TreeMainStatColor)}</b>" : text;
    }

    private string Describe(string first, string second) => GetTranslatedThenReplaceValues(
        functionName, new Dictionary<string, string> { [Value1Tag] = first, [Value2Tag] = second });

    /// <summary>
    /// Clamping keeps the lookup in range: with 6 entries, tier 7 is described as 6 and tier 0 as
    /// 1. The keys must run from 1 to Count without gaps.
    /// </summary>
    private string DescribeTier(int tier, Dictionary<int, int> itemLevels)
    {
        tier = Math.Clamp(tier, 1, itemLevels.Count);
        return Describe($"{tier}", $"{itemLevels[tier]}");
    }

    /// <summary>
    /// Lists the rarities below the floor, joined by " &amp; ", and then the floor itself. Normal
    /// has none below it, so it and values out of range leave both placeholders empty.
    /// </summary>
    private string DescribeRarityFloor(Rarity floor) => floor is > Rarity.Normal and <= Rarity.Mythic
        ? Describe(string.Join(" & ", Enum.GetValues<Rarity>().Where(rarity => rarity < floor).Select(NameOf)), NameOf(floor))
        : Describe("", "");

    private static string NameOf(Rarity rarity) => rarity.ToColoredName(isLight: false);

    /// <summary>
    /// The evil currency is mentioned only when the level grants some.
    /// </summary>
    private static string StartingGrant(int level)
    {
        var (gold, evil) = (RunManager.GetStartingGold(level), RunManager.GetStartingEvilCurrency(level));
        return gold.ToReadableIn(Currencies.Gold) + (evil > 0 ? $" {evil.ToReadableIn(Currencies.Evil)}" : "");
    }
}
