/*
 * Checks that skill tree purchases and refunds leave the stats right. The first test buys the
 * whole tree in bulk, refunds it, buys it again level by level, and compares Totals snapshots at
 * each stage. The second covers the refund button: three quick presses, the amount paid back and
 * the limit of one refund per rebirth. RefundAll calls ResetTree directly, without the button.
 */
using static Pipstorm.Playtest.StatSetUp;
using static Pipstorm.Playtest.TreeSetUp;

namespace Pipstorm.Tests;

public sealed class RefundTests : ArenaTest
{
    private static TreeState State => Tree.TreeState;

    [Fact]
    public void TheWholeTreeGivesTheSameStatsSinglyAndInBulkAndARefundTakesThemAllBack()
    {
        UnlockAll(1e14);
        var before = Totals();

        foreach (var node in Tree.TreeAsset.TreeNodes)
            State.BulkPurchaseNode(node, State.CalculateMaxAffordableLevels(node, int.MaxValue));
        var bought = Totals();
        RefundAll();
        AssertTotals(before);

        // Each purchase can open further nodes, so the accessible ones are fetched anew in every
        // round.
        foreach (var _ in Tree.TreeAsset.TreeNodes)
            State.GetAccessibleNodes().ForEach(node => Tree.GetTreeNode(node)!.TryPurchase());
        Assert.All(Tree.TreeAsset.TreeNodes, node => Assert.Equal(node.NodeMaxLevel, State.GetNodeLevel(node)));
        AssertTotals(bought);
        RefundAll();
        AssertTotals(before);
        Assert.Empty(State.GetUnlockedNodes());
    }

    [Fact]
    public void ThreeQuickPressesPayBackTheListPriceOncePerRebirth()
    {
        var (sprout, button) = (Info("Sprout"), ResetManager.instance.Places[Currencies.Grass].ResetTreeButton);
        Open(Game);
        // Prices are halved, yet the refund must pay the full list price of both levels.
        SetStat("TreeNodeCostReduction", -50);
        State.SetNodeLevel(sprout, 2);

        Press(2);
        // The pause lets the first two presses lapse, so the next two start a new count and the
        // single press after them is the third.
        Game.Run(1.1);
        Press(2);
        Assert.Equal(2, State.GetNodeLevel(sprout));
        Press(1);
        Assert.Equal((0, sprout.ListPriceAt(0, 1) + sprout.ListPriceAt(0, 2)), (State.GetNodeLevel(sprout), Save.PlayerGrass));
        // Refunded currency does not count as earned.
        Assert.Equal(0, Save.TotalCurrenciesGained_FullGame[Currencies.Grass]);

        State.SetNodeLevel(sprout, 1);
        // One refund has been used in this rebirth, so these presses do nothing until DoReset
        // allows another.
        Press(3);
        Assert.Equal(1, State.GetNodeLevel(sprout));
        ResetManager.instance.DoReset();
        Press(3);
        Assert.Equal(0, State.GetNodeLevel(sprout));

        void Press(int times)
        {
            for (int i = 0; i < times; i++)
                Game.Click(button);
        }
    }

    private static void RefundAll()
    {
        foreach (var biome in ResetManager.Biomes)
            ResetManager.instance.ResetTree(biome);
    }

    /// <summary>
    /// Previewing a change of 0 yields each stat's current total.
    /// </summary>
    private static Dictionary<string, double> Totals() =>
        Save.stats.StatsDict.ToDictionary(stat => stat.Key, stat => stat.Value.Preview(StatsProperties.Flat, 0, true).current);

    /// <summary>
    /// Adding and removing bonuses leaves rounding errors, so totals may differ by a millionth of
    /// their value; a total of 0 must match exactly.
    /// </summary>
    private static void AssertTotals(Dictionary<string, double> expected) =>
        Assert.DoesNotContain(Totals(), stat => Math.Abs(stat.Value - expected[stat.Key]) > Math.Abs(stat.Value) * 1e-6);
}
