/*
 * Lets shared item code read a combo through the equipment interfaces, straight from its saved
 * fields.
 */
namespace Pipstorm.Game;

public sealed partial class ComboSavedData : IEquipment
{
    ItemType IItem.Kind => ItemType.Combo;
    Rarity IItem.Rarity => ComboRarity;
    SalePrice IItem.Price => new(SellPrice, BiomeSellCurrency, BiomeSellPrice);
    bool IItem.IsNew { get => isNew; set => isNew = value; }
    int IEquipment.Level => ComboLevel;
    IReadOnlyList<IRolledStat> IEquipment.RolledStats => Stats;

    Sprite? IItem.Icon => DatabaseManager.ComboDict[ComboName].ItemIcon;

    /// <summary>
    /// The biome price stays, so the combo may still cost something.
    /// </summary>
    void IEquipment.WaiveGoldPrice() => SellPrice = 0;
}
