/*
 * Exercises item slots as the player does, with clicks, key combinations and hovering, and
 * compares what the slots show with the records in Save. Give places an item and opens its tab,
 * which a slot needs before the pointer can reach it. SellByClick holds Control and Shift while
 * clicking. Some tests restart the game so that changed unlocks take effect.
 */
using Pipstorm.Playtest;
using static Pipstorm.Playtest.StatSetUp;

namespace Pipstorm.Tests;

public sealed class ItemSlotTests : ItemFixture
{
    [Theory]
    [InlineData(ItemType.Dice)]
    [InlineData(ItemType.Combo)]
    [InlineData(ItemType.Stone)]
    [InlineData(ItemType.Automator)]
    public void A_right_click_equips_and_unequips_and_loses_nothing_without_room(ItemType type)
    {
        var kind = ItemKind.Of(type);
        // Moves the starting item out of the row and then clears the inventory, so the two given
        // items are the only ones in play.
        kind.Row!.Unequip(0);
        kind.Manager.SellAll();
        var (first, second, row) = (Give(kind), Give(kind), kind.Manager.EquppiedSlots[0]);
        // The items are remembered here because the slots' own Item changes with each click.
        var (equipped, spare) = (first.Item, second.Item);

        Game.Click(first, MouseButton.Right);
        // The single open slot is already taken, so the second click must neither swap nor lose
        // anything.
        Game.Click(second, MouseButton.Right);
        Assert.Equal((null, spare, equipped), (first.Item, second.Item, row.Item));

        ItemSetUp.Fill(kind);
        // With the inventory full there is nowhere to put the item, so it stays equipped, and a
        // sale by click does not take it from the row either.
        Game.Click(row, MouseButton.Right);
        SellByClick(row);
        Assert.Same(equipped, row.Item);

        // Selling the spare opens one gap, and the unequipped item must land in just that slot.
        SellByClick(second);
        Game.Click(row, MouseButton.Right);
        Assert.Equal((equipped, null), (second.Item, row.Item));
    }

    [Fact]
    public void A_sale_pays_what_the_tooltip_promises()
    {
        var slot = Give(ItemKind.Stone);
        var stone = slot.myStoneData!;
        (stone.SellPrice, stone.BiomeSellCurrency, stone.BiomeSellPrice) = (100, Currencies.Desert, 7);
        RaiseStat("ItemSellPriceMultiplier", 1);
        RaiseStat("GoldGained", 2);
        // Gold is 100 x 2 x 3 = 600, from the sell multiplier and the gold bonus. The biome
        // currency gets only the sell multiplier, so 7 becomes 14.
        Assert.Contains("600<sprite name=Gold> + <sprite name=Desert>14", stone.GetTooltipData().Desc);

        // Control alone must not sell.
        Game.Holding([Key.LeftControl], () => Game.Click(slot));
        Assert.NotNull(slot.Item);
        SellByClick(slot);

        Assert.Equal((600, 14, null), (Save.PlayerGold, Save.PlayerDesert, Save.StoneInventory[0]));
    }

    [Fact]
    public void The_last_die_is_sold_only_while_another_is_equipped()
    {
        // Unequipping leaves the only die in inventory slot 0, where selling it would leave the
        // player with none.
        ItemKind.Dice.Row!.Unequip(0);
        var slot = DiceInventoryManager.instance.InventorySlots[0];
        SellByClick(slot);
        Assert.NotNull(slot.Item);
        Assert.Contains(Game.Messages, message => message.Contains("CannotDestroyLastDice"));

        Game.Click(Give(ItemKind.Dice), MouseButton.Right);
        SellByClick(slot);
        Assert.Null(slot.Item);
    }

