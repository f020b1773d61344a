namespace Pipstorm.Playtest;

/// <summary>Sells whatever the other habits have left in the inventories.</summary>
public sealed class SellingHabit(Hands hands) : Habit(hands)
{
    /// <summary>Sells the worst item of an inventory that is full.</summary>
    public static void MakeRoom(Hands hands, ItemKind kind)
    {
        if (kind.Manager.GetNextEmptySlotInInventory() < 0 && hands.OpenTab(kind))
            hands.Press(EquipmentHabit.Spares(kind).MinBy(slot => Appraisal.Worth(slot.Item))!, Key.LeftControl, Key.LeftShift);
    }

    public override void LookIn()
    {
        foreach (var kind in ItemKind.All.Where(kind => kind != ItemKind.Relic && EquipmentHabit.Spares(kind).Any()))
        {
            if (Hands.OpenTab(kind))
                Hands.Press(InventoryTabsManager.instance.SellAllButton);
        }
    }
}
