/*
 * Shows the inventory tab of each item kind, plus one compact view of the dice. Show opens slots,
 * fills them and equips a few items for every kind, and only then selects the tab to be seen.
 */
using static Pipstorm.Playtest.StatSetUp;

namespace Pipstorm.Playtest;

public sealed class InventoryScreens : IScreens
{
    public IEnumerable<Screen> Screens =>
    [
        .. ItemKind.All.Select(kind => new Screen($"inventory-{kind}", game => Show(game, kind))),
        Screen.OnDesktop("inventory-compact", game =>
        {
            Show(game, ItemKind.Dice);
            game.GoCompact();
            game.SlideIn(1);
            game.Run(1);
        }),
    ];

    /// <summary>Every look a slot can have: equipped, new, seen, empty, locked, and locked with an item in it.</summary>
    private static void Show(HeadlessGame game, ItemKind shown)
    {
        game.ReachMaps(Currencies.Winter);
        RaiseStat("NumberOfUnlockedInventorySlots", 15);
        RaiseStat("SilverDiceDropChance", 40);
        RaiseStat("GoldDiceDropChance", 30);
        foreach (var kind in ItemKind.All)
        {
            ItemSetUp.Fill(kind, 16);
            if (kind.Row == null)
                continue;
            RaiseStat($"{kind}EquipmentUnlockedSlots", 3);
            // Slots 11 to 13 lie beyond the first eight, so the hovering below does not touch the
            // equipped items.
            for (var slot = 11; slot < 14; slot++)
                kind.Row.Equip(kind.Inventory[slot]!, slot);
        }
        // Raising by 15 and then by -5 leaves a net 10. It has to come after the filling, so that
        // some filled slots end up locked.
        RaiseStat("NumberOfUnlockedInventorySlots", -5);

        game.Click(InventoryTabsManager.instance.TabButtons[shown.Tab]);
        foreach (var slot in shown.Manager.InventorySlots.Take(8))
            game.Hover(slot);
        game.MoveAway();

        // Halfway between two pulses of the automators.
        game.Run(1.5);
    }
}
