namespace Pipstorm.Game;

/// <summary>A player stat that a stone can roll.</summary>
public sealed class StoneStatInfo : DesignRecord
{
    public bool isStackable;

    /// <summary>The die whose skill the stat belongs to; none for a general stat.</summary>
    public DiceInfo? RelatedDice;
    public StatInfo MainStat = null!;
    public StoneStatPower Power;
    public float ChanceMultiplierForRelatedDice;
    public Rarity MinimumRarity;
    public List<TierAndValueRange> TierAndValueRanges = [];

    /// <summary>The die that a player stat belongs to, which only the stone stats know; none for a general stat.</summary>
    public static DiceInfo? DieOf(StatInfo? stat) => DatabaseManager.StoneStatList
        .Find(design => design.RelatedDice != null && design.MainStat.functionName == stat?.functionName)?.RelatedDice;

    /// <summary>A die's stats appear once the player has reached that die. The level plays no part.</summary>
    public bool isCanBeRolled(int level, Rarity rarity, int tier) =>
        rarity >= MinimumRarity
        && TierAndValueRanges.OfTier(tier) != null
        && (RelatedDice == null || playerData.instance.AreaLevel_MaxReached >= RelatedDice.UnlockLevel);

    public string GetValueDescText_SingleOrMultipleValues(List<double> values, List<string> strings) =>
        ItemTexts.DicePrefix(RelatedDice) + MainStat.GetValueDescText_SingleOrMultipleValues(values, false);
}
