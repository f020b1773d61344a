namespace Pipstorm.Game;

/// <summary>The stone equipment slots. A stone adds to the player's stats while it lies in an open one.</summary>
public sealed class SlotsFunctionManager() : EquipmentManager<SlotsFunctionManager, StoneSavedData>(ItemKind.Stone)
{
    public void UnlockedStoneSlot(int slotIndex) => OpenSlot(slotIndex);

    public void CheckStoneEquipmentSlotsUnlocking() => CheckSlotsUnlocking();

    public void EquipStone(StoneSavedData stoneData, int inventorySlotIndex) => Equip(stoneData, inventorySlotIndex);

    public void UnequipStone(int stoneIndex) => Unequip(stoneIndex);

    public int GetNextEmptySlotInEquippment() => GetNextEmptySlot();

    /// <summary>Taking back undoes the addition only if the values are the same: unequip a stone before changing it.</summary>
    public void ApplyRemoveStatsOfStone(StoneSavedData stoneData, bool isAdd)
    {
        foreach (var stat in stoneData.Stats)
        {
            var target = DatabaseManager.StoneStatDict[stat.StatFunctionName].MainStat;
            playerData.instance.stats.ChangeAStat(target.VariableName, target.StatsProp, stat.Value, isAdd);
        }
    }

    protected override void OnUseChanged(StoneSavedData item, bool isInUse) => ApplyRemoveStatsOfStone(item, isInUse);
}
