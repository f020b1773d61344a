/*
 * Works out what a feature costs: TheCost unchanged when MonsterLevel is -1, otherwise a multiple
 * of that monster's gold, cut to its leading digit.
 */
namespace Pipstorm.Game;

public sealed partial class FeatureInfo
{
    /// <summary>Keeps the first digit only: 4567 becomes 4000.</summary>
    public static double RoundToLeadingPower(double value)
    {
        // The logarithm below needs a positive number.
        if (value <= 0)
            return 0;
        double power = Math.Pow(10, Math.Floor(Math.Log10(value)));
        return power * Math.Floor(value / power);
    }

    /// <summary>The price in gold.</summary>
    public double GetCost() => MonsterLevel == -1
        ? TheCost
        : RoundToLeadingPower(Math.Ceiling(DatabaseManager.EnemyGold(MonsterLevel, isBoss: false, 1) * GoldMultiplier));
}
