namespace Pipstorm.Game;

// What a level costs, what it gives, and which level comes after it.
public sealed partial class PowerManager
{
    /// <summary>Later cycles of the first power start at this stat, so click damage is levelled only once.</summary>
    private const int FirstPowerCycleStart = 1;

    /// <summary>The first power's level within the stat of that index.</summary>
    public static int AbsoluteToRelative(int AbsoluteLevel, int Index) =>
        Index == 0 ? AbsoluteLevel : AbsoluteLevel - PowerStat.LastLevelOf(Index - 1);

    /// <summary>Only the three powers that are paid in gold get cheaper.</summary>
    public double ApplyPowerCostReduction(double cost, int whichPower) =>
        whichPower < BoonPowerIndex ? cost * (1 + Stats.PowerCostReduction.Total.RealValue / 100) : cost;

    /// <summary>The price of the power's next level.</summary>
    public double NextCost(int power) => ApplyPowerCostReduction(NextLevel(power, isCost: true), power);

    public (int levels, double totalCost) CalculateMaxAffordableLevels(int WhichPower, int maxLevels)
    {
        var offer = Quote(WhichPower, maxLevels, Save[PowerCostCurrencies[WhichPower]]);
        return (offer.Levels, offer.Cost);
    }

    private static int LevelOf(int power) => power == DicePowerIndex ? Save.DiceDamagePowerLevel : Save.PowersLevel[power];

    private static double NextLevel(int power, bool isCost) => power == ClickPowerIndex
        ? DatabaseManager.GetFirstPowerCostAndValue(LevelOf(power) + 1, Save.FirstPowerIndex, isCost)
        : DatabaseManager.GetPowwerCostAndValue(LevelOf(power) + 1, isCost, power);

    /// <summary>The stat that the power's next level raises, if it raises one.</summary>
    private static PowerStat? StatOf(int power) => power switch
    {
        ClickPowerIndex => PowerStat.OfFirstPower[Save.FirstPowerIndex],
        DicePowerIndex => PowerStat.DiceDamage,
        SpeedPowerIndex => PowerStat.RollSpeed,
        _ => null,
    };

    private static double NextValue(int power) =>
        NextLevel(power, isCost: false) * (power == DicePowerIndex ? Stats.TreePowerDamageMultiplier.Total.RealValue : 1);

    /// <summary>However many levels are bought, each stat changes once.</summary>
    private static void RaiseStatPower(int power, int levels)
    {
        var gains = new OrderedDictionary<PowerStat, double>();
        for (int i = 0; i < levels; i++)
        {
            var stat = StatOf(power)!;
            gains[stat] = gains.GetValueOrDefault(stat) + NextValue(power);
            IncrementPowerLevel(power);
        }
        foreach (var (stat, gain) in gains)
            stat.Raise(gain);
    }

    private static void IncrementPowerLevel(int power)
    {
        if (power == DicePowerIndex)
        {
            if (Save.DiceDamagePowerLevel >= Stats.DicePowerThreshold.Total.RealValue)
            {
                Save.DiceDamagePowerLevel = 0;
                Save.DiceDamagePowerTier++;
            }
            Save.DiceDamagePowerLevel++;
            return;
        }

        Save.PowersLevel[power]++;
        if (power != ClickPowerIndex || Save.PowersLevel[power] < PowerStat.LastLevelOf(Save.FirstPowerIndex))
            return;
        if (++Save.FirstPowerIndex < PowerStat.OfFirstPower.Count)
            return;
        Save.FirstPowerIndex = FirstPowerCycleStart;
        Save.PowersLevel[power] = PowerStat.LastLevelOf(FirstPowerCycleStart - 1);
        Save.FirstPowerCycle++;
    }

    /// <summary>The prices read the tier and the cycle from the save, so the levels are walked there and put back.</summary>
    private Offer Quote(int power, int maxLevels, double budget)
    {
        var before = (Save.PowersLevel[power], Save.FirstPowerIndex, Save.FirstPowerCycle);
        var diceBefore = (Save.DiceDamagePowerLevel, Save.DiceDamagePowerTier);
        try
        {
            var stat = StatOf(power);
            bool isSameStat = true;
            var offer = new Offer(0, 0, 0);
            while (offer.Levels < maxLevels)
            {
                double total = offer.Cost + NextCost(power);
                if (total > budget)
                    break;
                isSameStat &= StatOf(power) == stat;
                offer = new Offer(offer.Levels + 1, total, offer.Gain + (isSameStat ? NextValue(power) : 0));
                IncrementPowerLevel(power);
            }
            return offer;
        }
        finally
        {
            (Save.PowersLevel[power], Save.FirstPowerIndex, Save.FirstPowerCycle) = before;
            (Save.DiceDamagePowerLevel, Save.DiceDamagePowerTier) = diceBefore;
        }
    }

    /// <param name="Gain">What the levels add to the power's current stat, as far as they stay on it.</param>
    private readonly record struct Offer(int Levels, double Cost, double Gain);
}
