namespace Pipstorm.Playtest;

/// <summary>No bonus is of a kind that its owner cannot take back, and no stat can be raised until the game breaks.</summary>
public static class StatChecks
{
    private const string CopyChance = nameof(PlayerStatsData.ChanceForProjectilesToFireACopyOnHit);
    private const string DoublingChance = nameof(PlayerStatsData.ShadowFall_ChanceForDoubleProjectiles);
    private const string TierCeiling = nameof(PlayerStatsData.MaxPossibleItemTier);
    private const string TierFloor = nameof(PlayerStatsData.MinPossibleItemTier);

    /// <summary>Each whole hundred doubles the falling shadows; this allows 64 times as many.</summary>
    private const double HighestDoublingChance = 600;

    public static IEnumerable<Finding> Check(IReadOnlyList<StatSource> sources)
    {
        foreach (var (owner, stat, _, _) in sources)
            if (owner is PowerRewardInfo or LevelledUpgradeInfo && stat.StatsProp == StatsProperties.Multiplicative)
                yield return owner.Fault($"{stat}", "its values are summed and differenced, which is wrong for a factor");

        double Highest(string stat) => StatSource.HighestTotal(stat, sources);
        var tiers = DatabaseManager.TierUnlockAtItemLevel.Count;
        var copies = Highest(CopyChance) / 100 * HitsPerProjectile(Highest);
        (string Stat, bool IsTooHigh, string Reason)[] limits =
        [
            (TierCeiling, Highest(TierCeiling) + 1 > tiers, $"items can roll tiers beyond {tiers}"),
            (TierFloor, Highest(TierFloor) > tiers, $"tiers beyond {tiers} can be phased out"),
            (CopyChance, copies >= 1, $"a projectile can fire {copies:0.##} copies on average, so they multiply without end"),
            (DoublingChance, Highest(DoublingChance) > HighestDoublingChance, $"the total can pass {HighestDoublingChance} %"),
        ];
        foreach (var (stat, _, reason) in limits.Where(limit => limit.IsTooHigh))
            foreach (var source in sources.Where(source => source.Stat.VariableName == stat))
                yield return source.Owner.Fault($"{source.Stat}", $"with its other sources, {reason}");
    }

    /// <summary>One hit, one more for each pierce and chain, and all of them again whenever a bounce restores them.</summary>
    private static double HitsPerProjectile(Func<string, double> highest)
    {
        var increase = 1 + highest(nameof(PlayerStatsData.IncreaseBouncePierceChain)) / 100;
        double Count(string chance) => highest(chance) / 100 * increase;
        var restoreChance = Math.Min(1, highest(nameof(PlayerStatsData.ChanceBounceResetsPierceAndChain)) / 100);
        var extraHits = Count(nameof(PlayerStatsData.PierceChance)) + Count(nameof(PlayerStatsData.ChainChance));
        return 1 + extraHits * (1 + Count(nameof(PlayerStatsData.BounceChance)) * restoreChance);
    }
}
