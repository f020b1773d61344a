namespace Pipstorm.Game;

/// <summary>A stat that a combo can roll, as a bonus or as a multiplier. Each map holds every key of its kind.</summary>
public sealed class ComboStatInfo : DesignRecord
{
    public bool isNormalyStartsWithSign;
    public float ChanceToAppear = 100;
    public int OrderOfApplication;
    public Rarity MinimumRarity;
    public Dictionary<ComboStatType, int> RoundToNearest = [];
    public Dictionary<ComboStatType, ValueNumberTypes> ValueNumberType = [];
    public List<TierAndValueRange> TierAndValueRanges_Bonus = [];
    public List<TierAndValueRange> TierAndValueRanges_Multiplier = [];
    public Dictionary<ComboType, double> ValueMultipliers = [];

    /// <summary>Only the rarity plays a part.</summary>
    public bool isCanBeRolled(int level, Rarity rarity, ComboType comboType) => rarity >= MinimumRarity;

    public TierAndValueRange? RangeOf(ComboStatType statType, int tier) =>
        (statType == ComboStatType.Multiplier ? TierAndValueRanges_Multiplier : TierAndValueRanges_Bonus).OfTier(tier);

    /// <summary>What the tier's range is multiplied by on a combo of that design.</summary>
    public double FactorOn(ComboInfo combo) => combo.StatMultiplier * ValueMultipliers[combo.ComboType];

    public string GetValueDescText_SingleOrMultipleValues(List<double> values, List<string> strings, ComboStatType statType) =>
        WordingAs(statType).Describe(values, strings);

    public string GetValueDescText_MultipleValues(
        Dictionary<string, double> NumberValues, Dictionary<string, string> StringValues, ComboStatType statType) =>
        WordingAs(statType).Describe(NumberValues, StringValues);

    private StatWording WordingAs(ComboStatType statType) => new(functionName, RoundToNearest[statType], isNormalyStartsWithSign);
}
