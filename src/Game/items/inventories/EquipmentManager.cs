/*
 * Moves items between a kind's equipment row and its inventory, and opens or closes the row's
 * slots. Items and open flags lie in the save record and are reached through the kind. Equip and
 * Unequip look for room first and change nothing without it; then they write the slots and call
 * the hooks for subclasses. CheckSlotsUnlocking has to follow a change of the slot stat, because
 * the open flags are stored, not computed.
 */
namespace Pipstorm.Game;

/// <summary>The rules that the equipment rows of dice, combos, stones and automators share.</summary>
public abstract class EquipmentManager<TSelf, TItem>(ItemKind kind) : Manager<TSelf>, IEquipmentRow
    where TSelf : EquipmentManager<TSelf, TItem>
    where TItem : class, IEquipment
{
    private ItemShelf Slots => kind.Equipped!;

    private IntBool IsOpen => kind.OpenSlots(playerData.instance);

    public int GetNextEmptySlot() => kind.FirstFreeSlot(ItemHome.Equipped);

    public void Equip(IItem item, int inventorySlotIndex)
    {
        if (!FindRoom(ItemHome.Equipped, out var slot))
            return;
        // Moves write the shelves directly, so the inventory's OnStored and OnRemoved hooks do not
        // run for them.
        Put(ItemHome.Equipped, slot, item);
        if (inventorySlotIndex >= 0)
            Put(ItemHome.Inventory, inventorySlotIndex, null);
        OnUseChanged((TItem)item, true);
        OnEquipped(slot, (TItem)item);
    }

    public void Unequip(int slotIndex)
    {
        if (Slots[slotIndex] is not TItem item || !FindRoom(ItemHome.Inventory, out var inventorySlot))
            return;
        OnUnequipping(slotIndex);
        Put(ItemHome.Inventory, inventorySlot, item);
        Put(ItemHome.Equipped, slotIndex, null);
        // An item in a closed slot already went out of use when the slot closed, so its use must
        // not end twice.
        if (IsOpen[slotIndex])
            OnUseChanged(item, false);
        OnUnequipped(slotIndex);
    }

    public void CheckSlotsUnlocking()
    {
        for (var slot = 0; slot < Slots.Size; slot++)
        {
            // The stat itself is included: at 0 slot 0 is open, at 2 slots 0, 1 and 2 are.
            var shouldBeOpen = slot <= kind.ExtraSlots(playerData.instance.stats).Total.RealValue;
            if (shouldBeOpen && !IsOpen[slot])
                OpenSlot(slot);
            else if (!shouldBeOpen)
                SetOpen(slot, false);
        }
    }

    protected void OpenSlot(int slot)
    {
        SetOpen(slot, true);
        OnSlotOpened(slot);
    }

    /// <summary>An item is in use exactly while it lies in an open slot.</summary>
    protected virtual void OnUseChanged(TItem item, bool isInUse) { }

    protected virtual void OnEquipped(int slot, TItem item) { }

    /// <summary>The item is about to leave; it still lies in its slot.</summary>
    protected virtual void OnUnequipping(int slot) { }

    protected virtual void OnUnequipped(int slot) { }

    protected virtual void OnSlotOpened(int slot) { }

    private bool FindRoom(ItemHome home, out int slot)
    {
        slot = kind.FirstFreeSlot(home);
        if (slot < 0)
            Log.Info(ItemNotices.NoEmptySlot);
        return slot >= 0;
    }

    private void SetOpen(int slot, bool isOpen)
    {
        // Closing is requested on each check, so without this exit the item would be reported out
        // of use again and again.
        if (IsOpen[slot] == isOpen)
            return;
        IsOpen[slot] = isOpen;
        kind.Manager?.UpdateSlotData(ItemHome.Equipped, slot);
        if (Slots[slot] is TItem item)
            OnUseChanged(item, isOpen);
    }

    // Some rows wake before their inventory, whose widgets then read the save record by themselves.
    private void Put(ItemHome home, int slot, IItem? item)
    {
        (home == ItemHome.Equipped ? Slots : kind.Inventory)[slot] = item;
        kind.Manager?.UpdateSlotData(home, slot);
    }
}
