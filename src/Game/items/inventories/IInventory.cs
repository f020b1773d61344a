namespace Pipstorm.Game;

/// <summary>An inventory of any kind. Reach one through <see cref="ItemKind.Manager"/>.</summary>
public interface IInventory
{
    ItemKind Kind { get; }
    IReadOnlyList<ItemSlotSelfer> InventorySlots { get; }

    /// <summary>Empty for orbs and relics.</summary>
    IReadOnlyList<ItemSlotSelfer> EquppiedSlots { get; }

    /// <summary>The lowest usable slot that holds nothing, or -1.</summary>
    int GetNextEmptySlotInInventory();

    /// <summary>Puts an item of this kind into the next empty slot; false when there is none.</summary>
    bool Add(IItem item);

    /// <summary>Empties a slot without paying, and returns what it held.</summary>
    IItem? Remove(int slotIndex);

    /// <summary>Sells the item of one slot; false when it is empty.</summary>
    bool Sell(int slotIndex);

    void SellAll();

    /// <summary>Must follow every change of a slot.</summary>
    void UpdateSlotData(ItemHome itemHome, int slotIndex);

    /// <summary>The number of usable slots may have changed.</summary>
    void UnlockNewRow();

    /// <summary>The rules of a rebirth.</summary>
    void DoReset();
}
