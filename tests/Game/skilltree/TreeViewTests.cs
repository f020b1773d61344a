/*
 * Plays the game's own skill tree in a headless game, with clicks, hovers, drags, keys and the
 * wheel, and compares the levels, balances, highlighters and tooltip that result. Each test makes
 * its own HeadlessGame first, because Tree, Save and the managers are reached through static
 * members that it sets up. Most tests then call Open to show the menu with a given balance. Input
 * and balance changes are followed by Run or Step where a test needs game time to pass before the
 * widgets show the new state.
 */
using static Pipstorm.Playtest.TreeSetUp;

namespace Pipstorm.Tests;

/// <summary>The game's own tree, through the pointer.</summary>
public sealed class TreeViewTests
{
    private static playerData Save => playerData.instance;
    private static TooltipController Tooltip => Tree.Tooltip;

    [Fact]
    public void AClickBuysALevelAndTheRingsAndTheTooltipFollow()
    {
        using var game = new HeadlessGame();
        var (sprout, next) = (View("Sprout"), View("Windfall"));
        double price = sprout.NodeInfo.ListPriceAt(0, 1);
        // One short of the price, so the first click must change nothing but the tooltip, whose
        // cost takes the unpurchaseable colour.
        Open(game, grass: price - 1);
        game.Click(sprout);
        Assert.Equal((0, sprout.NodeInfo.InsufficientCurrencyHighlighterColor), (Level("Sprout"), sprout.Highlighter.Color));
        Assert.Contains(Tooltip.UnpurchaseableColor.ToHexRgb(), Tooltip.CostText.Text);

        // The balance is now the price plus 1000, so the 1000 left at the end shows that one level
        // was paid for once. Windfall keeps its default ring until Sprout has a level, although
        // the money is already there.
        PlayerManager.instance.ChangeCurrency(Currencies.Grass, 1001);
        game.Run(0.5);
        Assert.Equal(sprout.NodeInfo.PurchasableHighlighterColor, sprout.Highlighter.Color);
        Assert.Equal(next.NodeInfo.DefaultHighlighterColor, next.Highlighter.Color);

        // The second click of a double click buys nothing.
        game.Click(sprout);
        game.Click(sprout);
        game.Run(1);
        Assert.Equal((1, 1000, Vector2.One), (Level("Sprout"), Save.PlayerGrass, sprout.Scale));
        Assert.Equal(next.NodeInfo.PurchasableHighlighterColor, next.Highlighter.Color);
        Assert.Equal($"1 / {sprout.NodeInfo.NodeMaxLevel}", Tooltip.LevelText.Text);
    }

    /// <summary>
    /// From level 1, LeftControl adds 10 levels and aims at 11, while RightAlt aims at the maximum.
    /// The node with the most levels is used, and its maximum must exceed 11, or both keys would
    /// give the same target.
    /// </summary>
    [Theory]
    [InlineData(Key.LeftControl)]
    [InlineData(Key.RightAlt)]
    public void ABulkKeyShowsWhatItWillBuyWithoutAMoveOfThePointerAndBuysThat(Key key)
    {
        using var game = new HeadlessGame();
        var node = Tree.TreeAsset.TreeNodes.MaxBy(node => node.NodeMaxLevel)!;
        var view = View(node.NodeID);
        int target = key == Key.LeftControl ? 11 : node.NodeMaxLevel;
        Assert.True(node.NodeMaxLevel > 11);
        UnlockAll(1e14);
        Open(game);
        Tree.TreeState.SetNodeLevel(node, 1);
        // Moving the tree by the node's negated, scaled position puts the node at the origin of
        // the tree's parent, where the pointer can reach it.
        Tree.LocalPosition = -view.LocalPosition * Tree.Scale;
        game.Hover(view);

        // The key goes down after the hover, so the tooltip has to react to the key alone.
        game.SetKey(key, true);
        // Range takes a start and a count: for a target of 11 it yields the ten levels 2 to 11,
        // leaving out level 1, which was set without payment.
        double price = Enumerable.Range(2, target - 1).Sum(level => node.ListPriceAt(0, level));
        Assert.Equal($"1 > {target} / {node.NodeMaxLevel}", Tooltip.LevelText.Text);
        Assert.Contains(price.ToReadable(), Tooltip.CostText.Text);

        game.Click(view);
        Assert.Equal((target, 1e14 - price), (Level(node.NodeID), Save[node.Biome]));
    }

    /// <summary>
    /// Switching the layout has to leave the menu closed. The tab then opens it, and half a second
    /// later Sprout and every button inside the menu must be reachable by the pointer, in both
    /// modes.
    /// </summary>
    [Fact]
    public void EachLayoutClosesTheMenuAndKeepsItsControlsInReach()
    {
        using var game = new HeadlessGame();
        var menu = ResetManager.instance.RebirthMenu;
        UnlockAll(0);
        Open(game);
        foreach (var mode in new[] { DisplayModes.Desktop, DisplayModes.Full })
        {
            Save.DisplayMode = mode;
            DesktopManager.instance.ChangeDisplayMode();
            game.Run(0.5);
            Assert.False(menu.IsOpen);

            game.Click(menu.Tab);
            game.Run(0.5);
            Widget[] controls = [View("Sprout"), .. menu.Descendants().OfType<Button>()];
            Assert.All(controls, control => Assert.True(game.CanReach(control)));
        }
    }

