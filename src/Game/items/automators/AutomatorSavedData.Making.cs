/*
 * Builds automators and gives them stats, both when new and when their rarity rises. Each change
 * of the stat list goes through TakeStats, which also rebuilds the firing order.
 */
namespace Pipstorm.Game;

public sealed partial class AutomatorSavedData
{
    /// <summary>An automator without stats.</summary>
    public AutomatorSavedData(int automatorLevel, Rarity automatorRarity, int spriteId)
    {
        (AutomatorLevel, AutomatorRarity, SpriteId) = (automatorLevel, automatorRarity, spriteId);
        isNew = true;
        (SellPrice, BiomeSellCurrency, BiomeSellPrice) = SalePrice.Roll(automatorLevel, automatorRarity);
    }

    public void TakeStats(List<AutomatorStatSavedData> Stats)
    {
        this.Stats = Stats;
        // Without this, the passes that fire effects would still walk the old list.
        RebuildOrderedStats();
    }

    /// <summary>Only upward. Adds the stats that the new rarity has on top; the prices stay.</summary>
    public bool UpgradeRarity(Rarity newRarity)
    {
        if (AutomatorRarity >= newRarity)
            return false;

        // Draws only the difference: from a rarity with two stats to one with four, two are added.
        RollStats(DatabaseManager.AutomatorNumberOfStats[newRarity] - DatabaseManager.AutomatorNumberOfStats[AutomatorRarity]);
        AutomatorRarity = newRarity;
        return true;
    }

    internal void RollStats(int count) =>
        TakeStats(StatRolls.DrawInto(Stats, count, added => AutomatorInventoryManager.instance.GetRandomStatByTier(this, added)));
}
