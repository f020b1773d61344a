namespace Pipstorm.Game;

/// <summary>A stat that a combo can roll, as a bonus or as a multiplier. Each map holds every key of its kind.</summary>
public sealed partial class ComboStatInfo : DesignRecord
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
}
