/*
 * Carries the state of one player as plain fields, reached everywhere through a single shared
 * instance. Setting up a new player or loading a save has to complete it, because a blank record
 * lacks the stat sheet, the unlocks and the inventories. Most fields carry no guard of their own;
 * their rules are enforced when the record is checked. Fields that belong together, such as the
 * two power lists, must be changed together.
 */
namespace Pipstorm.Game;

/// <summary>
/// The save record: all progress and every setting. The names and the order of the public members are the file format.
/// Members that start as <c>null!</c> are filled by the new-player set-up or by a load, before anything reads them.
/// </summary>
public sealed partial class playerData
{
    /// <summary>
    /// Starts as a blank record, so it is not null before a load. The setter swaps the whole
    /// record, and code that kept its own reference would go on using the old one.
    /// </summary>
    public static playerData instance { get; set; } = new();

    /// <summary>
    /// Must be false before the record counts as playable; both load checks test it first.
    /// </summary>
    public bool IsNewPlayer = true;

    // Settings
    public bool IsSoundsOn = true;
    public bool isScientific;
    public float SoundVolume_Effects = 100;
    public float SoundVolume_UI = 100;
    public float ScreenShake = 100;
    public float WindowScale;
    public int ResolutionChoice;
    public bool isFullScreen_MacLinux;
    public int DisplayMode;

    // Dice platforms
    public double TotalResult_DLC;
    public double HighestResult_DLC;
    public double TotalRolls_DLC;
    public string CurrentDLCPlatform = "";
    public StringBool DicePlatformAndIsUnlocked = [];

    // More settings
    public int BulkPurchaseQuantity;
    public bool isDamageFloatingShown = true;
    public float EffectsAmount = 100;
    public bool HasChangedEffectsSlider;
    /// <summary>
    /// Change it through the localizer, which also switches the fonts; writing the field alone
    /// leaves them on the old language.
    /// </summary>
    public Languages ChoosenLanguage;

    // The game as a whole
    public string? version;
    public int randomSeed;
    /// <summary>
    /// Null until set-up or load, and a record that still has null here is refused.
    /// </summary>
    public PlayerStatsData stats = null!;
    public float DiceCalculationSpeed = 1;
    public int AreaLevel_MaxReached;
    /// <summary>
    /// Starts at 0, below the lowest playable area of 1, so set-up has to raise it.
    /// </summary>
    public int AreaLevel_Current;
    public float SecondsPlayed_FullGame;
    public float SecondsPlayed_SinceRebirth;
    public int RebirthCount;
    public int DiceDroppedThisRebirth;
    public int ComboDroppedThisRebirth;
    public int StoneDroppedThisRebirth;
    public int AutomatorDroppedThisRebirth;
    public CurrenciesDouble TotalCurrenciesGained_FullGame = [];
    public CurrenciesBool WasShownBeforeCurrencies = [];
    public bool isShownClickHold;
    public bool isShownTryDesktopMode;
    public bool isGainedWishlistReward;

    // Turrets
    public bool isTurretPulseUnlocked;
    public bool isTurretNormalProjUnlocked;
    public bool isTurretCircularProjUnlocked;
    public bool CurrentAreaGivesTurretCurrency;
    public StringInt TurretUpgradeLevels = [];

    // Feature track
    public int CurrentFeatureID;
    public int MaxUnlockedFeatureID;
    public List<string> AllPermenantlyUnlockedFeatures = [];
    public IntBool FeaturesIDAndIsUnlocked = [];

    // The current area
    public int CurrentMonstersKilled;
    public int CurrentBossesKilled;
    public int NumberOfBossesSpawned;

    // Unlocks
    public UnlockableSystemsBool UnlockedSystems = null!;
    /// <summary>
    /// Null, unlike the empty maps below, marks a record that was never filled, and the checks
    /// refuse it.
    /// </summary>
    public UnlockableSystemsBool IsJustUnlockedSystem = null!;
    public bool isJustUnlockedSilverDice;
    public bool isJustUnlockedGoldDice;
    /// <summary>
    /// An empty map has no entry for any type, so a plain read throws until one is added; the
    /// indexer with a default avoids that.
    /// </summary>
    public ItemTypeBool IsUnlockedItemType = [];
    public RarityBool IsUnlockedRarity = [];
    public RarityBool IsJustUnlockedRarity = [];
    public EnemyTypeBool IsJustUnlockedEnemyType = [];
    /// <summary>
    /// Has to be a defined rarity, or the record is refused.
    /// </summary>
    public Rarity HighestRarityUnlocked;

