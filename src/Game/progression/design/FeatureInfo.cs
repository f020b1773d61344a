namespace Pipstorm.Game;

/// <summary>An entry of the feature track. Its name selects what it unlocks.</summary>
public sealed class FeatureInfo : DesignRecord
{
    /// <summary>The area level whose monster gold sets the price; -1 for the fixed <see cref="TheCost"/>.</summary>
    public int MonsterLevel = -1;
    public double TheCost;
    public double GoldMultiplier = 1;
    public Sprite icon = null!;

    /// <summary>Survives a rebirth.</summary>
    public bool isPermenantlyUnlocked;

    /// <summary>Keeps the first digit only: 4567 becomes 4000.</summary>
    public static double RoundToLeadingPower(double value)
    {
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
