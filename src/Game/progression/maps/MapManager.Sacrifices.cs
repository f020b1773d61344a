/*
 * Moves items between the player's inventories and the sacrifice slots from which a map is made.
 * The save holds what lies in the slots, and SetSlot writes there first and then redraws the
 * matching widget, so the two stay in step. Sending an item in fills the first open empty slot,
 * and sending it back empties the slot only after the inventory has accepted it. CreateMap calls
 * DestroySacrifices after rolling the rewards, because that roll still reads the sacrificed items.
 */
namespace Pipstorm.Game;

public sealed partial class MapManager
{
    /// <summary>While the creation panel is shown, using an inventory item sacrifices it.</summary>
    public bool IsMapUIOpen { get; set; }

    public required IReadOnlyList<ItemSlotSelfer> SacrificeSlots { get; init; }

    public void RefreshSacrificeSlot(int slotIndex)
    {
        if (ItemIn(slotIndex) is { } item)
            SacrificeSlots[slotIndex].Bind(item, item.Kind, ItemHome.Map, slotIndex);
        else
            SacrificeSlots[slotIndex].TakeEmptyMapSlotInfo(slotIndex);
    }

    public void RefreshAllSacrificeSlots()
    {
        for (int slot = 0; slot < SacrificeSlots.Count; slot++)
            RefreshSacrificeSlot(slot);
    }

    /// <summary>The first open slot that holds nothing, or -1.</summary>
    public int FindEmptyMapSlot() => Enumerable.Range(0, Math.Min(Save.MapUnlockedSacrificeSlots, SacrificeSlots.Count))
        .FirstOrDefault(slot => ItemIn(slot) == null, -1);

    public bool SendItemToMap(ItemType itemType, int inventorySlotIndex)
    {
        int slot = FindEmptyMapSlot();
        // Remove comes last because it takes the item out of the inventory: for a relic, or
        // without a free slot, the earlier checks stop it and the item stays.
        if (itemType == ItemType.Relic || slot < 0 || ItemKind.Of(itemType).Manager.Remove(inventorySlotIndex) is not { } item)
            return false;
        SetSlot(slot, item);
        FXManager.instance.PlayGeneralSound(GeneralSounds.EquipItem);
        return true;
    }

    /// <summary>False, and the item stays, when its inventory has no room.</summary>
    public bool SendItemFromMapToInventory(int mapSlotIndex)
    {
        if (ItemIn(mapSlotIndex) is not { } item || !ItemKind.Of(item.Kind).Manager.Add(item))
            return false;
        ItemTooltipManager.instance.HideTooltip();
        SetSlot(mapSlotIndex, null);
        FXManager.instance.PlayGeneralSound(GeneralSounds.EquipItem);
        return true;
    }

    private static IItem? ItemIn(int slot) => Save.MapSacrificeSlots[slot, null]?.Item;

    private void SetSlot(int slot, IItem? item)
    {
        Save.MapSacrificeSlots[slot] = item == null ? null : MapItemSlotData.Holding(item);
        RefreshSacrificeSlot(slot);
    }

    private void DestroySacrifices()
    {
        float keepChance = Save.stats.Maps_ChanceForNotDestroyItemsOnSacrifice.Total.RealValue;
        for (int slot = 0; slot < SacrificeSlots.Count; slot++)
        {
            // Each item gets its own roll, so one map can use up some sacrifices and spare others.
            if (ItemIn(slot) != null && !FunctionsNeeded.IsHappened(keepChance))
                SetSlot(slot, null);
        }
    }
}
