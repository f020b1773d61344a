/*
 * Connects inventories to the InventoryArea that the scene already holds: Build hands each its
 * page, and BuildTabs completes the locked cover and the sell button before passing the area to
 * the tabs' manager.
 */
namespace Pipstorm.Game;

public static class InventoryBuilder
{
    /// <summary>Gives an inventory its page, on which it makes its slots when it wakes.</summary>
    public static TSelf Build<TSelf, TItem>(GameScene scene, InventoryManager<TSelf, TItem> inventory)
        where TSelf : InventoryManager<TSelf, TItem>
        where TItem : class, IItem
    {
        // The pages were made in the order of ItemKind.All, so Tab has to equal the kind's
        // position there.
        inventory.Page = scene.Inventories.Pages[inventory.Kind.Tab];
        return (TSelf)inventory;
    }

    public static InventoryTabsManager BuildTabs(GameScene scene)
    {
        var area = scene.Inventories;
        area.LockedCover.Add(Ui.Icon("ui/Lock", 84).At(Anchors.Center, 0, 50)).Alpha = 0.45f;
        var hint = area.LockedCover.Add(Ui.Paragraph(Ui.Translated("InventoryLocked_Text"), 360, 110).At(Anchors.Center, 0, -64));
        (hint.Alignment, hint.Color) = (Anchors.Top, Theme.Muted);
        area.SellAllButton.ShowsTooltip(() => Ui.Translated("SellAll_Text"));
        return new InventoryTabsManager { Area = area };
    }
}
