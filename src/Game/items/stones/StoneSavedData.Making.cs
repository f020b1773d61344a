/*
 * Creates a stone, raises its rarity and describes it for the tooltip. The constructor rolls the
 * prices but leaves Stats empty, so whoever makes a stone must follow with TakeStats.
 */
namespace Pipstorm.Game;

public sealed partial class StoneSavedData
{
    public StoneSavedData(int StoneLevel, string StoneName, Rarity StoneRarity)
    {
        (this.StoneLevel, this.StoneName, this.StoneRarity) = (StoneLevel, StoneName, StoneRarity);
        isNew = true;
        (SellPrice, BiomeSellCurrency, BiomeSellPrice) = SalePrice.Roll(StoneLevel, StoneRarity);
    }

    public StoneInfo Design => DatabaseManager.StoneDict[StoneName];

    /// <summary>
    /// Copies the list, so later changes to the caller's list do not reach the stone.
    /// </summary>
    public void TakeStats(List<StoneStatSavedData> Stats) => this.Stats = [.. Stats];

    /// <summary>Only upward. Adds the stats that the new rarity has on top; the prices stay.</summary>
    public bool UpgradeRarity(Rarity newRarity)
    {
        if (StoneRarity >= newRarity)
            return false;
        // If the table gave 2 for the old rarity and 4 for the new, 2 would be drawn.
        var count = DatabaseManager.StoneNumberOfStats[newRarity] - DatabaseManager.StoneNumberOfStats[StoneRarity];
        // Runs while StoneRarity still holds the old value, so the candidates are judged by the
        // old rarity.
        StatRolls.DrawInto(Stats, count, added => StoneInventoryManager.instance.GetRandomStatByTier(this, added));
        StoneRarity = newRarity;
        return true;
    }

    public ItemTooltipData GetTooltipData()
    {
        static StoneStatInfo DesignOf(StoneStatSavedData stat) => DatabaseManager.StoneStatDict[stat.StatFunctionName];
        // The first two lists run in parallel: the panel pairs them by index.
        return new ItemTooltipData(
            Stats.ConvertAll(stat => DesignOf(stat).GetValueDescText_SingleOrMultipleValues([stat.Value], [])),
            Stats.ConvertAll(stat => ItemTexts.RangeLine(stat, DesignOf(stat).MainStat.RoundToNearest)),
            StoneRarity,
            Design.ItemIcon,
            ItemTexts.Title(Ui.Translated($"{Design.RelatedDice.functionName}_Stone_Name"), StoneLevel),
            ItemTexts.EquipmentHints(this));
    }
}
