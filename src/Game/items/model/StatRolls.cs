namespace Pipstorm.Game;

/// <summary>How the stats of dice, combos, stones and automators are drawn.</summary>
public static class StatRolls
{
    /// <summary>The range of a tier, or none when the stat cannot be rolled at that tier.</summary>
    public static TierAndValueRange? OfTier(this List<TierAndValueRange> ranges, int tier) =>
        ranges.Find(range => range.Tier == tier);

    public static bool Includes(this IEnumerable<IRolledStat> stats, DesignRecord design) =>
        stats.Any(stat => stat.Name == design.functionName);

    /// <summary>A weighted pick from a list that is not empty.</summary>
    public static T Pick<T>(IReadOnlyList<T> candidates, Func<T, float> weight)
    {
        var rest = Rand.Range(0f, candidates.Sum(weight));
        foreach (var candidate in candidates)
        {
            rest -= weight(candidate);
            if (rest <= 0)
                return candidate;
        }
        return candidates[^1];
    }

    /// <summary>A new stat's value and its bounds. The player may have a chance of getting the maximum outright.</summary>
    public static (double Value, double Min, double Max) Roll(TierAndValueRange range, double multiplier, ValueNumberTypes type)
    {
        var isMax = playerData.instance.stats.ChanceForItemsToRollMaxValue.Happens();
        var (min, max) = (multiplier * range.ValueMin, multiplier * range.ValueMax);
        return (Round(isMax ? max : Between(min, max), type), min, max);
    }

    /// <summary>Draws the value anew within its bounds, without the chance of the maximum.</summary>
    public static void Reroll(IRolledStat stat, ValueNumberTypes type) =>
        stat.Value = Round(Between(stat.ValueMin, stat.ValueMax), type);

    public static double Round(double value, ValueNumberTypes type) =>
        type == ValueNumberTypes.Int ? Math.Round(value, MidpointRounding.AwayFromZero) : value;

    /// <summary>Appends up to so many stats. Each draw is shown the list so far, and may find nothing to add.</summary>
    public static List<T> DrawInto<T>(List<T> stats, int count, Func<List<T>, T?> draw) where T : class
    {
        for (var i = 0; i < count; i++)
        {
            if (draw(stats) is { } stat)
                stats.Add(stat);
        }
        return stats;
    }

    public static double Between(double min, double max) => min + Rand.Range(0f, 1f) * (max - min);
}
