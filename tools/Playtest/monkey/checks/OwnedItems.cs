namespace Pipstorm.Playtest;

/// <summary>Each item must lie in exactly one slot, and each slot must show what the save says it holds.</summary>
public static class OwnedItems
{
    /// <summary>What lies in the inventories, the equipment rows and the sacrifice slots.</summary>
    public static IEnumerable<IItem> Of(playerData save) => ItemKind.All
        .SelectMany(kind => kind.Inventory.Items.Concat(kind.Equipped?.Items ?? []))
        .Concat(save.MapSacrificeSlots.Values.Select(slot => slot?.Item).OfType<IItem>());

    public static IEnumerable<string> Faults()
    {
        var rewards = playerData.instance.PendingMapRewards.Select(reward => reward.Item).OfType<IItem>();

        // Orbs have no records: two of a sort are the same object.
        var records = Of(playerData.instance).Concat(rewards).Where(item => item is not OrbInfo).ToList();
        foreach (var (item, slots) in records.CountBy(item => item).Where(count => count.Value > 1))
            yield return $"One {item.Kind} lies in {slots} slots.";

        var rolledStats = records.Distinct().OfType<IEquipment>().SelectMany(item => item.RolledStats).ToList();
        if (rolledStats.Distinct().Count() < rolledStats.Count)
            yield return "Two items share the record of a stat.";

        foreach (var (index, slot) in MapManager.instance.SacrificeSlots.Index())
        {
            if (slot.Item != playerData.instance.MapSacrificeSlots[index]?.Item)
                yield return $"Sacrifice slot {index} does not show what the save holds.";
        }

        foreach (var slot in ItemKind.All.SelectMany(kind => kind.Manager.InventorySlots.Concat(kind.Manager.EquppiedSlots)))
        {
            var (kind, home, index) = (slot.Kind, slot.SlotItemHome, slot.SlotIndex);
            if (slot.Item != kind.ItemAt(home, index) || slot.isLocked == kind.IsOpen(home, index))
                yield return $"Slot {index} ({kind}, {home}) does not show what the save holds.";
        }
    }
}
