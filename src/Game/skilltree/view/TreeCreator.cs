namespace Pipstorm.Game;

/// <summary>The skill tree on screen: one object per node and one per linked pair, built once from the tree's data.</summary>
public sealed partial class TreeCreator : Node
{
    private readonly Dictionary<TreeNodeInfo, TreeNode> instantiatedNodes = [];
    private readonly Dictionary<(TreeNodeInfo From, TreeNodeInfo To), TreeLink> createdLinks_infos = [];

    // In this order, so that nodes are drawn over links.
    private readonly Node linksParent = new() { Name = "LinksParent", IgnoresPointer = true };
    private readonly Node nodesParent = new() { Name = "NodesParent" };

    public TreeCreator(TreeInfo treeAsset, TooltipController tooltip)
    {
        (TreeAsset, Tooltip) = (treeAsset, tooltip);
        TreeState = new TreeState(this);
        Add(linksParent);
        Add(nodesParent);
    }

    public TreeInfo TreeAsset { get; }
    public TreeState TreeState { get; }
    public TooltipController Tooltip { get; }
    public float DistancesMultiplier { get; init; } = 1;
    public bool AutoCenterTree { get; init; } = true;
    public InaccessibleNodeDisplayMode inaccessibleNodeDisplay { get; init; } = InaccessibleNodeDisplayMode.Show;
    public Sprite? DefaultLinkSprite { get; init; }

    /// <summary>The smallest rectangle round the nodes' centres, in the tree's own coordinates.</summary>
    public Rect NodeArea { get; private set; }

    public TreeNode? GetTreeNode(TreeNodeInfo nodeInfo) => instantiatedNodes.GetValueOrDefault(nodeInfo);

    /// <summary>The link between two nodes, whichever way it runs.</summary>
    public TreeLink? GetLink(TreeNodeInfo one, TreeNodeInfo other) =>
        createdLinks_infos.GetValueOrDefault((one, other)) ?? createdLinks_infos.GetValueOrDefault((other, one));

    /// <summary>Makes the objects. It reads nothing of the save: they get their looks when the tree is started.</summary>
    public void CreateTree()
    {
        foreach (var node in TreeAsset.TreeNodes)
            CreateNode(node);
        if (instantiatedNodes.Count == 0)
            return;

        var places = nodesParent.Select(view => view.LocalPosition).ToList();
        NodeArea = Rect.Between(places.Aggregate(Vector2.Min), places.Aggregate(Vector2.Max));
        if (AutoCenterTree)
            CenterTree();
        foreach (var node in TreeAsset.TreeNodes)
        {
            foreach (var connection in node.NodeConnections)
                CreateLink(node, connection);
        }
    }

    private void CreateNode(TreeNodeInfo node)
    {
        if (instantiatedNodes.ContainsKey(node))
        {
            Log.Warning($"[TreeCreator] Attempted to add node {node.NodeName} that already exists. Skipping creation.");
            return;
        }
        var place = TreeAsset.FirstNodePosition + node.Position * DistancesMultiplier;
        instantiatedNodes[node] = nodesParent.Add(new TreeNode(node, this) { LocalPosition = place });
    }

    private void CenterTree()
    {
        foreach (var view in nodesParent)
            view.LocalPosition -= NodeArea.Center;
        NodeArea = Rect.Around(Vector2.Zero, NodeArea.Size);
    }

    /// <summary>The first connection of a pair decides the link's direction and curve.</summary>
    private void CreateLink(TreeNodeInfo node, NodeConnection connection)
    {
        if (connection.targetNode is not { } target || GetLink(node, target) != null || GetTreeNode(target) is not { } to)
            return;
        var link = createdLinks_infos[(node, target)] = linksParent.Add(new TreeLink(instantiatedNodes[node], to));
        link.SetupLine(link.FromNode, to, connection.curveAmount);
    }
}
