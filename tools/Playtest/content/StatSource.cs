namespace Pipstorm.Playtest;

/// <summary>One place in the design data that changes a stat.</summary>
/// <param name="Value">The most that one copy of it gives.</param>
/// <param name="Copies">How many copies can act at once; infinite for what can be gained again and again.</param>
public sealed record StatSource(DesignRecord Owner, StatInfo Stat, double Value, double Copies = 1)
{
    /// <summary>Stands in for infinity, which a stat cannot hold; it is far past every limit that is checked.</summary>
    private const double Endless = 1e9;

    public static IEnumerable<StatSource> All()
    {
        List<StatSource> sources = [.. FromTree(), .. FromUpgrades(), .. FromItems(), .. FromMaps()];
        sources.RemoveAll(source => source.Stat?.VariableName == null);
        var extraLevels = HighestTotal(nameof(PlayerStatsData.BoonMaxLevelIncrease), sources);
        var boost = 1 + HighestTotal(nameof(PlayerStatsData.BoonStatValueMultiplier), sources) / 100;
        return sources.Concat(
            from boon in DatabaseManager.PowerRewardList
            where boon.stat?.VariableName != null
            let copies = boon.maxLevel < 0 ? double.PositiveInfinity : boon.maxLevel + extraLevels
            select new StatSource(boon, boon.stat!, boon.value * boost, copies));
    }

    /// <summary>The total of a stat for a player who has every source that raises it.</summary>
    public static double HighestTotal(string statName, IEnumerable<StatSource> sources)
    {
        var sheet = new PlayerStatsData();
        sheet.InitData();
        if (!sheet.StatsDict.TryGetValue(statName, out var stat))
            return 0;
        var raising = sources.Where(source => source.Stat.VariableName == statName && source.Value > 0);
        foreach (var (_, info, value, copies) in raising)
        {
            var total = info.StatsProp == StatsProperties.Multiplicative
                ? (Math.Pow(1 + value / 100, copies) - 1) * 100
                : value * copies;
            stat.Change(info.StatsProp, Math.Min(total, Endless), true);
        }
        return stat.Preview(StatsProperties.Flat, 0, true).next;
    }

    private static IEnumerable<StatSource> FromTree() =>
        from node in DatabaseManager.MainTree.TreeNodes
        from entry in node.NodeStat.Zip(node.NodeValueEquation)
        select new StatSource(node, entry.First, AtLevel(entry.Second, node.NodeMaxLevel));

    private static IEnumerable<StatSource> FromUpgrades() =>
        from upgrade in DatabaseManager.TurretUpgradeList.Concat<LevelledUpgradeInfo>(DatabaseManager.MapImprovementList)
        from entry in upgrade.StatEntries
        select new StatSource(upgrade, entry.Stat, AtLevel(entry.ValueEquation, upgrade.MaxLevel));

    private static IEnumerable<StatSource> FromItems()
    {
        foreach (var stat in DatabaseManager.StoneStatList)
        {
            // A stone can roll one stat more than its rarity gives.
            var perStone = stat.isStackable ? DatabaseManager.StoneNumberOfStats[Rarity.Mythic] + 1 : 1;
            var best = stat.TierAndValueRanges.Select(range => range.ValueMax).DefaultIfEmpty().Max();
            yield return new(stat, stat.MainStat, best, perStone * DatabaseManager.MaxNumberOfEquippedStones);
        }
        foreach (var relic in DatabaseManager.RelicList)
            foreach (var entry in relic.Stats)
                yield return new(relic, entry.Stat, entry.Value, DatabaseManager.NumberOfItems_RelicInventory);
    }

    private static IEnumerable<StatSource> FromMaps()
    {
        foreach (var modifier in DatabaseManager.MapModifierList)
            yield return new(modifier, modifier.Stat, Math.Max(modifier.ValueRange.X, modifier.ValueRange.Y));
        foreach (var reward in DatabaseManager.MapRewards.PermanentStatRewards)
        {
            var best = reward.ValueRangePerRarity.Values.Select(range => range.Y).DefaultIfEmpty().Max();
            yield return new(reward.Stat, reward.Stat, best, double.PositiveInfinity);
        }
    }

    private static double AtLevel(string? formula, int level) =>
        formula != null && FormulaChecks.FaultOf(formula, level) == null ? ExpressionEvaluator.Evaluate(formula, level) : 0;
}
