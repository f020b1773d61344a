/*
 * Derives the worth of a level from one health curve. GetScaledHealth gives the curve, EnemyHealth
 * shifts it and adds the boss factors, EnemyGold divides the ordinary health, and ItemsSellPrice
 * multiplies that gold. The area currencies have curves of their own, counted from the level at
 * which each one appears, and RollBiomeSellPrice takes a tenth of the biome curve. Player stats
 * enter as multipliers through Stats, so a player record must exist wherever they are read.
 */
namespace Pipstorm.Game;

// What a level is worth: monsters, sell prices and the currencies of a cleared area.
public static partial class DatabaseManager
{
    private const double BaseEnemyHealth = 15;
    private const double AdditionalEnemyHealthPerLevel = 10;
    private const double GoldDivider = 15;
    private const double BiomeSellPriceMultiplier = 0.1;

    /// <summary>
    /// Each growth factor applies up to and including its cap. The caps must ascend, and the last
    /// one must be int.MaxValue so that any level ends inside a segment.
    /// </summary>
    private static readonly (int Cap, double Growth)[] HealthScalingSegments =
        [(10, 2), (22, 2.2), (25, 1.95), (60, 1.65), (110, 1.6), (150, 1.65), (200, 1.8), (320, 1.75), (int.MaxValue, 1.75)];

    /// <summary>
    /// Looked up anew at each use, because AssignNewPlayerData replaces the stats object and a
    /// stored reference would go stale.
    /// </summary>
    private static PlayerStatsData Stats => playerData.instance.stats;

    /// <summary>
    /// Level 1 gives 15 + 0 - 5 = 10, and level 12 gives 37171.2 + 110 - 5, floored to 37276, both
    /// with a multiplier of 1.
    /// </summary>
    public static double EnemyHealth(int level, bool isBoss, double multiplier)
    {
        var health = GetScaledHealth(level) + AdditionalEnemyHealthPerLevel * (level - 1) - 5;
        if (isBoss)
            health = (level <= 10 ? 1.77f : 2.2) * health * Stats.BossHealthMultiplier.Total.RealValue;
        return Math.Floor(health * multiplier);
    }

    public static double EnemyGold(int level, bool isBoss, double multiplier)
    {
        // Asks for ordinary health even for a boss, so the boss health factors don't leak into
        // gold. Level 1 gives 10 / 15 + 1, floored to 1.
        var gold = EnemyHealth(level, false, 1) / GoldDivider + 1;
        if (isBoss)
            gold *= Stats.BossGoldMultiplier.Total.RealValue;
        return Math.Floor(gold * multiplier);
    }

    /// <summary>The percentage of its full health that a boss regains each second.</summary>
    public static double BossHealthRegenerationRate(int level) =>
        level switch { <= 10 => 1.25, <= 55 => 1.45, _ => 1.5 } * Stats.BossHealthRegeneration.Total.RealValue;

    public static double DamageDealtPerAreaLevel(int AreaLevel, double multiplier) => AreaLevel * multiplier;

    public static int NumberOfMonstersRequiredToClearAnArea(int AreaLevel)
    {
        var required = 0;
        // The last row reached wins, so the rows must stand in ascending order. Level 12 passes
        // the rows for 1, 5 and 10 and needs 30 kills; a level below 1 needs 0.
        foreach (var (fromLevel, kills) in NumberOfMonstersRequiredToClearAnAreaThreshold)
            if (fromLevel <= AreaLevel)
                required = kills;
        return required;
    }

    public static double ItemsSellPrice(int Level, Rarity Rarity) =>
        Math.Ceiling(SellPerRarityMultiplier[Rarity] * EnemyGold(Level, false, 1) * 3);

    /// <summary>The biome currency that a new item will pay on top of its gold; an amount of 0 means none.</summary>
    public static (Currencies currency, double amount) RollBiomeSellPrice(int itemLevel)
    {
        if (RunManager.instance is { } run && RollsBiomeSellPrice(itemLevel))
            return BiomeSellPrice(itemLevel, run.GetRandomBiomeCurrency(itemLevel));
        return (Currencies.Grass, 0);
    }

    /// <summary>0 below the level at which the biome appears.</summary>
    public static double BiomeCurrencyPerAreaClear(int AreaLevel, Currencies currency, bool ApplyMultiplier)
    {
        // A currency without an entry in BiomeAppearLevel throws here.
        var depth = AreaLevel - BiomeAppearLevel[currency];
        if (depth < 0)
            return 0;
        var multiplier = ApplyMultiplier ? Stats.AllCurrenciesMultiplier.Total.RealValue * BiomeMultiplier(currency) : 1;
        // At depth 0 the power would be 0 and pay nothing, hence the fixed 2.
        var amount = Math.Ceiling(multiplier * (depth == 0 ? 2 : Math.Pow(depth, 0.9) * Math.Pow(1.01, depth)));
        // The extra 2 comes after the multiplier and is not scaled by it: Desert at level 35 pays
        // 2 + 2 = 4 without multipliers.
        return currency == Currencies.Grass ? amount : amount + 2;
    }

    public static double TurretCurrencyPerAreaClear(int AreaLevel, double multiplier)
    {
        var depth = AreaLevel - LevelToStartGainingTurretCurrency;
        // The integer division makes steps of 20 levels: 20 from level 135, 25 from level 155,
        // before the multiplier.
        return depth < 0 ? 0 : Math.Ceiling((20 + 5 * (depth / 20)) * multiplier);
    }

    /// <summary>
    /// Missing stats make the pattern fail, which counts as no chance. The level must exceed that
    /// of Grass, so an item of level 9 gets nothing and one of level 10 can.
    /// </summary>
    private static bool RollsBiomeSellPrice(int itemLevel) =>
        Stats?.ChanceToGainBiomeCurrencyOnSellingItems.Total.RealValue is float chance and > 0
        && FunctionsNeeded.IsHappened(chance)
        && itemLevel > BiomeAppearLevel[Currencies.Grass];

    private static (Currencies, double) BiomeSellPrice(int itemLevel, Currencies biome)
    {
        // Leaves the multipliers out. Rounding up turns any positive share into at least 1, as
        // with 4 * 0.1 for Desert at level 35; only a biome not yet reached gives 0.
        var amount = Math.Ceiling(BiomeCurrencyPerAreaClear(itemLevel, biome, false) * BiomeSellPriceMultiplier);
        return amount >= 1 ? (biome, amount) : (Currencies.Grass, 0);
    }

    private static double BiomeMultiplier(Currencies biome) => (biome switch
    {
        Currencies.Desert => Stats.DesertCurrencyMultiplier,
        Currencies.Winter => Stats.WinterCurrencyMultiplier,
        Currencies.Dungeon => Stats.DungeonCurrencyMultiplier,
        Currencies.Lava => Stats.LavaCurrencyMultiplier,
        _ => Stats.GrassCurrencyMultiplier,
    }).Total.RealValue;

    private static double GetScaledHealth(int level)
    {
        var health = BaseEnemyHealth;
        var reached = 1;
        foreach (var (cap, growth) in HealthScalingSegments)
        {
            // Adds only the levels this segment covers. For level 12, the first gives 15 * 2^9 =
            // 7680 and the second multiplies by 2.2^2, giving 37171.2.
            health *= Math.Pow(growth, Math.Min(cap, level) - reached);
            if (cap >= level)
                break;
            reached = cap;
        }
        return health;
    }
}
