namespace Pipstorm.Game;

/// <summary>Relics are never equipped: each adds to the player's stats while it lies in a usable slot.</summary>
public sealed class RelicInventoryManager() : InventoryManager<RelicInventoryManager, RelicSavedData>(ItemKind.Relic)
{
    protected override string NoSlotMessage => "No empty slot found for relic";

    public void CheckRelicDrop(EnemyType enemyType, Currencies biome)
    {
        if (GetRelicForMonsterAndBiome(enemyType, biome) is { } relic
            && FunctionsNeeded.IsHappened(relic.DropChance * Stats.RelicDropChanceMultiplier.Total.RealValue))
            DropRelicForMonster(enemyType, biome);
    }

    public void DropRelicForMonster(EnemyType enemyType, Currencies biome)
    {
        if (GetRelicForMonsterAndBiome(enemyType, biome) is { } relic && AddRelicToInventory(relic, Save.AreaLevel_Current))
            ItemNotices.Dropped(relic.RelicRarity);
    }

    /// <summary>Bosses and armored monsters carry theirs in every biome and at every level.</summary>
    public RelicInfo? GetRelicForMonsterAndBiome(EnemyType enemyType, Currencies biome) =>
        DatabaseManager.RelicList.Find(relic => relic.DropFromEnemyType == enemyType
            && (enemyType is EnemyType.Boss or EnemyType.Armored
                || (relic.DropFromBiome == biome && Save.AreaLevel_Current >= relic.UnlockLevel)));

    public bool AddRelicToInventory(RelicInfo relicInfo, int level) =>
        AddNew(() => new RelicSavedData(relicInfo.functionName, level, relicInfo.RelicRarity));

    public override void UnlockNewRow()
    {
        for (var slot = 0; slot < Kind.Inventory.Size; slot++)
        {
            if (slot < Kind.UsableSlots)
                Save.RelicInventory[slot]?.ApplyStats();
            else
                Save.RelicInventory[slot]?.RemoveStats();
        }
        base.UnlockNewRow();
    }

    /// <summary>Relics are sold one at a time only.</summary>
    public override void SellAll() { }

    /// <summary>Relics outlast a rebirth.</summary>
    public override void DoReset() { }

    protected override void OnStored(RelicSavedData item) => item.ApplyStats();

    protected override void OnRemoved(RelicSavedData item) => item.RemoveStats();
}
