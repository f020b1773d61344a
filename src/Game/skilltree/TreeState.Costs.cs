namespace Pipstorm.Game;

public sealed partial class TreeState
{
    private static PlayerManager Player => PlayerManager.instance;

    /// <summary>What the player pays for one level in one of the node's currencies.</summary>
    public static double CostOfLevel(TreeNodeInfo node, int currency, int level) =>
        node.ListPriceAt(currency, level) * (1 + Save.stats.TreeNodeCostReduction.Total.RealValue / 100);

    /// <summary>Whether the next level is affordable, and which of its costs are. It is paid in full or not at all.</summary>
    public (bool CanAffordAll, List<bool> CanAffordEach) IsHaveEnoughCurrenciesToPurchase(TreeNodeInfo node, bool isSpendAlso)
    {
        int level = GetNodeLevel(node);
        if (level >= node.NodeMaxLevel)
            return (false, []);

        var costs = new double[node.NodeCostEquation.Count];
        for (int i = 0; i < costs.Length; i++)
            costs[i] = CostOfLevel(node, i, level + 1);
        return Player.IsCanSpendCurrencies(costs, node.NodeCostCurrencies, isSpendAlso);
    }

    /// <summary>How many further levels the balances cover. Unlike a single purchase it allows no tolerance.</summary>
    public int CalculateMaxAffordableLevels(TreeNodeInfo node, int maxLevels)
    {
        int level = GetNodeLevel(node);
        Span<double> sums = stackalloc double[node.NodeCostEquation.Count];
        int count = 0;
        for (; count < Math.Min(maxLevels, node.NodeMaxLevel - level); count++)
        {
            for (int i = 0; i < sums.Length; i++)
            {
                sums[i] += CostOfLevel(node, i, level + count + 1);
                if (Player.GetCurrencyAmount(node.NodeCostCurrencies[i]) < sums[i])
                    return count;
            }
        }
        return count;
    }

    /// <summary>Checks nothing: take the count from <see cref="CalculateMaxAffordableLevels"/>.</summary>
    public void BulkPurchaseNode(TreeNodeInfo node, int levels)
    {
        if (levels <= 0)
            return;
        int level = GetNodeLevel(node);
        for (int next = level + 1; next <= level + levels; next++)
        {
            for (int i = 0; i < node.NodeCostEquation.Count; i++)
                Player.ChangeCurrency(node.NodeCostCurrencies[i], -CostOfLevel(node, i, next));
        }
        SetNodeLevel(node, level + levels);
    }

    public Color GetHighlighterColor(TreeNodeInfo node, int level)
    {
        if (level >= node.NodeMaxLevel || !IsNodeAccessible(node))
            return node.DefaultHighlighterColor;
        return IsHaveEnoughCurrenciesToPurchase(node, false).CanAffordAll
            ? node.PurchasableHighlighterColor
            : node.InsufficientCurrencyHighlighterColor;
    }
}