    /// <summary>
    /// One case for each thing that can block a node: a closed biome, a locked system and a
    /// previous node without a level. With 1e9 of both Grass and Desert, the price cannot be what
    /// stops the sale.
    /// </summary>
    [Theory]
    [InlineData("GoldDust", "Desert_BiomeName")]
    [InlineData("Forager", "UnlockItemSystem_FeatureDesc")]
    [InlineData("Windfall", "UnlockPreviousNode_Text")]
    public void ABlockedNodeSaysWhyAndIsNotSold(string id, string reason)
    {
        using var game = new HeadlessGame();
        Open(game, grass: 1e9);
        Save.PlayerDesert = 1e9;
        game.Click(View(id));

        Assert.Equal($"Requires: {Ui.Translated(reason)}", Tooltip.DescriptionText.Text);
        Assert.Equal((0, "", ""), (Level(id), Tooltip.LevelText.Text, Tooltip.CostText.Text));
    }

    [Fact]
    public void OnAPhoneATapExplainsTheButtonBuysAndATapElsewhereCloses()
    {
        using var game = new HeadlessGame(isMobile: true);
        // The balance is exactly the first price. The tap on the node must leave the level at 0;
        // the button then spends everything, so the tooltip stays open with its button no longer
        // interactable.
        Open(game, grass: Info("Sprout").ListPriceAt(0, 1));
        game.Click(View("Sprout"));
        game.Run(0.5);
        Assert.Equal(0, Level("Sprout"));

        game.Click(Tooltip.PurchaseButton);
        game.Run(0.5);
        Assert.Equal((1, true, false), (Level("Sprout"), Tooltip.Active, Tooltip.PurchaseButton.Interactable));

        game.Click(HeadlessHost.ScreenPointOf(ResetManager.instance.RebirthText));
        game.Run(0.5);
        Assert.False(Tooltip.Active);
    }

    /// <summary>
    /// Covers the tree after 10 wheel steps one way, after 30 the other way, and untouched on a
    /// phone, since the zoom changes how far a node lies from the middle.
    /// </summary>
    [Theory]
    [InlineData(false, 10)]
    [InlineData(false, -30)]
    [InlineData(true, 0)]
    public void EveryNodeCanBeDraggedIntoReachAndItsTooltipStaysOnScreen(bool isMobile, int wheel)
    {
        using var game = new HeadlessGame(isMobile: isMobile);
        Open(game);
        var middle = HeadlessHost.ScreenPointOf((Widget)Tree.Parent!);
        game.MoveTo(middle);
        for (int i = 0; i < Math.Abs(wheel); i++)
            game.Scroll(Math.Sign(wheel));

        foreach (var node in Tree.Descendants().OfType<TreeNode>())
        {
            // Each drag moves the tree 200 units along the line from the node to the middle: a
            // node 500 to the right is pulled 200 left. The limit of 30 drags ends the loop for a
            // node that stays out of reach, and the check on the tooltip's node then fails.
            for (int drags = 0; drags < 30 && !game.CanReach(node); drags++)
                game.Drag(middle, middle + (middle - HeadlessHost.ScreenPointOf(node)).Normalized() * 200);
            game.Click(node);
            game.Run(0.25);
            Assert.Same(node, Tooltip.currentTreeNode);
            Assert.True(game.Scene.CameraUI.View.Contains(Tooltip.WorldBounds));
            // Closing the tooltip and letting 0.2 seconds pass gives the next node a fresh start.
            Tooltip.HideTooltip();
            game.Run(0.2);
        }
    }

    [Fact]
    public void AClosedMenuIsNotRedrawnUntilItOpens()
    {
        using var game = new HeadlessGame();
        var (sprout, balance) = (View("Sprout"), ResetManager.instance.Places[Currencies.Grass].CurrenciesText);
        Open(game);
        // The same button closes the open menu here and opens it again below. While closed, the
        // ring and the balance text keep their old state although 500 Grass has arrived; a single
        // step after reopening must refresh both.
        game.Click(ResetManager.instance.RebirthMenuButton);
        game.Run(0.5);
        PlayerManager.instance.ChangeCurrency(Currencies.Grass, 500);
        game.Run(0.5);
        Assert.Equal(sprout.NodeInfo.InsufficientCurrencyHighlighterColor, sprout.Highlighter.Color);
        Assert.Equal("<sprite name=Grass>0", balance.Text);

        game.Click(ResetManager.instance.RebirthMenuButton);
        game.Step();
        Assert.Equal(sprout.NodeInfo.PurchasableHighlighterColor, sprout.Highlighter.Color);
        Assert.Equal("<sprite name=Grass>500", balance.Text);
    }

    /// <summary>
    /// The balance is 25 times the cheapest next price, so 4 percent is exactly one price and buys,
    /// while 3.9 percent is 0.975 of it and does not.
    /// </summary>
    [Theory]
    [InlineData(4, 1)]
    [InlineData(3.9, 0)]
    public void AnAutomatorBuysTheCheapestNodeWithinItsShareBehindTheClosedMenu(double percent, int bought)
    {
        using var game = new HeadlessGame();
        Save.UnlockedSystems[UnlockableSystems.PowersSystem] = true;
        // Sprout's level opens further nodes to choose from. It also explains the sum of 1 +
        // bought below, which proves that no other node gained a level.
        Tree.TreeState.SetNodeLevel(Info("Sprout"), 1);
        var cheapest = Tree.TreeState.GetAccessibleNodes().MinBy(NextPrice)!;
        Save.PlayerGrass = NextPrice(cheapest) * 25;

        AutomatorFunctionManager.instance.ExecuteEffect("LevelUpCheapestGrass", percent);

        Assert.Equal((bought, 1 + bought), (Level(cheapest.NodeID), Save.TreeNodeLevels.Values.Sum()));

        // Levels count from 1 in the price list, so a node at level 0 is priced at level 1.
        static double NextPrice(TreeNodeInfo node) => node.ListPriceAt(0, Level(node.NodeID) + 1);
    }

    private static int Level(string id) => Tree.TreeState.GetNodeLevel(Info(id));
}
