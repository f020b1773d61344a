namespace Pipstorm.Game;

/// <summary>The pieces of text that the tooltips of the item kinds share.</summary>
public static class ItemTexts
{
    public static string Heading(string key) => $"<b>{Ui.Translated(key)}:</b> ";

    public static string Title(string name, int level) => $"{name}\n<size=80%>{Ui.Translated("Lv_Text")} {level}";

    /// <summary>Names the die that a stat belongs to, in its colour; empty for a general stat.</summary>
    public static string DicePrefix(DiceInfo? die) => die == null
        ? ""
        : Heading($"{die.functionName}_Name").ToColored(DatabaseManager.DiceColorsDict[die.functionName]);

    /// <summary>The stat's bounds, after its tier once the player can find more than one.</summary>
    public static string RangeLine(IRolledStat stat, int decimals)
    {
        var range = $"({stat.ValueMin.ToReadable(false, decimals)} - {stat.ValueMax.ToReadable(false, decimals)})";
        return playerData.instance.stats.MaxPossibleItemTier.Total.RealValue > 0
            ? $"T{stat.Tier} ".ToColored(DatabaseManager.TiersColorsDict[stat.Tier]) + range
            : range;
    }

    public static string SellValue(IItem item)
    {
        var (gold, currency, amount) = item.Price.WithPlayerMultipliers();
        var biomePart = item.Price.BiomeAmount > 0 ? $" + {amount.ToReadableIn(currency)}" : "";
        return $"{gold.ToReadable()}<sprite name=Gold>{biomePart}</size>";
    }

    /// <summary>How to equip and sell the item, and for how much.</summary>
    public static string EquipmentHints(IItem item) => FunctionsNeeded.IsPhone
        ? Ui.Translated("RightClickToDestroy_Mobile_Text", SellValue(item))
        : Ui.Translated("RightClickToEquipUnequip_Text") + "\n"
            + Ui.Translated("RightClickToDestroy_Text", SellValue(item));
}
