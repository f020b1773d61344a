namespace Pipstorm.Game;

/// <summary>The equipment slots of any kind. Reach them through <see cref="ItemKind.Row"/>.</summary>
public interface IEquipmentRow
{
    /// <summary>The lowest open slot that holds nothing, or -1.</summary>
    int GetNextEmptySlot();

    /// <summary>Moves an item into the next empty slot; without one nothing changes.</summary>
    /// <param name="inventorySlotIndex">Where it comes from, or -1 for a new item.</param>
    void Equip(IItem item, int inventorySlotIndex);

    /// <summary>Moves a slot's item into the inventory; when that is full nothing changes.</summary>
    void Unequip(int slotIndex);

    /// <summary>Opens and closes slots to match the player's stat. A slot that closes keeps its item, out of use.</summary>
    void CheckSlotsUnlocking();
}
