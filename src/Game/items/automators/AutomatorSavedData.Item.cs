/*
 * Lets shared item and equipment code handle an automator by mapping the interface members onto
 * its saved fields. Waiving the gold price leaves the biome price as it was.
 */
namespace Pipstorm.Game;

public sealed partial class AutomatorSavedData : IEquipment
{
    ItemType IItem.Kind => ItemType.Automator;
    Rarity IItem.Rarity => AutomatorRarity;
    SalePrice IItem.Price => new(SellPrice, BiomeSellCurrency, BiomeSellPrice);
    bool IItem.IsNew { get => isNew; set => isNew = value; }
    int IEquipment.Level => AutomatorLevel;
    IReadOnlyList<IRolledStat> IEquipment.RolledStats => Stats;

    Sprite? IItem.Icon => AutomatorInventoryManager.instance.GetAutomatorSprite(SpriteId);

    void IEquipment.WaiveGoldPrice() => SellPrice = 0;
}
