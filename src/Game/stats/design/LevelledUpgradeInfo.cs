namespace Pipstorm.Game;

/// <summary>An upgrade bought level by level, whose price and stat values are formulas of the level.</summary>
public abstract class LevelledUpgradeInfo : DesignRecord
{
    public Sprite Icon = null!;
    public string CostEquation = null!;
    public List<UpgradeStatEntry> StatEntries = [];
    public int MaxLevel;

    public double GetCost(int level) => Math.Ceiling(ExpressionEvaluator.Evaluate(CostEquation, level));

    private static PlayerStatsData Stats => playerData.instance.stats;

    /// <summary>What all levels up to this one add to an entry's stat.</summary>
    public double GetStatValue(int entryIndex, int level) =>
        ExpressionEvaluator.Evaluate(StatEntries[entryIndex].ValueEquation, level);

    /// <summary>What each entry's stat gains between two levels. Level 0 is worth nothing, whatever the formula.</summary>
    public List<(StatInfo Stat, double Change)> StatChanges(int fromLevel, int toLevel) =>
        [.. StatEntries.Select((entry, i) => (entry.Stat, ValueHeld(i, toLevel) - ValueHeld(i, fromLevel)))];

    /// <summary>The level, and each stat as it is now and as the next level would make it.</summary>
    public string GetStatDescription(int level) =>
        $"{Ui.Translated("Lv_Text")} {level}".ToTooltipTitle() + "\n"
        + string.Join("\n", StatEntries.Select((_, i) => DescribeEntry(i, level)));

    private double ValueHeld(int entryIndex, int level) => level <= 0 ? 0 : GetStatValue(entryIndex, level);

    private string DescribeEntry(int index, int level)
    {
        var entry = StatEntries[index];
        var stat = entry.Stat;
        bool isMaxed = level > 0 && level == MaxLevel;
        double step = isMaxed ? 0 : Rounded(level + 1) - Rounded(level);
        var (now, after) = Stats.GetCurrentAndNextValue(stat.VariableName, stat.StatsProp, step, IsAdd: true);

        return $"<color=#B8D4E3>{Ui.Translated(stat.OwnName())}:</color> " + (isMaxed
            ? $"<color=#FFD966><b>{Shown(now)}</b></color>"
            : $"<color=#AAAAAA>{Shown(now)}</color> <color=#FFFFFF>></color> <color=#7BEA7B><b>{Shown(after)}</b></color>");

        double Rounded(int atLevel) => Math.Round(ValueHeld(index, atLevel), stat.RoundToNearest);

        string Shown(double value) =>
            (entry.isInvert ? 1 / value : value).ToReadable(false, stat.RoundToNearest) + entry.ValueSuffix;
    }
}
