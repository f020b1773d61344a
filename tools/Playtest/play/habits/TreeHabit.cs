/*
 * Buys one node level per turn of the loop and asks Cheapest again after each press, since a
 * purchase can change what is accessible and affordable. The loop ends when nothing qualifies, the
 * menu does not show or a press fails.
 */
namespace Pipstorm.Playtest;

/// <summary>Buys the cheapest node that it can afford until none is left.</summary>
public sealed class TreeHabit(Hands hands) : Habit(hands)
{
    private const int MostDrags = 8;
    private const float LongestDrag = 300;

    private static TreeCreator Tree => ResetManager.instance.Tree;

    public override void LookIn()
    {
        TreeNode? last = null;
        while (Has(UnlockableSystems.RebirthSystem) && Cheapest() is { } node && Hands.ShowRebirthMenu(true))
        {
            if (node == last)
                Hands.Pause();
            BringIntoView(node);
            if (!Hands.Press(last = node))
                return;
        }
    }

    private static TreeNode? Cheapest()
    {
        var state = Tree.TreeState;
        // Nodes are compared by the price of their next level only: a node at level 2 counts with
        // the cost of level 3.
        var cheapest = Tree.TreeAsset.TreeNodes
            .Where(node => state.IsNodeAccessible(node) && state.IsHaveEnoughCurrenciesToPurchase(node, false).CanAffordAll)
            .MinBy(node => TreeState.CostOfLevel(node, 0, state.GetNodeLevel(node) + 1));
        return cheapest == null ? null : Tree.GetTreeNode(cheapest);
    }

    private void BringIntoView(TreeNode node)
    {
        var middle = HeadlessHost.ScreenPointOf((Widget)Tree.Parent!);
        for (int drag = 0; drag < MostDrags && !Hands.Game.CanReach(node); drag++)
        {
            var way = middle - HeadlessHost.ScreenPointOf(node);
            // Each axis is clamped on its own: a node 700 to the right of the middle gives a first
            // drag of 300 to the left.
            Hands.Game.Drag(middle, middle + Vector2.Clamp(way, new Vector2(-LongestDrag), new Vector2(LongestDrag)));
        }
    }
}
