/*
 * Checks the tooltip on a phone, where its buttons do the work of the right click. Tap clicks
 * widgets one after the other and runs the game after each, so the panel has time to show the next
 * state before the next tap. The same ActionButton equips, unequips, picks up an orb or applies
 * it, depending on what the panel shows, so the order of the taps matters.
 */
using Pipstorm.Playtest;

namespace Pipstorm.Tests;

public sealed class PhoneTooltipTests() : ItemFixture(isMobile: true)
{
    private static ItemTooltipPanel Panel => ItemTooltipManager.instance.Panel;

    [Fact]
    public void The_buttons_equip_unequip_and_sell()
    {
        var (slot, row) = (Give(ItemKind.Stone), StoneInventoryManager.instance.EquppiedSlots[0]);
        Tap(slot, Panel.ActionButton, row);
        Assert.Equal(
            ("Unequip", false, false), (Panel.ActionButton.Caption.Text, Panel.SellButton.IsLive, Panel.CancelButton.IsLive));

        // The panel still shows the equipped stone, so the first tap unequips it. It returns to
        // its old slot, where it can be sold.
        Tap(Panel.ActionButton, slot, Panel.SellButton);
        Assert.Equal((null, null, false), (slot.Item, row.Item, Panel.IsLive));
        Assert.True(Save.PlayerGold > 0);
    }

    [Theory]
    [InlineData(true, Rarity.Epic)]
    [InlineData(false, Rarity.Normal)]
    public void An_orb_is_applied_or_put_away(bool applies, Rarity rarity)
    {
        var die = Give(ItemKind.Dice);
        var orb = GiveOrb("ChangeToEpic");
        Tap(orb, Panel.ActionButton, Tabs.TabButtons[ItemKind.Dice.Tab], die, applies ? Panel.ActionButton : Panel.CancelButton);
        Assert.Equal((rarity, applies), (die.Item!.Rarity, orb.Item == null));
        Assert.False(OrbUsageManager.instance.IsUsingOrb || Panel.CancelButton.IsLive);
    }

    [Fact]
    public void Only_a_tap_elsewhere_hides_it_and_never_one_without_a_slot()
    {
        Tap(Give(ItemKind.Dice), Panel);
        Assert.True(Panel.IsLive);
        Tap(Tabs.TabButtons[ItemKind.Dice.Tab]);
        Assert.False(Panel.IsLive);

        // This tooltip is shown without a slot, so a tap elsewhere must leave it open, and there
        // is nothing to sell.
        ItemTooltipManager.instance.ShowTooltip(Vector2.Zero, 0, ItemSetUp.LongestTooltip(), isAnimate: true);
        Tap(Tabs.TabButtons[ItemKind.Dice.Tab]);
        Assert.Equal((true, false), (Panel.IsLive, Panel.SellButton.IsLive));
    }

    private void Tap(params Widget[] widgets)
    {
        foreach (var widget in widgets)
        {
            Game.Click(widget);
            Game.Run(0.3);
        }
    }
}
