using Pipstorm.Playtest;

namespace Pipstorm.Tests;

/// <summary>A fresh game in which every kind of item is unlocked.</summary>
public abstract class ItemFixture : GameFixture
{
    protected ItemFixture(bool isMobile = false) : base(isMobile) => ItemSetUp.UnlockEverything();

    protected static InventoryTabsManager Tabs => InventoryTabsManager.instance;

    /// <summary>Puts a new item into the inventory, opens its tab and returns its slot.</summary>
    protected ItemSlotSelfer Give(ItemKind kind, Rarity rarity = Rarity.Normal)
    {
        var slot = kind.Manager.InventorySlots[kind.Manager.GetNextEmptySlotInInventory()];
        kind.Manager.Add(ItemSetUp.Make(kind, rarity));
        Game.Click(Tabs.TabButtons[kind.Tab]);
        return slot;
    }

    /// <summary>An automator with these effects, each of which has room to double its value.</summary>
    protected static AutomatorSavedData Automator(params (string Effect, double Value, AutomatorConditionType When)[] effects)
    {
        var automator = new AutomatorSavedData(ItemSetUp.Level, Rarity.Normal, 0);
        automator.TakeStats(
            [.. effects.Select(each => new AutomatorStatSavedData(each.Effect, 1, each.Value, 0, 2 * each.Value, each.When))]);
        return automator;
    }

    protected static ItemSlotSelfer GiveOrb(string name) => ItemSetUp.Put(DatabaseManager.OrbDict[name]);

    protected void SellByClick(ItemSlotSelfer slot) => Game.Holding([Key.LeftControl, Key.LeftShift], () => Game.Click(slot));
}
