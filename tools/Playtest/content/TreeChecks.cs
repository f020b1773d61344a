/*
 * Checks the skill tree as a graph and each node by itself. Check first has Reachable work out
 * which nodes can be opened, then goes through the nodes once, testing ids, reachability,
 * currencies and the lengths of paired lists. The lists are paired by position, so their counts
 * matter.
 */
namespace Pipstorm.Playtest;

/// <summary>Every node of the skill tree can be reached, paid for and saved.</summary>
public static class TreeChecks
{
    public static IEnumerable<Finding> Check(IReadOnlyList<TreeNodeInfo> nodes)
    {
        var reachable = Reachable(nodes);
        var ids = new HashSet<string>();
        foreach (var node in nodes)
        {
            var currencies = node.NodeCostCurrencies;
            // Add returns false for an id already seen, so the second holder is reported and not
            // the first. A null id is passed over.
            if (node.nodeID == "" || (node.nodeID != null && !ids.Add(node.nodeID)))
                yield return node.Fault("nodeID", "is empty or used twice");
            if (!reachable.Contains(node))
                yield return node.Fault("NodeConnections", "lead to no node that can be bought, so this one cannot be reached");
            if (!DatabaseManager.BiomeAppearLevel.ContainsKey(currencies.FirstOrDefault()))
                yield return node.Fault("NodeCostCurrencies", "must start with a biome");
            if (currencies.Distinct().Count() < currencies.Count)
                yield return node.Fault("NodeCostCurrencies", "lists a currency twice");
            if (currencies.Count < node.NodeCostEquation.Count)
                yield return node.Fault("NodeCostCurrencies", "has fewer entries than NodeCostEquation");
            // StatSource pairs these two lists with Zip, which would silently drop an equation
            // that has no stat.
            if (node.NodeStat.Count < node.NodeValueEquation.Count)
                yield return node.Fault("NodeStat", "has fewer entries than NodeValueEquation");
        }
    }

    /// <summary>Only a node's own connections open it; one stored on its neighbour alone does not.</summary>
    private static HashSet<TreeNodeInfo> Reachable(IReadOnlyList<TreeNodeInfo> nodes)
    {
        var reached = nodes.Where(node => node.UnlockBehavior != NodeUnlockBehavior.RequiresConnection).ToHashSet();
        // Repeats until a round adds nothing. If A is open from the start, B links to A and C
        // links to B, the count goes 1, 2, 3, and a third round that stays at 3 ends the loop.
        for (var known = 0; known < reached.Count;)
        {
            known = reached.Count;
            reached.UnionWith([.. nodes.Where(node => node.NodeConnections.Exists(link => reached.Contains(link.targetNode)))]);
        }
        return reached;
    }
}