    [Fact]
    public void A_locked_slot_ignores_the_pointer_but_not_Sell_All()
    {
        var slots = Enumerable.Range(0, 5).Select(_ => Give(ItemKind.Stone)).ToList();
        Game.Click(slots[0], MouseButton.Right);
        // Lowers the usable slots from five to four, which locks index 4 while it still holds a
        // stone.
        RaiseStat("NumberOfUnlockedInventorySlots", -1);

        SellByClick(slots[4]);
        // The item still counts as new, so the locked slot ignored the hover as well as the sale.
        Assert.True(slots[4] is { isLocked: true, Item.IsNew: true });
        Assert.Null(slots[4].GetMobileActionLabelKey());

        Game.Click(Tabs.SellAllButton);
        // Sell All clears the locked slot too, but leaves the equipped stone.
        Assert.Equal((0, 1), (ItemKind.Stone.Inventory.Count, ItemKind.Stone.Equipped!.Count));
    }

    [Fact]
    public void A_relic_is_never_offered_to_the_open_map()
    {
        MapManager.instance.IsMapUIOpen = true;
        var (stone, relic) = (Give(ItemKind.Stone), Give(ItemKind.Relic));
        Assert.Equal(("SendToMap_Text", null), (stone.GetMobileActionLabelKey(), relic.GetMobileActionLabelKey()));
    }

    [Fact]
    public void A_drop_marks_its_tab_and_its_slot_until_each_is_looked_at()
    {
        var (tab, slot) = (Tabs.TabButtons[ItemKind.Combo.Tab], ComboInventoryManager.instance.InventorySlots[0]);
        DiceInventoryManager.instance.DropARandomDice(1, false, 1);
        ComboInventoryManager.instance.DropARandomCombo(1, false, 0);
        // The die leaves no mark on its tab; only the combo tab, which has not been opened yet,
        // shows one.
        AssertNodes.Same([tab], Tabs.TabButtons.Where(each => each.Notification.Active));
        Assert.False(Game.CanReach(slot));

        Game.Click(tab);
        // Opening the tab clears the tab's mark alone. The slot keeps its frame until it is
        // hovered over, which also clears the flag on the item.
        Assert.Equal((false, true), (tab.Notification.Active, slot.NewItemFrame.Active));

        Game.Hover(slot);
        Assert.Equal((false, false), (slot.NewItemFrame.Active, slot.myComboData!.isNew));
    }

    [Fact]
    public void Tabs_and_Sell_All_are_offered_only_where_they_apply()
    {
        Game.Click(Tabs.TabButtons[ItemKind.Relic.Tab]);
        Assert.False(Game.CanReach(Tabs.SellAllButton));

        Save.UnlockedSystems[UnlockableSystems.StoneSystem] = false;
        Game.Restart();
        Game.Click(Tabs.TabButtons[ItemKind.Stone.Tab]);
        // A click on the tab of a locked system is ignored, so the first tab stays selected.
        Assert.Equal(0, Tabs.CurrentClickedTabIndex);
        Assert.True(Game.CanReach(Tabs.SellAllButton));

        Save.UnlockedSystems[UnlockableSystems.ItemSystem] = false;
        Game.Restart();
        Assert.False(Game.CanReach(Tabs.TabButtons[0]) || Game.CanReach(Tabs.SellAllButton));
    }

    [Fact]
    public void A_reward_slot_keeps_its_item_and_never_sells_the_inventorys()
    {
        var owned = Give(ItemKind.Stone).Item;
        var reward = (StoneSavedData)ItemSetUp.Make(ItemKind.Stone);
        var slot = Game.Scene.Panels.Add(new ItemSlotSelfer(72));
        // The reward has the same index as the owned stone, so a slot that went by index without
        // its home would sell or show the wrong item.
        slot.TakeStoneInfo(reward, ItemType.Stone, ItemHome.MapReward, 0);

        SellByClick(slot);
        Game.Click(slot, MouseButton.Right);
        Assert.False(slot.DestroyItemInSlot());
        // Refreshing must keep the reward and not load whatever lies at index 0 of the inventory.
        slot.UpdateSlotData();

        Assert.Equal([reward, owned, null], (IItem?[])[slot.Item, Save.StoneInventory[0], Save.EquippedStones[0]]);
    }
}
