namespace Pipstorm.Game;

/// <summary>An upgrade bought level by level, whose price and stat values are formulas of the level.</summary>
public abstract partial class LevelledUpgradeInfo : DesignRecord
{
    public Sprite Icon = null!;
    public string CostEquation = null!;
    public List<UpgradeStatEntry> StatEntries = [];
    public int MaxLevel;

    public double GetCost(int level) => Math.Ceiling(ExpressionEvaluator.Evaluate(CostEquation, level));
}
