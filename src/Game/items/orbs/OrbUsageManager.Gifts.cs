namespace Pipstorm.Game;

// The orbs that need no target. Each effect tells whether it gave anything.
public sealed partial class OrbUsageManager
{
    private const int GoldPowers = 3;

    private static readonly ItemType[] GiftOrder =
        [ItemType.Dice, ItemType.Stone, ItemType.Combo, ItemType.Orb, ItemType.Automator, ItemType.Relic];

    public bool Orb_CreateAllSkeletonRelics()
    {
        if (!Save.UnlockedSystems[UnlockableSystems.RelicSystem, false])
            return false;

        var hasAdded = false;
        for (var biome = Currencies.Grass; biome <= Currencies.Lava; biome++)
        {
            var design = DatabaseManager.RelicList.Find(
                relic => relic.DropFromEnemyType == EnemyType.Skeleton && relic.DropFromBiome == biome);
            hasAdded |= design != null && RelicInventoryManager.instance.AddRelicToInventory(design, Save.AreaLevel_Current);
        }
        return hasAdded;
    }

    public bool Orb_DropRandomEpicItem()
    {
        if (!DatabaseManager.ItemDropChance.Keys.All(HasEmptyInventorySlot))
            return false;

        var weights = DatabaseManager.ItemDropChance.Where(kind => Save.IsUnlockedItemType[kind.Key, false]).ToDictionary();
        return weights.Count > 0 && Give(FunctionsNeeded.GetARandomFromDict_Normal(weights), Rarity.Epic);
    }

    public bool Orb_LevelUpFirstThreePowers()
    {
        var hasLevelled = false;
        for (var power = 0; power < GoldPowers; power++)
        {
            if (!Save.PowersIsUnlocked[power])
                continue;

            PowerManager.instance.FreeLevelUpPower(power);
            hasLevelled = true;
        }
        return hasLevelled;
    }

    public bool Orb_CreateLegendaryForEachType()
    {
        var hasAdded = false;
        foreach (var kind in GiftOrder)
            hasAdded |= Save.IsUnlockedItemType[kind, false] && Give(kind, Rarity.Legendary);
        return hasAdded;
    }

    private static bool Give(ItemType kind, Rarity rarity)
    {
        var level = Save.AreaLevel_Current;
        return kind switch
        {
            ItemType.Dice => DiceInventoryManager.instance.AddDiceToInventory(level, rarity),
            ItemType.Combo => ComboInventoryManager.instance.AddComboToInventory(level, rarity),
            ItemType.Stone => StoneInventoryManager.instance.AddStoneToInventory(level, rarity),
            ItemType.Automator => AutomatorInventoryManager.instance.AddAutomatorToInventory(level, rarity),
            ItemType.Orb => OrbInventoryManager.instance.AddOrbToInventory(OrbInventoryManager.instance.GetARandomOrb(level, rarity)),
            _ => DatabaseManager.RelicList.FindAll(relic => relic.RelicRarity == rarity) is { Count: > 0 } relics
                && RelicInventoryManager.instance.AddRelicToInventory(relics.GetOneRandom(), level),
        };
    }

    private bool ApplyUntargetedEffect(OrbInfo orb) => orb.functionName switch
    {
        "CreateAllGolemRelics" => Orb_CreateAllSkeletonRelics(),
        "DropRandomEpicItem" => Orb_DropRandomEpicItem(),
        "LevelUpFirstThreePowers" => Orb_LevelUpFirstThreePowers(),
        "CreateLegendaryForEachType" => Orb_CreateLegendaryForEachType(),
        _ => false,
    };
}
