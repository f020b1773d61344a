/*
 * Checks which skill tree nodes open, what they cost, what their levels do to a stat and what a
 * refund takes back. Make builds a node, Link adds a one-way connection, and Plant puts the nodes
 * in a tree that is created and then started; a test then drives its TreeState and reads the
 * outcome from the state, the widgets or Save. Save outlives a Plant call, so levels, balances and
 * stats carry over when a test plants twice. The refund tests go through ResetManager, one of them
 * on the game's own tree instead of a planted one.
 */
using static Pipstorm.Playtest.StatSetUp;
using static Pipstorm.Playtest.TreeSetUp;

namespace Pipstorm.Tests;

/// <summary>The rules, on small trees made for each case.</summary>
public sealed class TreeRulesTests : ArenaTest
{
    public TreeRulesTests() => Save.UnlockedSystems[UnlockableSystems.PowersSystem] = true;

    /// <summary>
    /// Direction matters here: lister names root in its connections and opens once root has a
    /// level, while listed is only named by root and stays shut. Before root has a level nothing is
    /// accessible, not even root.
    /// </summary>
    [Fact]
    public void ANodeOpensThroughItsOwnConnectionsWhileItsBiomeAndSystemAreOpen()
    {
        var (root, lister, listed) = (Make("root"), Make("lister"), Make("listed"));
        Link(lister, root);
        Link(root, listed);
        var state = Plant(root, lister, listed).TreeState;
        Assert.Empty(state.GetAccessibleNodes());

        state.SetNodeLevel(root, 1);
        Assert.Equal([root, lister], state.GetAccessibleNodes());

        // Each node is shut for a different reason: root now needs a system the constructor did
        // not unlock, and lister costs the currency of a biome that is not open. Root's level of 1
        // does not keep it accessible.
        root.RequiredUnlockableSystem = UnlockableSystems.MapSystem;
        lister.NodeCostCurrencies = [Currencies.Desert];
        Assert.Empty(state.GetAccessibleNodes());
    }

    /// <summary>
    /// The levels cost 40, 60 and 80, so 100 buys exactly two and 99.99 only one. A reduction of
    /// -50 halves the prices to 20 and 30, which 50 covers. At level 1 the next price is 60:
    /// 59.999995 passes the single check but counts as zero levels in bulk. At level 3, the
    /// maximum, no balance helps, and the request for 10 levels is cut to what the node has left.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 0, 2, true)]
    [InlineData(99.99, 0, 0, 1, true)]
    [InlineData(50, -50, 0, 2, true)]
    [InlineData(59.999995, 0, 1, 0, true)]
    [InlineData(59, 0, 1, 0, false)]
    [InlineData(1e9, 0, 3, 0, false)]
    public void BulkCountsExactlyAndASinglePurchaseHasATolerance(double balance, int reduction, int level, int bulk, bool single)
    {
        var node = Make("node");
        var state = Plant(node).TreeState;
        state.SetNodeLevel(node, level);
        SetStat("TreeNodeCostReduction", reduction);
        Save.PlayerGrass = balance;

        Assert.Equal(bulk, state.CalculateMaxAffordableLevels(node, 10));
        Assert.Equal(single, state.IsHaveEnoughCurrenciesToPurchase(node, false).CanAffordAll);
    }

    /// <summary>
    /// A level's value replaces the one before it: 50, 100 and 300 percent give totals of 1.5, 2
    /// and 4 for both kinds, where stacking levels 1 and 2 multiplicatively would give 3. The steps
    /// also jump over levels, go back down, and pass -3, which is stored as level 0.
    /// </summary>
    [Theory]
    [InlineData(StatsProperties.Additive)]
    [InlineData(StatsProperties.Multiplicative)]
    public void AStatHoldsTheValueOfTheLevelHoweverItWasReached(StatsProperties kind)
    {
        var node = Make("node", kind);
        var state = Plant(node).TreeState;
        foreach (var (level, total) in new[] { (1, 1.5), (2, 2), (3, 4), (0, 1), (3, 4), (1, 1.5), (-3, 1) })
        {
            state.SetNodeLevel(node, level);
            Assert.Equal((Math.Max(0, level), total), (state.GetNodeLevel(node), Save.stats.TreeGoldMultiplier.Total.RealValue));
        }
    }

    [Fact]
    public void ANodeThatStartsUnlockedGetsItsFirstLevelOnceAndFree()
    {
        var node = Make("node");
        node.UnlockBehavior = NodeUnlockBehavior.StartUnlocked;
        Save.PlayerGrass = 100;
        // The first planting grants the level; the second finds level 1 in the same Save and must
        // neither raise it nor add the stat again.
        Plant(node);
        var state = Plant(node).TreeState;

        Assert.Equal((1, 1.5, 100), (state.GetNodeLevel(node), Save.stats.TreeGoldMultiplier.Total.RealValue, Save.PlayerGrass));
    }

