namespace Pipstorm.Game;

public sealed partial class TreeCreator
{
    /// <summary>Called once, when every manager is up. The tree need not be shown.</summary>
    public void StartTreeSystem()
    {
        TreeState.StartTreeSystem();
        if (inaccessibleNodeDisplay == InaccessibleNodeDisplayMode.Hide)
            HideInaccessibleNodes();
        foreach (var node in instantiatedNodes.Keys)
            UpdateNodeVisuals(node);
        UpdateAllLinkColors();

        // PERF: recolouring prices every node, so it waits for the next frame in which the tree is seen.
        var recolour = Add(new DeferredRedraw(UpdateAllNodeShapeColors));
        foreach (var biome in ResetManager.Biomes)
            PlayerManager.instance.OnCurrencyChange[biome] += recolour.Request;
        FeaturesManager.instance.OnFeatureUnlocked += recolour.Request;
    }

    public void UpdateNodeVisuals(TreeNodeInfo node) => GetTreeNode(node)?.Redraw();

    /// <summary>Recolours the rings, which tell what can be bought.</summary>
    public void UpdateAllNodeShapeColors()
    {
        foreach (var view in instantiatedNodes.Values)
            view.RecolourRing();
    }

    /// <summary>
    /// The link between the two, in either direction, is lit when both have a level. It wears the colours of its own
    /// target whichever end asks, so that it looks the same after a restart as when it was lit.
    /// </summary>
    public void UpdateLinkColor(TreeNodeInfo fromNode, TreeNodeInfo toNode)
    {
        if (GetLink(fromNode, toNode) is not { } link)
            return;
        bool isLocked = !TreeState.IsNodeUnlocked(fromNode) || !TreeState.IsNodeUnlocked(toNode);
        var target = link.ToNode.NodeInfo;
        link.ConfigureLinkVisuals(DefaultLinkSprite, target.UnlockedLinkColor, target.LockedLinkColor, isLocked);
    }

    public void UpdateAllLinkColors()
    {
        foreach (var (from, to) in createdLinks_infos.Keys)
            UpdateLinkColor(from, to);
    }

    /// <summary>What was revealed stays shown until the next start, also after a refund.</summary>
    public void ShowConnectedNodesAndLinks_OnNodeLevelChanged(TreeNodeInfo node)
    {
        foreach (var connected in node.GetAllConnectedNodes())
        {
            GetTreeNode(connected)?.Active = true;
            GetLink(node, connected)?.Active = true;
        }
    }

    private void HideInaccessibleNodes()
    {
        foreach (var (node, view) in instantiatedNodes)
            view.Active = TreeState.IsNodeAccessible(node);
        foreach (var link in createdLinks_infos.Values)
            link.Active = link.FromNode.Active && link.ToNode.Active;
    }
}
