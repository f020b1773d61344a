/*
 * Collects the formulas of tree nodes and levelled upgrades with the top level of their owner, and
 * evaluates each from level 1 up to there. Check reports whatever reason FaultOf returns.
 * StatSource calls FaultOf too, and evaluates a formula only when the answer is null.
 */
namespace Pipstorm.Playtest;

/// <summary>Every formula gives a finite number at each level at which the game evaluates it.</summary>
public static class FormulaChecks
{
    public static IEnumerable<Finding> Check(IEnumerable<TreeNodeInfo> nodes, IEnumerable<LevelledUpgradeInfo> upgrades)
    {
        var formulas = new List<(DesignRecord Owner, string Field, string? Text, int MaxLevel)>();
        foreach (var node in nodes)
        {
            foreach (var (i, text) in node.NodeCostEquation.Index())
                formulas.Add((node, $"NodeCostEquation[{i}]", text, node.NodeMaxLevel));
            foreach (var (i, text) in node.NodeValueEquation.Index())
                formulas.Add((node, $"NodeValueEquation[{i}]", text, node.NodeMaxLevel));
        }
        foreach (var upgrade in upgrades)
        {
            formulas.Add((upgrade, "CostEquation", upgrade.CostEquation, upgrade.MaxLevel));
            foreach (var (i, entry) in upgrade.StatEntries.Index())
                formulas.Add((upgrade, $"StatEntries[{i}].ValueEquation", entry.ValueEquation, upgrade.MaxLevel));
        }

        // A null text is passed over, and a formula gives at most one finding because FaultOf
        // stops at its first bad level.
        foreach (var (owner, field, text, maxLevel) in formulas)
            if (text != null && FaultOf(text, maxLevel) is { } reason)
                yield return owner.Fault(field, reason);
    }

    /// <summary>Why the formula cannot be used up to that level, or null if it can.</summary>
    public static string? FaultOf(string formula, int maxLevel)
    {
        // If a formula with maxLevel 5 is infinite at level 3, levels 1 and 2 pass, 3 is reported,
        // and 4 and 5 are not tried.
        for (var level = 1; level <= maxLevel; level++)
        {
            try
            {
                if (!double.IsFinite(ExpressionEvaluator.Evaluate(formula, level)))
                    return $"is not finite at level {level}";
            }
            catch (FormatException error)
            {
                return $"fails at level {level}: {error.Message}";
            }
        }
        // With maxLevel 0 the loop does not run at all, so without this test a formula that was
        // never evaluated would pass.
        return maxLevel < 1 ? "has no level to be used at" : null;
    }
}
