namespace Pipstorm.Game;

// Weighted picks walk these tables in the order they are written.
public static partial class DatabaseManager
{
    /// <summary>The faces of a plain die.</summary>
    public static readonly List<int> BaseFacesValues = [1, 1, 2, 2, 3, 3];

    /// <summary>The highest area level from which each power unlocks. The last two are opened by features instead.</summary>
    public static readonly List<int> PowersUnlockLevls = [0, 3, 5, 9, 100000, 100000];

    public static readonly Dictionary<EnemyType, int> EnemyAppearLevel =
        Table((EnemyType.Slime, 15), (EnemyType.Skeleton, 40), (EnemyType.Golem, 160));

    /// <summary>Added to the type's spawn chance when its feature is bought.</summary>
    public static readonly Dictionary<EnemyType, float> EnemyAppearChance =
        Table((EnemyType.Slime, 2.5f), (EnemyType.Skeleton, 1.2f), (EnemyType.Golem, 0.6f));

    public static readonly Dictionary<Currencies, double> BiomeAppearLevel = PerBiome<double>(9, 35, 90, 170, 250);

    /// <summary>The base weights with which the next biome is drawn.</summary>
    public static readonly Dictionary<Currencies, float> BiomeChance = PerBiome<float>(34, 24, 19, 14, 9);

    /// <summary>From which area level how many kills clear an area.</summary>
    public static readonly Dictionary<int, int> NumberOfMonstersRequiredToClearAnAreaThreshold =
        Table((1, 20), (5, 25), (10, 30), (15, 35), (20, 40), (25, 45), (30, 50));

    public static readonly Dictionary<ItemType, float> ItemDropChance = Table(
        (ItemType.Dice, 36f), (ItemType.Combo, 20.3f), (ItemType.Orb, 4f),
        (ItemType.Stone, 32.5f), (ItemType.Automator, 7.1f), (ItemType.Relic, 0.0001f));

    public static readonly Dictionary<int, int> TierUnlockAtItemLevel = PerTier(0, 30, 60, 90, 120, 150, 200, 250, 300, 350);
    public static readonly Dictionary<int, int> TierPhaseOutAtItemLevel = PerTier(40, 80, 120, 160, 200, 270, 320, 380, 440, 550);

    public static readonly Dictionary<Rarity, float> RarityChanceToDrop = PerValue<Rarity, float>(90000, 18000, 1800, 150, 10);
    public static readonly Dictionary<Rarity, double> SellPerRarityMultiplier = PerValue<Rarity, double>(1, 2, 4, 8, 20);
    public static readonly Dictionary<Rarity, int> DiceNumberOfStats = PerValue<Rarity, int>(1, 2, 3, 4, 5);
    public static readonly Dictionary<Rarity, int> ComboNumberOfStats = PerValue<Rarity, int>(1, 2, 3, 4, 5);
    public static readonly Dictionary<Rarity, int> StoneNumberOfStats = PerValue<Rarity, int>(2, 3, 4, 5, 6);
    public static readonly Dictionary<Rarity, int> AutomatorNumberOfStats = PerValue<Rarity, int>(1, 2, 3, 4, 5);

    public static readonly Dictionary<Rarity, (float Min, float Max)> DiceDamageMultiplierRange =
        PerValue<Rarity, (float, float)>((5, 6), (5.5f, 7), (7, 10), (10, 15), (30, 50));

    /// <summary>Normal is the weight of a plain frame; the others are added to their stats when unlocked.</summary>
    public static readonly Dictionary<DiceFrame, float> DiceFrameDropChance = PerValue<DiceFrame, float>(96.6f, 3, 0.4f);
    public static readonly Dictionary<DiceFrame, float> DiceFrameDamageMultiplier = PerValue<DiceFrame, float>(1, 1.2f, 1.4f);

    public static readonly Dictionary<StoneStatPower, float> StoneStatPowerChanceToAppear =
        PerValue<StoneStatPower, float>(100, 50, 15);

    /// <summary>A table with one value for each member of an enumeration, in its order.</summary>
    public static Dictionary<TKey, TValue> PerValue<TKey, TValue>(params TValue[] values) where TKey : struct, Enum =>
        Enum.GetValues<TKey>().Zip(values).ToDictionary();

    private static Dictionary<Currencies, TValue> PerBiome<TValue>(params TValue[] values) =>
        values.Select((value, i) => (Currencies.Grass + i, value)).ToDictionary();

    private static Dictionary<int, TValue> PerTier<TValue>(params TValue[] values) =>
        values.Select((value, i) => (i + 1, value)).ToDictionary();

    private static Dictionary<TKey, TValue> Table<TKey, TValue>(params (TKey, TValue)[] rows) where TKey : notnull =>
        rows.ToDictionary();
}
