/*
 * Decides whether a kill drops an item and of which kind, then leaves the making of it to that
 * kind's inventory manager. RollItemDrop makes the percentage roll and, on success, calls
 * DropARandomItem, which gets a kind from ChooseItemType and passes it to Drop. The saved counters
 * of this rebirth steer the choice: while a kind has dropped less often than its slots were
 * cleared, it is forced instead of rolled. ChooseItemType itself advances those counters, so the
 * simulation has to restore them afterwards.
 */
namespace Pipstorm.Game;

public sealed partial class PlayerManager
{
    /// <summary>
    /// In percentage points: 200 kills in a row without a drop add 1 point.
    /// </summary>
    private const float baseDropIncreasePerMonsterKilled = 0.005f;
    private const int LastLevelWithPity = 50;
    private const float FirstItemBonusChance = 15;

    /// <summary>Percentage points gathered by the kills since the last drop.</summary>
    private float additionalDropChanceIfNoItemDropped;

    /// <summary>
    /// Assignment goes by position, so getter and setter must list the counters in the same order.
    /// Setting default zeroes all four.
    /// </summary>
    private static (int Dice, int Combo, int Stone, int Automator) DropsThisRebirth
    {
        get => (Save.DiceDroppedThisRebirth, Save.ComboDroppedThisRebirth,
            Save.StoneDroppedThisRebirth, Save.AutomatorDroppedThisRebirth);
        set => (Save.DiceDroppedThisRebirth, Save.ComboDroppedThisRebirth,
            Save.StoneDroppedThisRebirth, Save.AutomatorDroppedThisRebirth) = value;
    }

    private static bool CanRelicsDrop => Save.AreaLevel_Current >= DatabaseManager.RelicAppearLevel;

    /// <summary>
    /// In percent. The gathered points count up to and including area level 50; above it they still
    /// gather but are left out.
    /// </summary>
    public float GetBaseDropChance() => Stats.ItemDropChance.Total.RealValue
        + (Save.AreaLevel_Current <= LastLevelWithPity ? additionalDropChanceIfNoItemDropped : 0);

    public void DropARandomItem(EnemyType enemyType, float rarityMultiplier)
    {
        additionalDropChanceIfNoItemDropped = 0;
        Drop(ChooseItemType(enemyType), enemyType, rarityMultiplier);
        // Comes on top of the item just dropped, whatever kind that was.
        if (Save.UnlockedSystems[UnlockableSystems.RelicSystem] && CanRelicsDrop)
            RelicInventoryManager.instance.CheckRelicDrop(enemyType, Save.CurrentBiome);
        Save.IsJustUnlockedSystem[UnlockableSystems.ItemSystem] = false;
    }

    /// <summary>The kind that the next drop must be while the equipment that a rebirth cleared is being refilled.</summary>
    public ItemType? GetGuaranteedItemType(Dictionary<ItemType, float> availableTypes, int keptSlots)
    {
        // Row order is priority: a kind further down is forced only once those above it are
        // refilled or unavailable.
        ReadOnlySpan<(ItemType Type, int Dropped, int Slots)> rows =
        [
            (ItemType.Dice, Save.DiceDroppedThisRebirth, Stats.DiceEquipmentUnlockedSlots.Total.RealValue),
            (ItemType.Combo, Save.ComboDroppedThisRebirth, Stats.ComboEquipmentUnlockedSlots.Total.RealValue + 1),
            (ItemType.Stone, Save.StoneDroppedThisRebirth, Stats.StoneEquipmentUnlockedSlots.Total.RealValue + 1),
            (ItemType.Automator, Save.AutomatorDroppedThisRebirth, Stats.AutomatorEquipmentUnlockedSlots.Total.RealValue + 1),
        ];
        foreach (var (type, dropped, slots) in rows)
        {
            // With 2 combo slots unlocked the row holds 3; if 1 was kept, 2 were cleared, so
            // combos are forced until 2 have dropped, provided the cap is at least 3. When as many
            // or more are kept than there are slots, the result is zero or negative and the kind
            // is not forced.
            int cleared = Math.Min(slots, DatabaseManager.MaxNumberOfEquippedDice) - keptSlots;
            if (availableTypes.ContainsKey(type) && dropped < cleared)
                return type;
        }
        return null;
    }

    /// <summary>For designers: logs how many items of each kind so many kills would drop. Nothing is dropped.</summary>
    public void SimulateItemDrops(EnemyType enemyType, int killCount = 10000, float dropChancePercent = 100)
    {
        // ChooseItemType advances the counters and may use up the first relic's flag, so both are
        // saved here and put back after the loop.
        var drops = DropsThisRebirth;
        bool isFirstRelicDue = Save.IsJustUnlockedSystem[UnlockableSystems.RelicSystem];
        // Starting each kind at 0 lets the loop increment without a check, and logs the kinds that
        // never came up.
        var counts = Enum.GetValues<ItemType>().ToDictionary(type => type, _ => 0);
        for (int kill = 0; kill < killCount; kill++)
        {
            if (FunctionsNeeded.IsHappened(dropChancePercent))
                counts[ChooseItemType(enemyType)]++;
        }
        DropsThisRebirth = drops;
        Save.IsJustUnlockedSystem[UnlockableSystems.RelicSystem] = isFirstRelicDue;

        foreach (var (type, count) in counts)
            Log.Info($"[DropSim] {type}: {count}");
    }

