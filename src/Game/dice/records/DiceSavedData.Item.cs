/*
 * Lets shared item code read a die through the equipment interfaces, straight from its saved
 * fields, with an icon that follows the frame.
 */
namespace Pipstorm.Game;

public sealed partial class DiceSavedData : IEquipment
{
    ItemType IItem.Kind => ItemType.Dice;
    Rarity IItem.Rarity => DiceRarity;
    SalePrice IItem.Price => new(SellPrice, BiomeSellCurrency, BiomeSellPrice);
    bool IItem.IsNew { get => isNew; set => isNew = value; }
    int IEquipment.Level => DiceLevel;
    IReadOnlyList<IRolledStat> IEquipment.RolledStats => Stats;

    Sprite? IItem.Icon => diceFrame switch
    {
        DiceFrame.Silver => DatabaseManager.DiceDict[DiceName].ItemIcon_Silver,
        DiceFrame.Gold => DatabaseManager.DiceDict[DiceName].ItemIcon_Gold,
        _ => DatabaseManager.DiceDict[DiceName].ItemIcon_Normal,
    };

    /// <summary>
    /// Only the gold part goes; the biome price stays.
    /// </summary>
    void IEquipment.WaiveGoldPrice() => SellPrice = 0;
}
