namespace Pipstorm.Game;

/// <summary>A stat that a die can roll. Its name selects the effect and is the key of its text.</summary>
public sealed class DiceStatInfo : DesignRecord
{
    public int RoundToNearest;
    public bool isNormalyStartsWithSign;
    public bool isNeedNumericalValueInText;

    /// <summary>Acts once, when the die is made or changed, and not at each roll.</summary>
    public bool isImplicit;
    public bool isMentionsTarget;
    public bool isStackable;
    public float ChanceToAppear = 100;
    public int OrderOfApplication;
    public Rarity MinimumRarity;
    public ValueNumberTypes ValueNumberType;
    public List<TierAndValueRange> TierAndValueRanges = [];

    /// <summary>The factor on the tier's range: the fewer faces a stat targets, the stronger it is.</summary>
    public Dictionary<DiceStatTargetType, double> DiceStatTargetMultiplierOfAllTargets =
        DatabaseManager.PerValue<DiceStatTargetType, double>(3, 2, 1);
    public Dictionary<DiceStatTargetType, float> TargetChance = DatabaseManager.PerValue<DiceStatTargetType, float>(65, 27, 8);

    /// <summary>The level plays no part.</summary>
    public bool isCanBeRolled(bool mustImplicit, int level, Rarity rarity, int tier) =>
        isImplicit == mustImplicit && rarity >= MinimumRarity && TierAndValueRanges.OfTier(tier) != null;

    /// <summary>A text that needs no number gets the first of the words alone.</summary>
    public string GetValueDescText_SingleOrMultipleValues(List<double> values, List<string> strings) =>
        isNeedNumericalValueInText || strings.Count == 0 ? Wording.Describe(values, strings) : Wording.Describe([], [strings[0]]);

    public string GetValueDescText_MultipleValues(
        Dictionary<string, double> NumberValues, Dictionary<string, string> StringValues) =>
        Wording.Describe(NumberValues, StringValues);

    private StatWording Wording => new(functionName, RoundToNearest, isNormalyStartsWithSign);
}
