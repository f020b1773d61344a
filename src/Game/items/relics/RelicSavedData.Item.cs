/*
 * Makes a saved relic an item: it supplies the price, the icon and the tooltip, and moves the
 * relic's stats into and out of the player's stat sheet. The record holds only a name, and Design
 * looks up the rest. ApplyStats and RemoveStats both go through SetApplied, which keeps
 * isStatsApplied in step with the sheet.
 */
namespace Pipstorm.Game;

public sealed partial class RelicSavedData : IItem
{
    public RelicSavedData(string relicName, int relicLevel, Rarity relicRarity)
    {
        (RelicName, RelicLevel, RelicRarity) = (relicName, relicLevel, relicRarity);
        isNew = true;
        SellPrice = DatabaseManager.ItemsSellPrice(relicLevel, relicRarity);
    }

    /// <summary>
    /// Looked up on each access, so a new RelicName changes the icon, the text and the stats at
    /// once.
    /// </summary>
    public RelicInfo Design => DatabaseManager.RelicDict[RelicName];

    ItemType IItem.Kind => ItemType.Relic;
    Rarity IItem.Rarity => RelicRarity;
    Sprite? IItem.Icon => Design.ItemIcon;
    SalePrice IItem.Price => new(SellPrice);
    bool IItem.IsNew { get => isNew; set => isNew = value; }

    public void ApplyStats() => SetApplied(true);

    public void RemoveStats() => SetApplied(false);

    public ItemTooltipData GetTooltipData()
    {
        var source = Ui.Translated($"{Design.DropFromEnemyType}_EnemyName");
        // A relic whose biome is Gold shows its monster alone.
        if (Design.DropFromBiome != Currencies.Gold)
            source += $" ({Ui.Translated($"{Design.DropFromBiome}_BiomeName")})";
        return new ItemTooltipData(
            Design.Stats.ConvertAll(StatLine),
            Design.Stats.ConvertAll(_ => ""),
            RelicRarity,
            Design.ItemIcon,
            Ui.Translated($"{RelicName}_Relic_Name"),
            $"<b><size=120%>{Ui.Translated("RelicDropsFrom_Text")}: {source}</b>");
    }

    private static string StatLine(RelicStatData line) => ItemTexts.DicePrefix(StoneStatInfo.DieOf(line.Stat))
        + line.Stat.GetValueDescText_SingleOrMultipleValues([line.Value], false);

    private void SetApplied(bool isApplied)
    {
        // Makes repeated calls harmless: UnlockNewRow applies each relic in a usable slot again,
        // and without this check its stats would count twice.
        if (isStatsApplied == isApplied)
            return;
        isStatsApplied = isApplied;
        foreach (var line in Design.Stats)
            playerData.instance.stats.ChangeAStat(line.Stat.VariableName, line.Stat.StatsProp, line.Value, isApplied);
    }
}
