namespace Pipstorm.Game;

public sealed partial class PlayerManager
{
    /// <summary>The tier of one new stat: any that the item's level has reached and the player has not outgrown.</summary>
    public static int GetARandomTier(int itemLevel)
    {
        var stats = playerData.instance.stats;
        var highest = stats.MaxPossibleItemTier.Total.RealValue + 1;
        var outgrown = Math.Min(stats.MinPossibleItemTier.Total.RealValue, highest - 1);
        var tiers = Enumerable.Range(1, highest)
            .Where(tier => itemLevel >= DatabaseManager.TierUnlockAtItemLevel.GetValueOrDefault(tier, int.MinValue))
            .Where(tier => tier > outgrown
                || itemLevel < DatabaseManager.TierPhaseOutAtItemLevel.GetValueOrDefault(tier, int.MaxValue))
            .ToList();
        return tiers.Count > 0 ? tiers.GetOneRandom() : highest;
    }

    /// <summary>Lifts a rolled rarity to the player's floor, but never above what is unlocked.</summary>
    public static Rarity ApplyRarityUpgrade(Rarity rarity, Rarity maxRarity)
    {
        var floor = playerData.instance.stats.UpgradeToNextRarity.Total.RealValue;
        return (int)rarity < floor ? (Rarity)Math.Min(floor, (int)maxRarity) : rarity;
    }
}
