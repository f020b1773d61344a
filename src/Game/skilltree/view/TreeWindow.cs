namespace Pipstorm.Game;

/// <summary>The frame through which the tree is seen, dragged and zoomed.</summary>
public sealed class TreeWindow : Widget
{
    private const float StartZoom = 0.8f;
    private const float MaxZoom = 1.4f;

    /// <summary>The first node starts this far below the middle, since the tree grows upwards from it.</summary>
    private const float FirstNodeDrop = 90;

    private readonly TreeCreator tree;

    public TreeWindow(TreeCreator tree)
    {
        Masks = true;
        this.tree = Add(tree);
        var first = tree.GetTreeNode(tree.TreeAsset.TreeNodes[0])!;
        tree.Scale = new Vector2(StartZoom);
        tree.LocalPosition = -first.LocalPosition * StartZoom - new Vector2(0, FirstNodeDrop);

        var reach = tree.NodeArea.Size / 2 * MaxZoom;
        _ = new ZoomContent(this, tree)
        {
            zoomSpeed = 0.12f,
            minZoom = 0.24f,
            maxZoom = MaxZoom,
            maxOffsetX = reach.X,
            maxOffsetY = reach.Y,
        };
        Scrolled += KeepTreeInSight;
        Dragged += KeepTreeInSight;
        DragStarted += _ => tree.Tooltip.HideTooltip();
    }

    /// <summary>At any zoom the outermost nodes can be brought to the middle, and no further.</summary>
    private void KeepTreeInSight(PointerEvent pointer) =>
        tree.LocalPosition = Vector2.Clamp(tree.LocalPosition, -tree.NodeArea.Max * tree.Scale, -tree.NodeArea.Min * tree.Scale);
}
