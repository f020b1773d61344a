namespace Pipstorm.Game;

/// <summary>An effect that an automator can roll. Its name selects the effect and is the key of its text.</summary>
public sealed class AutomatorStatInfo : DesignRecord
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

    private StatWording Wording => new(functionName, RoundToNearest, isNormalyStartsWithSign);

    /// <summary>What counts is how far the player has come, not the item's level.</summary>
    public bool isCanBeRolled(int level, Rarity rarity) =>
        rarity >= MinimumRarity && ValueMultipliers.Count > 0 && playerData.instance.AreaLevel_MaxReached >= AppearLevel;

    public string GetValueDescText_SingleOrMultipleValues(List<double> values, List<string> strings) =>
        Wording.Describe(values, strings);

    public string GetValueDescText_MultipleValues(
        Dictionary<string, double> NumberValues, Dictionary<string, string> StringValues) =>
        Wording.Describe(NumberValues, StringValues);
}
