namespace Pipstorm.Playtest;

/// <summary>Sells whatever the other habits have left in the inventories.</summary>
public sealed class SellingHabit(Hands hands) : Habit(hands)
{
    /// <summary>Sells the worst items of an inventory until so many slots are free.</summary>
    public static void MakeRoom(Hands hands, ItemKind kind, int freeSlots = 1)
    {
        var spares = EquipmentHabit.Spares(kind).OrderBy(slot => Appraisal.Worth(slot.Item)).ToList();
        foreach (var slot in spares.Take(spares.Count + freeSlots - kind.UsableSlots))
        {
            if (hands.OpenTab(kind))
                hands.Press(slot, Key.LeftControl, Key.LeftShift);
        }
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
