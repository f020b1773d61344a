/*
 * Gives the node tooltip its buy button on phones and closes it when a tap lands elsewhere.
 * Showing a node sets the button up, and Tick then keeps its usable state current while that node
 * stays open. Hiding the tooltip clears currentTreeNode, which also ends this work.
 */
namespace Pipstorm.Game;

// A phone has no hover: a tap on a node opens its tooltip, which has a button to buy and stays until a tap elsewhere.
public sealed partial class TooltipController : ITickable
{
    public LipButton PurchaseButton { get; } = Ui.TextButton("", ButtonColor.Green, 240, 76, clicks: false);

    public void RefreshMobilePurchaseButton(TreeNodeInfo? node, int level)
    {
        TakesPointer = FunctionsNeeded.IsPhone;
        PurchaseButton.Active = FunctionsNeeded.IsPhone && currentTreeNode != null && treeState.IsNodeAccessible(node);
        if (!PurchaseButton.Active)
            return;
        PurchaseButton.Caption.Text = Ui.Translated("BuyNode_Text");
        PurchaseButton.Interactable = ComputePurchaseInteractable(node, level);
    }

    /// <summary>
    /// With a bulk cap, one affordable level is enough; without one, the next level must be
    /// affordable in all its currencies.
    /// </summary>
    public bool ComputePurchaseInteractable(TreeNodeInfo? node, int level)
    {
        if (node == null || level >= node.NodeMaxLevel)
            return false;
        return SettingsManager.BulkCap is { } cap
            ? treeState.CalculateMaxAffordableLevels(node, cap) > 0
            : treeState.IsHaveEnoughCurrenciesToPurchase(node, false).CanAffordAll;
    }

    public void OnPurchaseButtonClicked()
    {
        if (currentTreeNode is not { } view)
            return;
        view.TryPurchase();
        // Shows the node afresh so that level, costs, size and button match the state after the
        // attempt.
        ShowTooltip(view.NodeInfo, view.Position, view.TooltipClearance, view);
    }

    public bool IsTapOnRegisteredButton(Widget hit) => hit.IsWithin(PurchaseButton);

    public void Tick()
    {
        if (!FunctionsNeeded.IsPhone || currentTreeNode?.NodeInfo is not { } node)
            return;
        if (PurchaseButton.Active)
            PurchaseButton.Interactable = ComputePurchaseInteractable(node, treeState.GetNodeLevel(node));
        // Nodes are exempt because a tap on one opens its own tooltip.
        if (FunctionsNeeded.WidgetsJustPressed() is { } pressed && !pressed.Exists(IsTooltipOrNode))
            HideTooltip();
    }

    private bool IsTooltipOrNode(Widget hit) => hit.IsWithin(this) || IsTapOnRegisteredButton(hit) || hit is TreeNode;
}
