/*
 * Tests the roll tables of dice, combo, stone and automator stats against the tiers in
 * TierUnlockAtItemLevel. Check sends each stat to CheckTiers, which wants one well-formed range
 * per tier. Dice and combo stats also go through CheckKeys, which wants an entry for every value
 * of the enum that keys a dictionary. For automator stats it is enough that ValueMultipliers is
 * not empty.
 */
namespace Pipstorm.Playtest;

/// <summary>Every item stat can be rolled at every tier, for every kind of item that may draw it.</summary>
public static class ItemChecks
{
    public static IEnumerable<Finding> Check() =>
    [
        .. DatabaseManager.DiceStatList.SelectMany(CheckDiceStat),
        .. DatabaseManager.ComboStatList.SelectMany(CheckComboStat),
        .. DatabaseManager.StoneStatList.SelectMany(stat => CheckTiers(stat, "TierAndValueRanges", stat.TierAndValueRanges)),
        .. DatabaseManager.AutomatorStatList.SelectMany(stat => CheckTiers(stat, "TierAndValueRanges", stat.TierAndValueRanges)),
        .. DatabaseManager.AutomatorStatList.Where(stat => stat.ValueMultipliers.Count == 0)
            .Select(stat => stat.Fault("ValueMultipliers", "needs at least one condition")),
    ];

    public static IEnumerable<Finding> CheckTiers(DesignRecord stat, string field, List<TierAndValueRange> ranges)
    {
        var tiers = DatabaseManager.TierUnlockAtItemLevel;
        // The pattern matches any count but 1 and keeps it for the message: no range for tier 3
        // gives "has 0 ranges", two give "has 2 ranges". A range of an unknown tier is not seen
        // here, which is why the ranges are walked separately below.
        foreach (var tier in tiers.Keys)
            if (ranges.Count(range => range.Tier == tier) is not 1 and var count)
                yield return stat.Fault(field, $"has {count} ranges for tier {tier}");
        foreach (var range in ranges)
        {
            if (!tiers.ContainsKey(range.Tier))
                yield return stat.Fault(field, $"tier {range.Tier} is not among the tiers 1 to {tiers.Count}");
            // Equal bounds pass, so a range may hold a single fixed value.
            if (range.ValueMin > range.ValueMax)
                yield return stat.Fault(field, $"the range of tier {range.Tier} runs backwards");
        }
    }

    private static IEnumerable<Finding> CheckDiceStat(DiceStatInfo stat) =>
    [
        .. CheckTiers(stat, nameof(stat.TierAndValueRanges), stat.TierAndValueRanges),
        .. CheckKeys(stat, nameof(stat.DiceStatTargetMultiplierOfAllTargets), stat.DiceStatTargetMultiplierOfAllTargets),
    ];

    private static IEnumerable<Finding> CheckComboStat(ComboStatInfo stat) =>
    [
        .. CheckTiers(stat, nameof(stat.TierAndValueRanges_Bonus), stat.TierAndValueRanges_Bonus),
        .. CheckTiers(stat, nameof(stat.TierAndValueRanges_Multiplier), stat.TierAndValueRanges_Multiplier),
        .. CheckKeys(stat, nameof(stat.RoundToNearest), stat.RoundToNearest),
        .. CheckKeys(stat, nameof(stat.ValueNumberType), stat.ValueNumberType),
        .. CheckKeys(stat, nameof(stat.ValueMultipliers), stat.ValueMultipliers),
    ];

    /// <summary>
    /// Only the presence of a key is tested, not its value. A new member of TKey is therefore
    /// reported for each stat whose map lacks it.
    /// </summary>
    private static IEnumerable<Finding> CheckKeys<TKey, TValue>(DesignRecord stat, string field, Dictionary<TKey, TValue> map)
        where TKey : struct, Enum =>
        Enum.GetValues<TKey>().Except(map.Keys).Select(key => stat.Fault(field, $"has no entry for {key}"));
}
