using Pipstorm.Playtest;

namespace Pipstorm.Tests;

/// <summary>A fresh game in which every kind of item is unlocked.</summary>
public abstract class ItemFixture : IDisposable
{
    protected ItemFixture(bool isMobile = false)
    {
        Game = new HeadlessGame(isMobile: isMobile);
        ItemSetUp.UnlockEverything();
    }

    protected HeadlessGame Game { get; }

    protected static playerData Save => playerData.instance;
    protected static InventoryTabsManager Tabs => InventoryTabsManager.instance;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Puts a new item into the inventory, opens its tab and returns its slot.</summary>
    protected ItemSlotSelfer Give(ItemKind kind, Rarity rarity = Rarity.Normal)
    {
        var slot = kind.Manager.InventorySlots[kind.Manager.GetNextEmptySlotInInventory()];
        kind.Manager.Add(ItemSetUp.Make(kind, rarity));
        Game.Click(Tabs.TabButtons[kind.Tab]);
        return slot;
    }

    protected void SellByClick(ItemSlotSelfer slot) => Game.Holding([Key.LeftControl, Key.LeftShift], () => Game.Click(slot));
}
