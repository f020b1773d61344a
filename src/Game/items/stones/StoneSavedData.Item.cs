/*
 * Presents a stone through the general item and equipment interfaces, mapping their members onto
 * its saved fields and its design without storing anything twice.
 */
namespace Pipstorm.Game;

public sealed partial class StoneSavedData : IEquipment
{
    ItemType IItem.Kind => ItemType.Stone;
    Rarity IItem.Rarity => StoneRarity;
    SalePrice IItem.Price => new(SellPrice, BiomeSellCurrency, BiomeSellPrice);
    bool IItem.IsNew { get => isNew; set => isNew = value; }
    int IEquipment.Level => StoneLevel;
    IReadOnlyList<IRolledStat> IEquipment.RolledStats => Stats;

    Sprite? IItem.Icon => Design.ItemIcon;

    void IEquipment.WaiveGoldPrice() => SellPrice = 0;
}
