/*
 * Shows the rebirth tree: closed, new, fully bought, after a rebirth, and with the tooltip of a
 * node in various states. Begin is the usual base, with three nodes levelled and the tree opened;
 * Explain adds PointAt to bring up a tooltip. Which tooltip appears depends on the node chosen and
 * on the grass left to spend.
 */
using static Pipstorm.Playtest.TreeSetUp;

namespace Pipstorm.Playtest;

public sealed class TreeScreens : IScreens
{
    public IEnumerable<Screen> Screens =>
    [
        new("tree-closed", game =>
        {
            Begin(game);
            game.Click(ResetManager.instance.RebirthMenuButton);
            game.Run(1);
        }),
        new("tree-new", game =>
        {
            // Opens the tree without Begin, so that no node has been levelled.
            game.Reach("UnlockRebirthSystem", 8);
            Open(game);
        }),
        new("tree-bought", ShowWholeTree),
        new("tree-reborn", game =>
        {
            Begin(game);
            game.Click(ResetManager.instance.RebirthMenu.RebirthButton);
            game.Run(0.5);
        }),
        new("tree-tooltip-affordable", game => Explain(game, "Windfall")),
        new("tree-tooltip-too-dear", game => Explain(game, "Sprout", grass: 10)),
        new("tree-tooltip-maxed", game => Explain(game, "SecondDie")),
        new("tree-tooltip-system", game =>
        {
            Begin(game);
            // Changed after Begin and before pointing, so that the tooltip is built with the item
            // system locked.
            playerData.instance.UnlockedSystems[UnlockableSystems.ItemSystem] = false;
            PointAt(game, "Forager");
        }),
        new("tree-tooltip-unlinked", game => Explain(game, "Sapling")),
        new("tree-tooltip-biome", game => Explain(game, "GoldDust")),
        new("tree-tooltip-bulk", game =>
        {
            // Pressed first and left down, so that the tooltip already opens with the key held.
            game.SetKey(Key.LeftAlt, true);
            Explain(game, "Windfall");
        }),
        Screen.OnDesktop("tree-compact", game =>
        {
            game.GoCompact();
            Explain(game, "Windfall");
        }),
    ];

    /// <summary>A tree with a few nodes bought, and something put aside.</summary>
    private static void Begin(HeadlessGame game, double grass = 54)
    {
        game.Reach("UnlockRebirthSystem", 18);
        Tree.TreeState.SetNodeLevel(Info("Sprout"), 2);
        Tree.TreeState.SetNodeLevel(Info("SecondDie"), 1);
        Tree.TreeState.SetNodeLevel(Info("Windfall"), 1);
        // This is the gain still to come from a rebirth, separate from the grass passed to Open.
        // The text does not follow the write by itself here, hence the update below.
        playerData.instance.CurrenciesToGainOnRebirth[Currencies.Grass] = 309;
        ResetManager.instance.UpdateRebirthText();
        Open(game, grass);
    }

    private static void Explain(HeadlessGame game, string id, double grass = 54)
    {
        Begin(game, grass);
        PointAt(game, id);
    }

    private static void PointAt(HeadlessGame game, string id)
    {
        var node = View(id);
        // An unreachable node is brought to the origin of the tree's parent. With the node at
        // (400, -200) and a scale of 0.5, the tree moves to (-200, 100), and 400 × 0.5 - 200 = 0.
        if (!game.CanReach(node))
            Tree.LocalPosition = -node.LocalPosition * Tree.Scale;
        if (FunctionsNeeded.IsPhone)
            game.Click(node);
        else
            game.Hover(node);
        game.Run(0.4);
    }

    private static void ShowWholeTree(HeadlessGame game)
    {
        game.ReachMaps();
        UnlockAll(1_234_567);
        foreach (var node in Tree.TreeAsset.TreeNodes)
            Tree.TreeState.SetNodeLevel(node, node.NodeMaxLevel);
        foreach (var biome in ResetManager.Biomes)
            playerData.instance.CurrenciesToGainOnRebirth[biome] = 987_654;
        ResetManager.instance.UpdateRebirthText();
        // Scale and position are set after opening, so that opening cannot override the view of
        // the whole tree.
        Open(game);
        (Tree.Scale, Tree.LocalPosition) = (new Vector2(0.285f), Vector2.Zero);
    }
}
