/*
 * Fills the shared tooltip for a skill-tree node and places it beside that node. ShowTooltip picks
 * one of three contents: the first unmet requirement, a preview of several levels bought at once,
 * or the next single level. It then sets up the phone's buy button, measures the content and opens
 * the tooltip at the computed place. Those steps depend on each other in that order, since the
 * text and button determine the size, and the size determines the position.
 */
namespace Pipstorm.Game;

// The tooltip of a skill-tree node: what it does and costs, or what blocks it.
public sealed partial class TooltipController
{
    /// <summary>
    /// Both scale and font size change with the layout; in the compact one a font size of 22 is
    /// drawn at 1.5 times, so 33 in effect.
    /// </summary>
    private const float Scale_Small = 1.5f;
    private const float Scale_Normal = 1;
    private const float FontSize_Small = 22;
    private const float FontSize_Normal = Theme.BodyText;
    /// <summary>
    /// Limits for the tooltip's right and top edges, in the coordinates of the node's position.
    /// They are applied before the clamp to the camera's view.
    /// </summary>
    private const float rightThresholdX = 500;
    private const float topThresholdY = 450;

    private readonly Image divider = new("ui/Divider") { Size = new Vector2(220, 12) };
    private readonly Row figures = new() { Fits = Axes.Both, Spacing = 36 };

    public Label LevelText { get; } = Ui.Text("", FontSize_Normal);
    public Label CostText { get; } = Ui.Text("", FontSize_Normal);
    public Color PurchaseableColor { get; } = Theme.Good;
    public Color UnpurchaseableColor { get; } = Theme.Bad;
    public Color RequiredDescriptionColor { get; } = Theme.Bad;

    /// <summary>Null while a plain text is shown, or nothing.</summary>
    public TreeNode? currentTreeNode { get; private set; }

    private static TreeState treeState => ResetManager.instance.Tree.TreeState;

    public void ShowTooltip(TreeNodeInfo node, Vector2 PositionOfCenterUI, float additionalHeight, TreeNode? sourceTreeNode)
    {
        // Must be set before the button is refreshed, which stays hidden while this is null.
        currentTreeNode = sourceTreeNode;
        int level = treeState.GetNodeLevel(node);
        bool isSmall = DesktopManager.IsCompact;
        Motion.originalScale = new Vector2(isSmall ? Scale_Small : Scale_Normal);
        DescriptionText.FontSize = LevelText.FontSize = CostText.FontSize = isSmall ? FontSize_Small : FontSize_Normal;

        // Bulk buying is previewed only from two levels up: at level 3 with 4 affordable levels
        // the text runs from 3 to 7. With one or none affordable, the ordinary next-level text is
        // used.
        if (UnmetRequirement(node) is { } key)
            Write($"{Ui.Translated("Requirement_Text")}: {Ui.Translated(key)}", RequiredDescriptionColor);
        else if (SettingsManager.BulkCap is { } cap && treeState.CalculateMaxAffordableLevels(node, cap) is > 1 and var levels)
            WriteBulkPreview(node, level, level + levels);
        else
            WriteNextLevel(node, level);

        RefreshMobilePurchaseButton(node, level);
        FitToContent();
        Pivot = Anchors.Center;
        Open(CalculateSmartTooltipPosition(PositionOfCenterUI, additionalHeight));
    }

    /// <summary>Above the node, or below it near the top; then pushed back into the view and off the right-hand panel.</summary>
    public Vector2 CalculateSmartTooltipPosition(Vector2 nodePosition, float additionalHeight)
    {
        // Uses the rest scale, not the current one, which is animated and starts an entrance at
        // zero.
        var half = Size * Motion.originalScale / 2;
        float lift = half.Y + additionalHeight / 2;
        // Tests the top edge. With a half height of 60 and an additional height of 40 the lift is
        // 80: a node at 300 puts the edge at 440 and fits, one at 320 would reach 460, so its
        // tooltip goes below.
        bool fitsAbove = nodePosition.Y + lift + half.Y <= topThresholdY;
        float x = Math.Min(nodePosition.X, rightThresholdX - half.X);
        float y = nodePosition.Y + (fitsAbove ? lift : -lift);
        return CalculateSmartTooltipPositionWithAnchor(new Vector2(x, y), Anchors.Center);
    }

    /// <summary>The text key of the first thing that blocks the node, if any does.</summary>
    private static string? UnmetRequirement(TreeNodeInfo node)
    {
        // The order matters, as only the first block found is reported: biome, then system, then
        // the preceding node.
        if (!TreeState.IsBiomeOpen(node))
            return $"{node.Biome}_BiomeName";
        if (!TreeState.IsSystemOpen(node))
            return $"Unlock{node.RequiredUnlockableSystem}_FeatureDesc";
        return treeState.IsNodeAccessible(node) ? null : "UnlockPreviousNode_Text";
    }

    /// <summary>
    /// The equations only supply the index here; NodeStat must have an entry at each of their
    /// positions.
    /// </summary>
    private static string Effects(TreeNodeInfo node, int level) => string.Join("\n", node.NodeValueEquation.Select(
        (_, i) => node.NodeStat[i].GetValueDescText_SingleOrMultipleValues([node.ValueAt(i, level)], false)));

    private void WriteBulkPreview(TreeNodeInfo node, int level, int target)
    {
        // The target was derived from what can be afforded, so each cost gets the purchaseable
        // colour.
        string cost = Costs(node, level, target, _ => true);
        Write(Effects(node, target), NormalDescriptionColor, $"{level} > {target} / {node.NodeMaxLevel}", cost);
    }

    private void WriteNextLevel(TreeNodeInfo node, int level)
    {
        var affordable = treeState.IsHaveEnoughCurrenciesToPurchase(node, false).CanAffordEach;
        string cost = level < node.NodeMaxLevel ? Costs(node, level, level + 1, i => affordable[i]) : Ui.Translated("Max_Text");
        // An unbought node shows the effects of level 1 instead of level 0. From then on the
        // effects are those of the level owned, while the cost is that of the next one.
        Write(Effects(node, Math.Max(level, 1)), NormalDescriptionColor, $"{level} / {node.NodeMaxLevel}", cost);
    }

    private string Costs(TreeNodeInfo node, int level, int target, Func<int, bool> isAffordable) =>
        string.Join("   ", node.NodeCostEquation.Select((_, i) =>
        {
            // Sums the levels after the current one up to and including the target: from 3 to 5 it
            // adds the costs of levels 4 and 5.
            double sum = Enumerable.Range(level + 1, target - level).Sum(next => TreeState.CostOfLevel(node, i, next));
            return sum.ToReadableIn(node.NodeCostCurrencies[i])
                .ToColored(isAffordable(i) ? PurchaseableColor : UnpurchaseableColor);
        }));

    /// <summary>
    /// Called by the constructor after the description is added, so these widgets follow it in the
    /// column.
    /// </summary>
    private void AddNodeWidgets()
    {
        content.Add(divider);
        content.Add(figures);
        figures.Add(LevelText).Fits = Axes.Both;
        figures.Add(CostText).Fits = Axes.Both;
        CostText.Color = PurchaseableColor;
        content.Add(PurchaseButton).OnClick += OnPurchaseButtonClicked;
    }
}
