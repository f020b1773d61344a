namespace Pipstorm.Game;

/// <summary>An effect that an automator can roll. Its name selects the effect and is the key of its text.</summary>
public sealed partial class AutomatorStatInfo : DesignRecord
{
    public bool isNormalyStartsWithSign;
    public float ChanceToAppear = 100;
    public int OrderOfApplication;

    /// <summary>The highest area level from which it can be rolled.</summary>
    public int AppearLevel;
    public Rarity MinimumRarity;
    public int RoundToNearest;
    public bool isStackable;
    public ValueNumberTypes ValueNumberType;
    public List<TierAndValueRange> TierAndValueRanges = [];

    /// <summary>The conditions that the effect may get, each with its factor on the tier's range.</summary>
    public Dictionary<AutomatorConditionType, double> ValueMultipliers = [];
}
