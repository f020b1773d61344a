/*
 * Builds a new combo and adds stats to it. Drawing stats takes the combo itself, so the
 * constructor leaves them empty and they arrive afterwards through TakeStats.
 */
namespace Pipstorm.Game;

public sealed partial class ComboSavedData
{
    /// <summary>A combo without stats.</summary>
    public ComboSavedData(
        int ComboLevel, string ComboName, Rarity ComboRarity, ComboType ComboType,
        int ComboRequirement_FaceValue, int ComboRequirement_NumberOfDice)
    {
        (this.ComboLevel, this.ComboName, this.ComboRarity, comboType) = (ComboLevel, ComboName, ComboRarity, ComboType);
        this.ComboRequirement_FaceValue = ComboRequirement_FaceValue;
        this.ComboRequirement_NumberOfDice = ComboRequirement_NumberOfDice;
        // AddRollToHistory looks these lists up by slot, so they must exist before the first
        // check.
        AddMissingHistories();
        isNew = true;
        (SellPrice, BiomeSellCurrency, BiomeSellPrice) = SalePrice.Roll(ComboLevel, ComboRarity);
    }

    public void TakeStats(List<ComboStatSavedData> Stats)
    {
        this.Stats = Stats;
        // Without this, stats added to the list would neither apply nor show in the tooltip.
        RebuildOrderedStats();
    }

    /// <summary>Only upward. Adds the stats that the new rarity has on top; the prices stay.</summary>
    public bool UpgradeRarity(Rarity newRarity)
    {
        if (ComboRarity >= newRarity)
            return false;
        // Going from a rarity with 2 stats to one with 4 draws 2.
        var count = DatabaseManager.ComboNumberOfStats[newRarity] - DatabaseManager.ComboNumberOfStats[ComboRarity];
        TakeStats(StatRolls.DrawInto(Stats, count, added => ComboInventoryManager.instance.GetRandomStatByTier(this, added)));
        ComboRarity = newRarity;
        return true;
    }
}
