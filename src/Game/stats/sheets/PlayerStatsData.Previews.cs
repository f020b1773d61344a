/*
 * Works out what a change would make of a single stat while the sheet stays as it is. The getters
 * for one fixed stat go through NowOrNext, which tries the change on a copy, and then pick the
 * figure to show. GetCurrentAndNextValue instead finds the stat by name and leaves the trial to
 * its Preview. Neither way passes through ChangeAStat, so no event is raised and no manager
 * reacts.
 */
namespace Pipstorm.Game;

// What the purchase panels show: a stat now, or as it would be after one more level.
public sealed partial class PlayerStatsData
{
    /// <summary>
    /// The name must be that of a single stat or list element: a list's own name is not a key of
    /// StatsDict and throws, unlike in ChangeAStat.
    /// </summary>
    public (double current, double next) GetCurrentAndNextValue(
        string StatFunctionName, StatsProperties SProp, double Value, bool IsAdd) =>
        StatsDict[StatFunctionName].Preview(SProp, Value, IsAdd);

    public double GetTotalClickDamage(bool isNextValue, double AdditionalValue, StatsProperties SProp) =>
        NowOrNext(ClickDamage, isNextValue, AdditionalValue, SProp).Total.RealValue;

    public double GetTotalCriticalChance(bool isNextValue, double AdditionalValue, StatsProperties SProp) =>
        NowOrNext(CriticalChance, isNextValue, AdditionalValue, SProp).Total.RealValue;

    public double GetTotalChanceForTripleGold(bool isNextValue, double AdditionalValue, StatsProperties SProp) =>
        NowOrNext(ChanceForTripleGold, isNextValue, AdditionalValue, SProp).Total.RealValue;

    public double GetTotalChanceForTripleDamage(bool isNextValue, double AdditionalValue, StatsProperties SProp) =>
        NowOrNext(ChanceForTripleDamage, isNextValue, AdditionalValue, SProp).Total.RealValue;

    /// <summary>The additive part, not the total: that is what the power raises and shows.</summary>
    public double GetTotalItemDropChance(bool isNextValue, double AdditionalValue, StatsProperties SProp) =>
        NowOrNext(ItemDropChance, isNextValue, AdditionalValue, SProp).AdditiveIncreases.RealValue;

    public double GetTotalRarityFound(bool isNextValue, double AdditionalValue, StatsProperties SProp) =>
        NowOrNext(RarityFound, isNextValue, AdditionalValue, SProp).Total.RealValue;

    public double GetTotalRollSpeed(bool isNextValue, double AdditionalValue, StatsProperties SProp) =>
        NowOrNext(DiceRollSpeed, isNextValue, AdditionalValue, SProp).Total.RealValue;

    /// <summary>
    /// Without isNext the live stat itself is returned and value and kind are ignored, so callers
    /// must only read the result.
    /// </summary>
    private static T NowOrNext<T>(T stat, bool isNext, double value, StatsProperties kind) where T : StatBase
    {
        if (!isNext)
            return stat;
        var copy = (T)stat.CopyMe();
        // With flat 5 and 20 percent additive, another 20 percent makes the copy 5 * 1.4 = 7 while
        // the sheet still holds 6.
        copy.Change(kind, value, true);
        return copy;
    }
}
