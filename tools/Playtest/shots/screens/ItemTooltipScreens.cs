/*
 * Brings up item tooltips: one example per listed kind, the longest text, and a die pointed at
 * with an orb in hand. PointAt and CarryAnOrb go through real slots, while ShowLongest calls the
 * tooltip manager directly. The compact variants wrap the game in InCompactLayout, which runs
 * before the body of the method it is passed to and hands the same game back.
 */
using static Pipstorm.Playtest.StatSetUp;

namespace Pipstorm.Playtest;

public sealed class ItemTooltipScreens : IScreens
{
    private static readonly (ItemKind Kind, Rarity Rarity)[] Examples =
    [
        (ItemKind.Dice, Rarity.Mythic), (ItemKind.Stone, Rarity.Legendary), (ItemKind.Combo, Rarity.Rare),
        (ItemKind.Automator, Rarity.Epic), (ItemKind.Orb, Rarity.Normal), (ItemKind.Relic, Rarity.Epic),
    ];

    public IEnumerable<Screen> Screens =>
    [
        .. Examples.Select(item => new Screen($"item-tooltip-{item.Kind}", game => PointAt(game, item.Kind, item.Rarity))),
        new("item-tooltip-longest", ShowLongest),
        new("item-tooltip-orb-in-hand", CarryAnOrb),
        Screen.OnDesktop("item-tooltip-compact", game => PointAt(InCompactLayout(game), ItemKind.Dice, Rarity.Mythic)),
        Screen.OnDesktop("item-tooltip-compact-longest", game => ShowLongest(InCompactLayout(game))),
    ];

    /// <summary>With the inventories slid out.</summary>
    private static HeadlessGame InCompactLayout(HeadlessGame game)
    {
        game.GoCompact();
        DesktopManager.instance.ClickedRightButtons(1);
        game.Run(1);
        return game;
    }

    private static void PointAt(HeadlessGame game, ItemKind kind, Rarity rarity)
    {
        game.ReachMaps(Currencies.Desert);
        RaiseStat("MaxPossibleItemTier", 5);
        // The example goes in before the three fillers, and its slot is kept so that the click
        // lands on it and not on a filler.
        var slot = ItemSetUp.Put(ItemSetUp.Make(kind, rarity));
        ItemSetUp.Fill(kind, 3);
        game.Click(slot);
        game.Run(1);
    }

    private static void ShowLongest(HeadlessGame game)
    {
        game.ReachMaps(Currencies.Desert);
        var place = game.Scene.RightTop.WorldBounds;
        // No slot is involved, so the tooltip is anchored on the middle of the top right area,
        // with half its width as the distance.
        ItemTooltipManager.instance.ShowTooltip(place.Center, place.Width / 2, ItemSetUp.LongestTooltip(), isAnimate: true);
        game.Run(1);
    }

    /// <summary>On a phone this shows all three buttons.</summary>
    private static void CarryAnOrb(HeadlessGame game)
    {
        game.ReachMaps(Currencies.Desert);
        // The orb must be in hand before the dice tab is opened and the target pointed at, or the
        // tooltip would be that of a plain die.
        ItemSetUp.Put(DatabaseManager.OrbDict["ChangeToMythic"]).OnRightClick();
        game.Click(InventoryTabsManager.instance.TabButtons[ItemKind.Dice.Tab]);
        var target = ItemSetUp.Put(ItemSetUp.Make(ItemKind.Dice, Rarity.Legendary));
        if (FunctionsNeeded.IsPhone)
            game.Click(target);
        else
            game.Hover(target);
        game.Run(1);
    }
}
