namespace Pipstorm.Game;

/// <summary>The rules of the skill tree. All its state is the save's map of levels; it tells the view what to redraw.</summary>
public sealed partial class TreeState(TreeCreator treeCreator)
{
    public TreeCreator TreeCreator => treeCreator;

    private static playerData Save => playerData.instance;

    public static bool IsBiomeOpen(TreeNodeInfo node) => Save.IsBiomeUnlocked[node.Biome];

    public static bool IsSystemOpen(TreeNodeInfo node) => Save.UnlockedSystems[node.RequiredUnlockableSystem];

    /// <summary>Gives the nodes that start unlocked their first level, free of charge.</summary>
    public void StartTreeSystem()
    {
        foreach (var node in treeCreator.TreeAsset.TreeNodes)
        {
            if (node.UnlockBehavior == NodeUnlockBehavior.StartUnlocked && !IsNodeUnlocked(node))
                SetNodeLevel(node, 1);
        }
    }

    public int GetNodeLevel(TreeNodeInfo? node)
    {
        if (node != null && Save.TreeNodeLevels.TryGetValue(node.NodeID, out int level))
            return level;
        Log.Warning(node == null
            ? "[TreeState] Cannot get level for null node"
            : "[TreeState] PlayerData is null or does not contain the node ID");
        return 0;
    }

    public bool IsNodeUnlocked(TreeNodeInfo? node) => node != null && Save.TreeNodeLevels[node.NodeID, 0] > 0;

    /// <summary>Whether the node may be bought, money aside. Only its own connections open it.</summary>
    public bool IsNodeAccessible(TreeNodeInfo? node)
    {
        if (node == null || !IsBiomeOpen(node) || !IsSystemOpen(node))
            return false;
        if (IsNodeUnlocked(node) || node.UnlockBehavior == NodeUnlockBehavior.AlwaysUnlockable)
            return true;
        foreach (var connection in node.NodeConnections)
        {
            if (IsNodeUnlocked(connection.targetNode))
                return true;
        }
        return false;
    }

    public void IncreaseNodeLevel(TreeNodeInfo? node, int amount)
    {
        if (node == null)
            Log.Warning("[TreeState] Cannot increase level for null node");
        else if (GetNodeLevel(node) is var level && level < node.NodeMaxLevel)
            SetNodeLevel(node, level + amount);
    }

    /// <summary>The one writer of levels: it also changes the stats and redraws.</summary>
    public void SetNodeLevel(TreeNodeInfo? node, int level)
    {
        if (node == null)
        {
            Log.Warning("[TreeState] Cannot set level for null node");
            return;
        }
        int previous = GetNodeLevel(node);
        Save.TreeNodeLevels[node.NodeID] = level = Math.Max(level, 0);
        ApplyRemoveStat(node, previous, level, true);
        treeCreator.UpdateNodeVisuals(node);
        if (previous > 0 || level == 0)
            return;
        treeCreator.ShowConnectedNodesAndLinks_OnNodeLevelChanged(node);
        RefreshNeighbours(node);
    }

    public void ApplyRemoveStat(TreeNodeInfo node, int previousLevel, int newLevel, bool isAdd)
    {
        for (int i = 0; i < node.NodeValueEquation.Count; i++)
        {
            var stat = node.NodeStat[i];
            double before = node.ValueAt(i, previousLevel);
            double after = node.ValueAt(i, newLevel);
            if (stat.StatsProp == StatsProperties.Multiplicative)
            {
                // Factors do not add up, so the old one is swapped for the new one.
                Save.stats.ChangeAStat(stat.VariableName, stat.StatsProp, before, !isAdd);
                Save.stats.ChangeAStat(stat.VariableName, stat.StatsProp, after, isAdd);
            }
            else
            {
                Save.stats.ChangeAStat(stat.VariableName, stat.StatsProp, after - before, isAdd);
            }
        }
    }

    public TreeNodeInfo? GetTreeNodeInfo(string? nodeID)
    {
        if (!string.IsNullOrEmpty(nodeID))
            return treeCreator.TreeAsset.TreeNodes.Find(node => node.NodeID == nodeID);
        Log.Error("[TreeState] NodeID is null or empty");
        return null;
    }

    public List<TreeNodeInfo> GetAccessibleNodes() => SavedNodes(IsNodeAccessible);

    public List<TreeNodeInfo> GetUnlockedNodes() => SavedNodes(IsNodeUnlocked);

    public void RefreshVisualsForNodes(IEnumerable<TreeNodeInfo> nodes)
    {
        foreach (var node in nodes)
        {
            treeCreator.UpdateNodeVisuals(node);
            RefreshNeighbours(node);
        }
    }

    /// <summary>In the save's order, leaving out the ids of nodes that the tree no longer has.</summary>
    private List<TreeNodeInfo> SavedNodes(Func<TreeNodeInfo, bool> isWanted) =>
        [.. Save.TreeNodeLevels.Keys.Select(GetTreeNodeInfo).OfType<TreeNodeInfo>().Where(isWanted)];

    private void RefreshNeighbours(TreeNodeInfo node)
    {
        foreach (var connected in node.GetAllConnectedNodes())
        {
            treeCreator.UpdateNodeVisuals(connected);
            treeCreator.UpdateLinkColor(node, connected);
        }
    }
}
