namespace Pipstorm.Game;

/// <summary>The inventory of a kind that can be equipped: adds the random drop and what a rebirth keeps.</summary>
public abstract class EquipmentInventoryManager<TSelf, TItem>(ItemKind kind) : InventoryManager<TSelf, TItem>(kind)
    where TSelf : EquipmentInventoryManager<TSelf, TItem>
    where TItem : class, IEquipment
{
    private const int StartingLevelForFreeEquipment = 100;

    public override void DoReset()
    {
        Clear();
        var kept = 0;
        for (var slot = 0; slot < Kind.Equipped!.Size; slot++)
        {
            if (Kind.Equipped[slot] is not TItem item)
                continue;
            if (slot < Stats.EquipmentSlotsNotResetOnRebirth.Total.RealValue)
            {
                item.WaiveGoldPrice();
                kept++;
            }
            else
            {
                Kind.Row!.Unequip(slot);
            }
        }
        Clear();
        Refill(kept);
    }

    protected static Rarity RollDropRarity(float rarityMultiplier, bool forceMythic)
    {
        var highest = Save.HighestRarityUnlocked;
        var luck = Stats.RarityFound.Total.RealValue * rarityMultiplier;
        var rolled = FunctionsNeeded.GetARandomRarity(luck, Rarity.Normal, highest);
        return forceMythic ? Rarity.Mythic : PlayerManager.ApplyRarityUpgrade(rolled, highest);
    }

    /// <summary>Stores and announces a dropped item, then adds its lucky copies. What does not fit is lost.</summary>
    protected void Drop(TItem item, Rarity announcedRarity)
    {
        if (!AddCompleteItemToInventory(item))
            return;
        ItemNotices.Dropped(announcedRarity);
        var copies = Stats.ChanceForDuplicateDrop.RollTimes();
        for (; copies > 0 && GetNextEmptySlotInInventory() >= 0; copies--)
            AddCompleteItemToInventory(SavedCopy.Of(item));
    }

    /// <summary>Equips the new run, in which so many items have stayed equipped.</summary>
    protected virtual void Refill(int kept) { }

    /// <summary>A run that starts deep in gets an item of its starting level in every free slot.</summary>
    protected void FillRowForLateStart(Func<int, TItem> makeOfLevel)
    {
        var level = Stats.StartingLevel.Total.RealValue;
        while (level >= StartingLevelForFreeEquipment && Kind.FirstFreeSlot(ItemHome.Equipped) >= 0)
            Kind.Row!.Equip(makeOfLevel(level), -1);
    }
}
