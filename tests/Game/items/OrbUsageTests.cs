/*
 * Checks how an orb is held, applied, refused and put away. Most tests go through PickUp or UseOn,
 * which click as a player would, and then compare the hand, the orb's slot and the target. A
 * refusal has to leave both the orb and the item as they were. The drop test at the end calls the
 * orb inventory directly, because it needs thousands of draws.
 */
using Pipstorm.Playtest;
using static Pipstorm.Playtest.StatSetUp;

namespace Pipstorm.Tests;

public sealed class OrbUsageTests : OrbFixture
{
    [Fact]
    public void The_orb_follows_the_mouse_until_a_click_on_something_else()
    {
        var orb = PickUp("ChangeToRare");
        // The point is given in the world of the UI camera and converted, since the mouse moves in
        // screen coordinates while the image's position is compared in world units.
        var ground = Game.Scene.CameraUI.WorldToScreen(new Vector2(-700, 100));
        Game.MoveTo(ground);
        Assert.True(Hand.MouseFollowImage.IsLive);
        Assert.InRange(Vector2.Distance(Hand.MouseFollowImage.Position, new Vector2(-700, 100)), 0, 40);

        Game.Click(ground);
        // Putting the orb away empties the hand and hides the image, but the orb is still in its
        // slot.
        Assert.Equal((false, false, "ChangeToRare"), (Hand.IsUsingOrb, Hand.MouseFollowImage.IsLive, orb.myOrbName));
    }

    // The system may report a press only once the pointer has flicked on, and both land in one frame.
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_orb_stays_or_goes_by_where_the_press_was_not_where_the_pointer_went(bool isOnTheTooltip, bool stays)
    {
        var target = Give(ItemKind.Dice);
        PickUp("ChangeToRare");
        Game.Click(Tabs.TabButtons[target.Kind.Tab]);
        Game.Hover(target);
        Game.Run(0.3);
        // This has to be read after the hover and the run, because only then is the tooltip in its
        // place.
        var tooltip = HeadlessHost.ScreenPointOf(ItemTooltipManager.instance.Panel);
        var ground = Game.Scene.CameraUI.WorldToScreen(new Vector2(-700, 100));
        // The first point gets the press and the second is where the pointer ends up in that
        // frame. Pressing the tooltip keeps the orb in hand, and pressing the ground puts it away,
        // wherever the pointer went.
        var (pressed, left) = isOnTheTooltip ? (tooltip, ground) : (ground, tooltip);

        Game.ClickAndFlick(pressed, left);
        Assert.Equal(stays, Hand.IsUsingOrb);
    }

    [Fact]
    public void An_equipped_stone_comes_back_with_its_new_stats_in_place_of_the_old()
    {
        var slot = Give(ItemKind.Stone);
        var stone = slot.myStoneData!;
        var design = DatabaseManager.StoneStatList.First(stat => stat.MainStat.VariableName == "GoldGained");
        stone.TakeStats([new(design.functionName, 1, 10, 10, 50)]);
        // The total is read while the stone is still in the inventory, so it does not contain the
        // stone's bonus.
        var bare = Save.stats.GoldGained.Total.RealValue;
        slot.OnRightClick();

        Assert.True(UseOn("SetAllStatsToMax", StoneInventoryManager.instance.EquppiedSlots[0]));
        Assert.Same(stone, Save.EquippedStones[0]);
        Assert.Equal(0, ItemKind.Stone.Inventory.Count);
        // The stat goes from 10 to its maximum of 50, which makes the total 1.5 times the bare
        // one. If the old 10 still counted as well, the total would be higher.
        Assert.Equal(bare * 1.5, Save.stats.GoldGained.Total.RealValue, 5);
    }