    private void RollItemDrop(EnemyType enemyType)
    {
        // The bonus for the first item and the gathered points are added before the monster's
        // multiplier, so that scales them too: 10 + 15 with a multiplier of 2 gives 50 percent.
        float chance = GetBaseDropChance() + (Save.IsJustUnlockedSystem[UnlockableSystems.ItemSystem] ? FirstItemBonusChance : 0);
        chance *= enemyType switch
        {
            EnemyType.Boss => Stats.DropChanceMultiplierForItemsDroppedByBoss.Total.RealValue,
            EnemyType.Slime => Stats.Slime_ItemDropChanceMultiplier.Total.RealValue,
            _ => 1,
        };
        float rarity = enemyType == EnemyType.Boss ? Stats.RarityMultiplierForItemsDroppedByBoss.Total.RealValue : 1;

        // A lucky roll while items are still locked counts as a miss, so the points go on
        // gathering until the unlock.
        if (FunctionsNeeded.IsHappened(chance) && Save.UnlockedSystems[UnlockableSystems.ItemSystem])
            DropARandomItem(enemyType, rarity);
        else
            additionalDropChanceIfNoItemDropped += baseDropIncreasePerMonsterKilled;
    }

    /// <summary>Decides the kind of one drop and counts it.</summary>
    private ItemType ChooseItemType(EnemyType enemyType)
    {
        // The first relic bypasses both the refill and the weights. Clearing the flag makes this
        // happen once per unlock.
        if (enemyType == EnemyType.Mushroom && Save.IsJustUnlockedSystem[UnlockableSystems.RelicSystem])
        {
            Save.IsJustUnlockedSystem[UnlockableSystems.RelicSystem] = false;
            return ItemType.Relic;
        }

        var available = ItemKind.UnlockedDropWeights();
        var type = GetGuaranteedItemType(available, Stats.EquipmentSlotsNotResetOnRebirth.Total.RealValue)
            ?? FunctionsNeeded.GetARandomFromDict_Normal(available);
        // Only the kinds that can be forced are counted; orbs and relics leave the counters alone.
        _ = type switch
        {
            ItemType.Dice => Save.DiceDroppedThisRebirth++,
            ItemType.Combo => Save.ComboDroppedThisRebirth++,
            ItemType.Stone => Save.StoneDroppedThisRebirth++,
            ItemType.Automator => Save.AutomatorDroppedThisRebirth++,
            _ => 0,
        };
        return type;
    }

    private static void Drop(ItemType type, EnemyType enemyType, float rarityMultiplier)
    {
        bool isSkeleton = enemyType == EnemyType.Skeleton;
        bool isGolem = enemyType == EnemyType.Golem;
        // Only dice and combos get the skeleton's boost; stones and automators take the plain
        // multiplier.
        float boostedRarity = rarityMultiplier * (isSkeleton ? Stats.Skeleton_RarityMultiplier.Total.RealValue : 1);
        // The chance is rolled last, so only for a golem and only once Mythic is unlocked.
        bool forceMythic = isGolem && Save.HighestRarityUnlocked == Rarity.Mythic
            && Stats.ItemsDroppedFromGolemHaveChanceToBeMythic.Happens();

        switch (type)
        {
            case ItemType.Dice:
                float frameMultiplier = isGolem ? Stats.Golem_GoldSilverDiceChanceMultiplier.Total.RealValue : 1;
                DiceInventoryManager.instance.DropARandomDice(boostedRarity, forceMythic, frameMultiplier);
                break;
            case ItemType.Combo:
                int bonusStats = isSkeleton ? Stats.Skeleton_ComboAdditionalStats.Total.RealValue : 0;
                ComboInventoryManager.instance.DropARandomCombo(boostedRarity, forceMythic, bonusStats);
                break;
            case ItemType.Stone:
                StoneInventoryManager.instance.DropARandomStone(rarityMultiplier, forceMythic);
                break;
            case ItemType.Orb:
                DropOrb(enemyType == EnemyType.Slime);
                break;
            case ItemType.Automator:
                AutomatorInventoryManager.instance.DropARandomAutomator(rarityMultiplier, forceMythic);
                break;
            case ItemType.Relic when CanRelicsDrop:
                RelicInventoryManager.instance.DropRelicForMonster(enemyType, Save.CurrentBiome);
                break;
        }
    }

    private static void DropOrb(bool isFromSlime)
    {
        var orb = OrbInventoryManager.instance.DropARandomOrbAndReturn(isFromSlime);
        if (isFromSlime && orb != null && Stats.ChanceForSlimeToDropDuplicateOrbs.Happens())
            OrbInventoryManager.instance.AddOrbToInventory(orb);
    }
}
