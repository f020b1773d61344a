namespace Pipstorm.Game;

/// <summary>One stat that a turret upgrade or a map improvement raises.</summary>
public sealed class UpgradeStatEntry
{
    public StatInfo Stat = null!;

    /// <summary>The cumulative value at a level.</summary>
    public string ValueEquation = null!;
    public string ValueSuffix = "";

    /// <summary>Show 1 / value, which turns a speed into an interval.</summary>
    public bool isInvert;
}
