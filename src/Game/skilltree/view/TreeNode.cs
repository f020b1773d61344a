namespace Pipstorm.Game;

/// <summary>One node of the tree on screen: it explains itself under the pointer, and a click buys it.</summary>
public sealed partial class TreeNode : Widget
{
    private const float LeastTooltipClearance = 85;

    private readonly TreeCreator treeCreator;

    public TreeNode(TreeNodeInfo nodeInfo, TreeCreator treeCreator)
    {
        (NodeInfo, this.treeCreator) = (nodeInfo, treeCreator);
        Name = nodeInfo.NodeName;
        Size = new Vector2(nodeInfo.ShapeSize);
        AddPictures();
        PointerEntered += _ => OnPointerEnter();
        PointerExited += _ => OnPointerExit();
        Clicked += OnPointerClick;
    }

    public event Action<TreeNode>? OnNodeHoverEnter;
    public event Action<TreeNode>? OnNodeHoverExit;
    public event Action<TreeNode>? OnNodeClicked;
    public event Action<TreeNode>? OnNodeDoubleClicked;

    public TreeNodeInfo NodeInfo { get; }
    public TreeState TreeState => treeCreator.TreeState;

    /// <summary>The height that the tooltip keeps clear round the node, which grows as the tree is zoomed in.</summary>
    public float TooltipClearance => Math.Max(LeastTooltipClearance, Size.Y * treeCreator.WorldScale.Y);

    public string GetNodeName() => NodeInfo.NodeName;

    /// <summary>Buys one level, or several in a bulk mode. A refusal is silent: the ring and the tooltip have said why.</summary>
    public void TryPurchase()
    {
        if (!TreeState.IsNodeAccessible(NodeInfo) || !(SettingsManager.BulkCap is { } cap ? BuySeveral(cap) : BuyOne()))
            return;
        PlayLevelUpAnimation();
        UpdateTooltip();
        OnNodeClicked?.Invoke(this);
    }

    public void UpdateTooltip()
    {
        if (IsHovered)
            treeCreator.Tooltip.ShowTooltip(NodeInfo, Position, TooltipClearance, this);
    }

    private bool BuyOne()
    {
        if (!TreeState.IsHaveEnoughCurrenciesToPurchase(NodeInfo, true).CanAffordAll)
            return false;
        FXManager.instance.PlayUIClickSound();
        TreeState.IncreaseNodeLevel(NodeInfo, 1);
        return true;
    }

    private bool BuySeveral(int cap)
    {
        int levels = TreeState.CalculateMaxAffordableLevels(NodeInfo, cap);
        if (levels <= 0)
            return false;
        FXManager.instance.PlayUIClickSound();
        TreeState.BulkPurchaseNode(NodeInfo, levels);
        return true;
    }

    private void OnPointerEnter()
    {
        UpdateTooltip();
        StartRoutine(FollowBulkMode());
        OnNodeHoverEnter?.Invoke(this);
        FXManager.instance.PlayGeneralSound(GeneralSounds.generic_ui_hover);
    }

    // A finger leaves with every tap, so on a phone the tooltip stays until a tap elsewhere.
    private void OnPointerExit()
    {
        StopRoutines();
        if (!FunctionsNeeded.IsPhone)
            treeCreator.Tooltip.HideTooltip();
        OnNodeHoverExit?.Invoke(this);
    }

    private void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.Button == MouseButton.Middle)
            return;
        if (FunctionsNeeded.IsPhone)
            UpdateTooltip();
        else if (pointer.ClickCount != 2)
            TryPurchase();
        else if (TreeState.IsNodeAccessible(NodeInfo))
            OnNodeDoubleClicked?.Invoke(this);
    }

    // PERF: only the node under the pointer watches the keys.
    private IEnumerator<Wait> FollowBulkMode()
    {
        for (int? shown = SettingsManager.BulkCap; ; shown = SettingsManager.BulkCap)
        {
            yield return Wait.NextFrame;
            if (SettingsManager.BulkCap != shown)
                UpdateTooltip();
        }
    }
}
