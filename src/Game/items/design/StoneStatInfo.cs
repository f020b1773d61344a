namespace Pipstorm.Game;

/// <summary>A player stat that a stone can roll.</summary>
public sealed partial class StoneStatInfo : DesignRecord
{
    public bool isStackable;

    /// <summary>The die whose skill the stat belongs to; none for a general stat.</summary>
    public DiceInfo? RelatedDice;
    public StatInfo MainStat = null!;
    public StoneStatPower Power;
    public float ChanceMultiplierForRelatedDice;
    public Rarity MinimumRarity;
    public List<TierAndValueRange> TierAndValueRanges = [];
}