    // Powers
    public List<int> PowersLevel = [];
    /// <summary>
    /// Runs parallel to the levels: index 2 in both lists is the same power. Their counts must
    /// match each other and the number of powers in the database.
    /// </summary>
    public List<bool> PowersIsUnlocked = [];
    /// <summary>
    /// An index into the stats that the first power can have; one outside that list makes the
    /// record unplayable.
    /// </summary>
    public int FirstPowerIndex;
    public int FirstPowerCycle;
    public int DiceDamagePowerLevel;
    public int DiceDamagePowerTier;
    public double PowerAccumulated_DiceRollSpeed;
    public double PowerAccumulated_ClickDamage;
    public double PowerAccumulated_CriticalChance;
    public double PowerAccumulated_ChanceForTripleGold;
    public double PowerAccumulated_ChanceForTripleDamage;
    public double PowerAccumulated_ItemDropChance;
    public double PowerAccumulated_RarityFound;

    // Ladder and boons
    public List<bool> LeaderboardRewardsClaimed = [];
    public List<string> CurrentEvilBoons = [];
    public StringDouble AllGainedEvilBoons = [];
    public StringInt AllGainedEvilBoonCounts = [];
    public bool IsChoosingEvilBoon;

    // Items: slot index to item; an empty slot keeps its key
    public IntBool DiceSlotAndIsUnlocked = [];
    public StringBool DiceTypesAndIsUnlocked = [];
    public StringBool DiceTypesAndIsJustUnlocked = [];
    /// <summary>
    /// The keys are the slots that exist, so emptying a slot means storing null. Removing the keys
    /// instead would end in a map of count zero, which is refused as missing.
    /// </summary>
    public IntDiceSavedData EquippedDice = null!;
    public IntDiceSavedData DiceInventory = null!;
    public IntBool ComboSlotAndIsUnlocked = [];
    public IntComboSavedData EquippedCombos = null!;
    public IntComboSavedData ComboInventory = null!;
    public IntBool StoneSlotAndIsUnlocked = [];
    public IntStoneSavedData EquippedStones = null!;
    public IntStoneSavedData StoneInventory = null!;
    public IntBool AutomatorSlotAndIsUnlocked = [];
    public IntAutomatorSavedData EquippedAutomators = null!;
    public IntAutomatorSavedData AutomatorInventory = null!;
    /// <summary>
    /// Stores the orb's design name itself, where the other inventories store item records.
    /// </summary>
    public IntString OrbInventory_SlotToName = null!;
    public IntRelicSavedData RelicInventory = null!;

    // Maps
    public IntMapItemSlotData MapSacrificeSlots = [];
    public int MapUnlockedSacrificeSlots = 10;
    /// <summary>
    /// Null means there is no such map, and the checks then skip it.
    /// </summary>
    public MapSavedData? CurrentCreatedMap;
    public MapSavedData? CurrentActiveMap;
    /// <summary>
    /// These rewards are checked like those still inside a map, down to the items they carry.
    /// </summary>
    public List<MapRewardSavedData> PendingMapRewards = [];
    public StringInt MapImprovementLevels = [];
    public bool HasEverCreatedMap;

    // Skill tree and biomes
    public StringInt TreeNodeLevels = null!;
    public CurrenciesDouble CurrenciesToGainOnRebirth = [];
    public CurrenciesBool IsBiomeUnlocked = [];
    public CurrenciesBool IsBiomeJustUnlocked = [];
    /// <summary>
    /// Biomes are named by their currency, but only some currencies are biomes; the value must have
    /// an appearance level in the database.
    /// </summary>
    public Currencies CurrentBiome;
}
