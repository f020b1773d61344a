/*
 * Gives the save record its starting values. AssignNewPlayerData sets the single values of a new
 * player, then calls AddMissingDesignEntries, which fills the maps from the design tables. That
 * second method adds only what is absent, apart from a few starting unlocks that it sets each
 * time, so it can also bring a record with progress up to the current design. Both need the design
 * data loaded first.
 */
namespace Pipstorm.Game;

public static partial class DatabaseManager
{
    public const string StartingDice = "Knight";
    private const int LadderRewards = 3;

    /// <summary>Turns the freshly constructed save record into a new player's. It creates no item.</summary>
    public static void AssignNewPlayerData()
    {
        var data = playerData.instance;
        data.IsNewPlayer = false;
        data.version = SaveLoadManager.CurrentVersion;
        data.randomSeed = Rand.Range(0, int.MaxValue);
        data.ChoosenLanguage = LocalizerManager.GetSystemLangauge();
        // The stats object must exist before InitData can fill it, and it replaces whatever the
        // record held.
        data.stats = new PlayerStatsData();
        data.stats.InitData();
        data.DiceCalculationSpeed = 0.75f;
        data.WindowScale = 1.5f;
        data.AreaLevel_MaxReached = 1;
        data.AreaLevel_Current = 1;
        data.CurrentBiome = Currencies.Grass;
        // This list and the next take their length from PowersUnlockLevls, so one index means the
        // same power in all three.
        data.PowersLevel = [.. PowersUnlockLevls.Select(_ => 0)];
        data.PowersIsUnlocked = [.. PowersUnlockLevls.Select(_ => false)];
        // Must come before AddMissingDesignEntries, which fills this map with a level 0 for each
        // tree node; emptied later, it would lose them.
        data.TreeNodeLevels = [];
        data.MapUnlockedSacrificeSlots = BaseNumberOfUnlockedMapSacrificeSlots;
        AddMissingDesignEntries(data);

        // The lowest OrderInDLC wins, whatever the order in the file. An empty list would give
        // null here, which is why LackingPlatform reports one.
        data.CurrentDLCPlatform = DicePlatformList.MinBy(platform => platform.OrderInDLC)!.functionName;
        // Overwrites the locked entry that AddMissing has just made.
        data.DicePlatformAndIsUnlocked[data.CurrentDLCPlatform] = true;
    }

    /// <summary>Gives every design, flag and slot that the record does not know yet its starting entry.</summary>
    public static void AddMissingDesignEntries(playerData data)
    {
        AddStartingFlags(data);
        AddEmptySlots(data);
        AddMissing(data.FeaturesIDAndIsUnlocked, FeatureList.AllFeatureInfoDict.Keys);
        AddMissing(data.DicePlatformAndIsUnlocked, DicePlatformDict.Keys);
        AddMissing(data.DiceTypesAndIsUnlocked, DiceDict.Keys);
        AddMissing(data.DiceTypesAndIsJustUnlocked, DiceDict.Keys);
        AddMissing(data.TurretUpgradeLevels, TurretUpgradeDict.Keys);
        // Covers the biome trees too, since loading put their nodes into the main tree's list.
        AddMissing(data.TreeNodeLevels, MainTree.TreeNodes.Select(node => node.NodeID));
        // Set through the indexer because AddMissing leaves a new entry false; this also unlocks
        // the die in a record that had it locked.
        data.DiceTypesAndIsUnlocked[StartingDice] = true;
    }

    private static void AddStartingFlags(playerData data)
    {
        // A map that is null is created first, as TryAdd can't work on it. The maps passed without
        // this step must already exist.
        AddMissing(data.UnlockedSystems ??= [], Enum.GetValues<UnlockableSystems>());
        AddMissing(data.IsJustUnlockedSystem ??= [], Enum.GetValues<UnlockableSystems>());
        AddMissing(data.IsUnlockedRarity, Enum.GetValues<Rarity>());
        AddMissing(data.IsJustUnlockedRarity, Enum.GetValues<Rarity>());
        AddMissing(data.IsUnlockedItemType, Enum.GetValues<ItemType>());
        AddMissing(data.TotalCurrenciesGained_FullGame, Enum.GetValues<Currencies>());
        AddMissing(data.WasShownBeforeCurrencies, Enum.GetValues<Currencies>());
        AddMissing(data.CurrenciesToGainOnRebirth, Enum.GetValues<Currencies>());
        AddMissing(data.IsBiomeUnlocked, BiomeAppearLevel.Keys);
        AddMissing(data.IsBiomeJustUnlocked, BiomeAppearLevel.Keys);
        AddMissing(data.IsJustUnlockedEnemyType, EnemyAppearLevel.Keys);
        // These two unlocks follow the calls that add missing keys and override their false.
        data.IsUnlockedRarity[Rarity.Normal] = true;
        data.IsBiomeUnlocked[Currencies.Grass] = true;
        // A list has no keys to test, so it is lengthened to three entries. Claims already
        // recorded keep their place, and a longer list stays as it is.
        while (data.LeaderboardRewardsClaimed.Count < LadderRewards)
            data.LeaderboardRewardsClaimed.Add(false);
    }

    /// <summary>
    /// Where slots can be locked, the same constant sizes the items and the flags, so that each
    /// slot has its flag.
    /// </summary>
    private static void AddEmptySlots(playerData data)
    {
        AddSlots(data.EquippedDice ??= [], MaxNumberOfEquippedDice);
        AddSlots(data.DiceSlotAndIsUnlocked, MaxNumberOfEquippedDice);
        AddSlots(data.DiceInventory ??= [], NumberOfItems_DiceInventory);
        AddSlots(data.EquippedCombos ??= [], MaxNumberOfEquippedCombos);
        AddSlots(data.ComboSlotAndIsUnlocked, MaxNumberOfEquippedCombos);
        AddSlots(data.ComboInventory ??= [], NumberOfItems_ComboInventory);
        AddSlots(data.EquippedStones ??= [], MaxNumberOfEquippedStones);
        AddSlots(data.StoneSlotAndIsUnlocked, MaxNumberOfEquippedStones);
        AddSlots(data.StoneInventory ??= [], NumberOfItems_StoneInventory);
        AddSlots(data.EquippedAutomators ??= [], MaxNumberOfEquippedAutomators);
        AddSlots(data.AutomatorSlotAndIsUnlocked, MaxNumberOfEquippedAutomators);
        AddSlots(data.AutomatorInventory ??= [], NumberOfItems_AutomatorInventory);
        // Orb slots hold strings, whose default would be null, so the starting value is given.
        AddSlots(data.OrbInventory_SlotToName ??= [], NumberOfItems_OrbInventory, "");
        AddSlots(data.RelicInventory ??= [], NumberOfItems_RelicInventory);
        AddSlots(data.MapSacrificeSlots, NumberOfItems_MapSacrificeSlots);
    }

    /// <summary>
    /// Slot keys count from 0: a count of 5 gives 0 to 4.
    /// </summary>
    private static void AddSlots<TValue>(IDictionary<int, TValue> map, int count, TValue empty = default!) =>
        AddMissing(map, Enumerable.Range(0, count), empty);

    /// <summary>
    /// Existing values survive: with key 0 present and keys 0 and 1 asked for, only 1 gets the
    /// start value. Left out, that value is false, 0 or null, depending on the type.
    /// </summary>
    private static void AddMissing<TKey, TValue>(IDictionary<TKey, TValue> map, IEnumerable<TKey> keys, TValue start = default!)
    {
        foreach (var key in keys)
            map.TryAdd(key, start);
    }
}