    [Fact]
    public void A_refused_orb_stays_and_changes_nothing()
    {
        var stone = Give(ItemKind.Stone);
        var row = StoneInventoryManager.instance.EquppiedSlots;
        Assert.False(UseOn("ChangeDiceToGold", stone));
        // The first equipped slot is still empty here, so the orb has no item to work on.
        Assert.False(UseOn("ChangeToEpic", row[0]));

        stone.OnRightClick();
        ItemSetUp.Fill(ItemKind.Stone);
        // The same slot now holds a stone, but with the stone inventory full the orb is refused
        // again.
        Assert.False(UseOn("ChangeToEpic", row[0]));
        Assert.Equal(Rarity.Normal, row[0].Item!.Rarity);
    }

    [Fact]
    public void Locked_slots_and_map_rewards_are_out_of_reach()
    {
        RaiseStat("NumberOfUnlockedInventorySlots", 5);
        ItemSetUp.Fill(ItemKind.Relic);
        // The slot must be looked up while the five extra slots are unlocked, because UsableSlots
        // - 1 has to point at the last filled one. Taking the five away then locks it with its
        // relic inside.
        var locked = RelicInventoryManager.instance.InventorySlots[ItemKind.Relic.UsableSlots - 1];
        RaiseStat("NumberOfUnlockedInventorySlots", -5);
        Assert.False(UseOn("ChangeRelicToRandom", locked));
        // A relic orb that works leaves isStatsApplied true, so false shows that the relic was not
        // touched.
        Assert.False(locked.myRelicData!.isStatsApplied);

        var reward = Game.Scene.Panels.Add(new ItemSlotSelfer(72));
        reward.Bind(ItemSetUp.Make(ItemKind.Dice), ItemType.Dice, ItemHome.MapReward, 0);
        Assert.False(UseOn("ChangeToMythic", reward));
        Assert.Equal(Rarity.Normal, reward.Item!.Rarity);
    }

    [Fact]
    public void An_orb_that_has_left_its_slot_does_not_spend_the_next_one_there()
    {
        var die = Give(ItemKind.Dice);
        PickUp("ChangeToMythic");
        // Selling removes the orb that is in hand, and the next orb takes its slot. Using the hand
        // now must neither change the die nor spend that newcomer.
        OrbInventoryManager.instance.SellAll();
        var successor = GiveOrb("ChangeToMythic");
        Hand.UseOrbOnItem(die);
        Assert.Equal((Rarity.Normal, "ChangeToMythic"), (die.Item!.Rarity, successor.myOrbName));
    }

    [Fact]
    public void Luck_can_spare_the_orb()
    {
        RaiseStat("ChanceToNotConsumeOrb", 50);
        var die = Give(ItemKind.Dice);
        // At 50 percent about 30 of the 60 orbs are spent, and 15 to 45 leaves room for chance. It
        // also shows that this orb is accepted on a die whose damage is already at its maximum.
        Assert.InRange(Enumerable.Range(0, 60).Count(_ => UseOn("SetDiceDamageToMax", die)), 15, 45);
    }

    [Fact]
    public void The_first_drop_is_fixed_a_slimes_are_rarer_and_a_full_inventory_takes_none()
    {
        var orbs = OrbInventoryManager.instance;
        // This flag makes the next drop a fixed one, so it must be used up before the rarities are
        // counted.
        Save.IsJustUnlockedSystem[UnlockableSystems.OrbSystem] = true;
        Assert.Equal("SetAllStatsToMax", orbs.DropARandomOrbAndReturn(false)!.functionName);

        Save.AreaLevel_Current = 40;
        Assert.True(EpicOrBetter(fromSlime: true) > 2 * EpicOrBetter(fromSlime: false));

        ItemSetUp.Fill(ItemKind.Orb);
        Assert.Null(orbs.DropARandomOrbAndReturn(false));

        int EpicOrBetter(bool fromSlime) => Enumerable.Range(0, 3000).Count(_ =>
        {
            // Emptying slot 0 before each drop keeps room for the next one; the first round clears
            // the fixed orb from above.
            orbs.ConsumeOrb(0);
            var orb = orbs.DropARandomOrbAndReturn(fromSlime)!;
            Assert.InRange(orb.UnlockLevel, 0, 40);
            return orb.OrbRarity >= Rarity.Epic;
        });
    }
}
