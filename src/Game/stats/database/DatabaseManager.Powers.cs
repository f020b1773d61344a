namespace Pipstorm.Game;

// The price of a power's level, and what that level adds to its stat.
public static partial class DatabaseManager
{
    public const int FirstPowerLevelOfEachTier = 15;

    private const double FirstPowerBaseCost = 500;
    private const double FirstPowerCostMultiplierPerTier = 2.5;
    private const double FirstPowerCostExponent = 1.5;

    private const double DiceDamageBaseCost = 30;
    private const double DiceDamageAdditionalCost = 15;
    private const double DiceDamageBaseValue = 1;
    private const double DiceDamageCostMultiplierPerLevel = 2.65;
    private const double DiceDamageCostExponent = 1.2;
    private const double DiceDamageValueExponent = 1.12;

    /// <summary>Click damage, critical chance, triple gold, triple damage, item drop chance, rarity found.</summary>
    private static readonly double[] FirstPowerValues = [1, 2, 1, 1, 2, 5];

    /// <summary>The first power stands for one of six sub-powers at a time, named by <paramref name="IndexOfPower"/>.</summary>
    public static double GetFirstPowerCostAndValue(int AbsoluteLevel, int IndexOfPower, bool isCost)
    {
        if (IndexOfPower < 0 || IndexOfPower >= FirstPowerValues.Length)
            return 0;
        if (!isCost)
            return FirstPowerValues[IndexOfPower];

        var level = PowerManager.AbsoluteToRelative(AbsoluteLevel, IndexOfPower);
        if (IndexOfPower == 0)
            return Math.Ceiling(2 * Math.Pow(1.27, level - 1));

        var perTier = FirstPowerCostMultiplierPerTier * Math.Pow(FirstPowerCostExponent, FirstPowerLevelOfEachTier - 1);
        var tier = IndexOfPower + 5 * playerData.instance.FirstPowerCycle - 1;
        return Math.Ceiling(FirstPowerBaseCost * Math.Pow(perTier, tier) * Math.Pow(FirstPowerCostExponent, level - 1));
    }

    /// <summary>Power 1 is dice damage (by the level within its tier), 2 roll speed, 3 the boss bonus.</summary>
    public static double GetPowwerCostAndValue(int Level, bool isCost, int WhichPower) => WhichPower switch
    {
        1 => DiceDamagePower(Level, isCost),
        2 => isCost ? Math.Ceiling(150 * Math.Pow(1.5, Level - 1)) : 0.006,
        3 => isCost ? Level switch { 1 => 2, 2 => 5, _ => 5.0 * Level } : Level,
        _ => 0,
    };

    private static double DiceDamagePower(int level, bool isCost)
    {
        var (start, perLevel, perTier) = isCost
            ? (DiceDamageBaseCost, DiceDamageCostExponent, DiceDamageCostMultiplierPerLevel)
            : (DiceDamageBaseValue, DiceDamageValueExponent, Stats.DicePowerMultiplerPerThreshold.Total.RealValue);
        var tiers = Math.Pow(perTier * Math.Pow(perLevel, BaseDicePowerThreshold - 1), playerData.instance.DiceDamagePowerTier);
        return Math.Ceiling((isCost ? DiceDamageAdditionalCost : 0) + start * tiers * Math.Pow(perLevel, level - 1));
    }
}