    [Fact]
    public void APairHasOneLinkAndHiddenNodesAppearWithANeighboursFirstLevel()
    {
        var (root, far) = (Make("root"), Make("far"));
        root.UnlockBehavior = NodeUnlockBehavior.AlwaysUnlockable;
        (root.UnlockedLinkColor, far.UnlockedLinkColor) = (new Color(1, 0, 0), new Color(0, 0, 1));
        // Both nodes list each other, yet one link is made, from the first listing: its curve of 3
        // is stored as -3, and the 7 of the second listing is dropped.
        Link(root, far, curve: 3);
        Link(far, root, curve: 7);
        var tree = Plant(InaccessibleNodeDisplayMode.Hide, root, far);
        var link = Assert.Single(tree.Descendants().OfType<TreeLink>());
        Assert.Equal(("Link_root_to_far", -3), (link.Name, link.CurveAmount));
        Assert.Equal((true, false, false), (tree.GetTreeNode(root)!.Active, tree.GetTreeNode(far)!.Active, link.Active));

        // Root's first level reveals far and the link, but the link stays locked until far has a
        // level too.
        tree.TreeState.SetNodeLevel(root, 1);
        Assert.Equal((true, true, true), (tree.GetTreeNode(far)!.Active, link.Active, link.IsLocked));

        // Lit from its target's end, the link still wears its target's colours, as it does after a restart.
        tree.TreeState.SetNodeLevel(far, 1);
        Assert.Equal((false, far.UnlockedLinkColor), (link.IsLocked, link.Color));
        tree.UpdateAllLinkColors();
        Assert.Equal(far.UnlockedLinkColor, link.Color);
    }

    /// <summary>
    /// From grass the search takes connections in both directions, so it finds listed and listing.
    /// From there it follows only a node's own list, which leads to onward but not to backward,
    /// since listing does not name it. All nodes here cost Grass; being in the second argument is
    /// what makes them candidates. The loop between listing and onward must not add a node twice.
    /// </summary>
    [Fact]
    public void ARefundReachesLavaNodesLinkedEitherWayAndThenFollowsTheirOwnLists()
    {
        var grass = Make("grass");
        var (listed, listing, onward, backward) = (Make("listed"), Make("listing"), Make("onward"), Make("backward"));
        Link(grass, listed);
        Link(listing, grass);
        Link(listing, onward);
        Link(onward, listing);
        Link(backward, listing);

        var found = ResetManager.FindConnectedLavaNodes([grass], [backward, onward, listing, listed]);

        Assert.Equal([listed, listing, onward], found);
    }

    [Fact]
    public void ARefundLeavesAFreeFirstLevelAndDoesNotPayForIt()
    {
        var sprout = Info("Sprout");
        // The level is set before the node becomes StartUnlocked, so the reset has two levels to
        // take back. It leaves level 1 and refunds only the price of level 2.
        Tree.TreeState.SetNodeLevel(sprout, 2);
        Edit.Of(sprout).UnlockBehavior = NodeUnlockBehavior.StartUnlocked;
        ResetManager.instance.ResetTree(Currencies.Grass);

        Assert.Equal((1, sprout.ListPriceAt(0, 2)), (Tree.TreeState.GetNodeLevel(sprout), Save.PlayerGrass));
    }

    /// <summary>
    /// Prices and values are bracketed lists with one entry per level, so NodeMaxLevel must agree
    /// with their length. The expected numbers in the tests above are worked out from these lists.
    /// </summary>
    private static TreeNodeInfo Make(string name, StatsProperties kind = StatsProperties.Additive) => new()
    {
        NodeName = name,
        NodeMaxLevel = 3,
        NodeCostCurrencies = [Currencies.Grass],
        NodeCostEquation = ["[40, 60, 80]"],
        NodeStat = [new StatInfo { VariableName = "TreeGoldMultiplier", StatsProp = kind }],
        NodeValueEquation = ["[50, 100, 300]"],
    };

    /// <summary>
    /// Only the list of from changes; a connection in both directions takes two calls.
    /// </summary>
    private static void Link(TreeNodeInfo from, TreeNodeInfo to, float curve = 0) =>
        from.NodeConnections.Add(new NodeConnection(to, curve));

    private TreeCreator Plant(params TreeNodeInfo[] nodes) => Plant(InaccessibleNodeDisplayMode.Show, nodes);

    private TreeCreator Plant(InaccessibleNodeDisplayMode display, params TreeNodeInfo[] nodes)
    {
        var asset = new TreeInfo();
        asset.TreeNodes.AddRange(nodes);
        // Every node needs a level entry before the tree starts. TryAdd keeps a level that is
        // already there, which planting the same node twice depends on.
        foreach (var node in nodes)
            Save.TreeNodeLevels.TryAdd(node.NodeID, 0);
        var tree = new TreeCreator(asset, Game.Scene.Tooltip) { inaccessibleNodeDisplay = display };
        tree.CreateTree();
        tree.StartTreeSystem();
        return tree;
    }
}
