/*
 * Checks what the orbs do to items, inventories and powers. UseOn carries an orb to a slot and Use
 * is for orbs without a target; both return true when the orb's own slot is empty afterwards,
 * meaning that it was spent. Results are read from the target slot or from Save, so the item has
 * to be back in its slot by then. Locks, gold and full inventories are set before the orb is used,
 * because they decide whether it is accepted.
 */
using Pipstorm.Playtest;

namespace Pipstorm.Tests;

public sealed class OrbEffectTests : OrbFixture
{
    /// <summary>
    /// The number of stats depends on the kind as well as the rarity: an Epic stone and a Legendary
    /// combo both end with 4.
    /// </summary>
    [Theory]
    [InlineData(ItemType.Dice, Rarity.Rare, 2)]
    [InlineData(ItemType.Stone, Rarity.Epic, 4)]
    [InlineData(ItemType.Combo, Rarity.Legendary, 4)]
    [InlineData(ItemType.Automator, Rarity.Mythic, 5)]
    public void A_rarity_orb_only_lifts_and_adds_stats(ItemType kind, Rarity rarity, int stats)
    {
        var slot = Give(ItemKind.Of(kind));
        Assert.True(UseOn($"ChangeTo{rarity}", slot));
        // In the first row the item is Rare by now, so an equal rarity is refused just like a
        // lower one.
        Assert.False(UseOn("ChangeToRare", slot));
        Assert.Equal((rarity, stats), (slot.Item!.Rarity, ((IEquipment)slot.Item).RolledStats.Count));
    }

    [Fact]
    public void Dice_orbs_change_the_frame_the_damage_and_the_skill()
    {
        var slot = Give(ItemKind.Dice);
        // The die is kept in a variable while five kinds of orb are used on it, so these checks
        // also need the orbs to change this very object instead of replacing it.
        var die = slot.myDiceData!;
        Assert.True(UseOn("ChangeDiceToSilver", slot));
        Assert.Equal(DiceFrame.Silver, die.diceFrame);
        Assert.True(UseOn("ChangeDiceToGold", slot));
        // Frames only go up: the die is Gold here, and Silver is refused.
        Assert.False(UseOn("ChangeDiceToSilver", slot));
        Assert.True(UseOn("SetDiceDamageToMax", slot));
        Assert.Equal((DiceFrame.Gold, die.maxDiceDamageMultiplier), (die.diceFrame, die.DiceDamageMultiplier));

        // The die first takes the name of the equipped one. The first orb must then give it a
        // different name, and the second must bring back the equipped name exactly.
        var equipped = die.DiceName = Save.EquippedDice[0]!.DiceName;
        Assert.True(UseOn("ChangeDiceSkill", slot));
        Assert.NotEqual(equipped, die.DiceName);
        Assert.True(UseOn("ChangeDiceSkill", slot));
        Assert.Equal(equipped, die.DiceName);
    }

    [Fact]
    public void The_combo_orb_is_spent_whenever_it_draws_another_pattern()
    {
        var slot = Give(ItemKind.Combo);
        var names = new HashSet<string>();
        for (var i = 0; i < 12; i++)
        {
            var before = slot.myComboData!.ComboName;
            // The orb may stay only if the pattern is the same as before. The name is compared
            // after UseOn has run, since the right side of the || is evaluated last. UseOn also
            // removes an orb that was not spent, so none pile up over the 12 rounds.
            Assert.True(UseOn("ChangeComboType", slot) || before == slot.myComboData.ComboName);
            names.Add(before);
        }
        // Without this check the loop would also pass if the pattern never changed at all.
        Assert.True(names.Count > 1);
    }

    [Fact]
    public void Maximised_stats_rebuild_a_dies_faces_and_cannot_be_maximised_again()
    {
        var slot = Give(ItemKind.Dice);
        var die = slot.myDiceData!;
        // Whatever the die rolled when it was made is cleared first, so the face bonuses come from
        // the one stat given next.
        die.ResetAllValues();
        // The stat has the value 2 in a range from 1 to 9. At its maximum each of the six faces
        // must have 9; adding the new value to the old bonus would give 11.
        die.TakeStats([new("I_BonusToFaces", DiceStatTargetType.All, 1, 2, 1, 9, die)]);
        Assert.True(UseOn("SetAllStatsToMax", slot));
        // The stat is at its maximum already, so there is nothing left to raise and the orb is
        // kept.
        Assert.False(UseOn("SetAllStatsToMax", slot));
        Assert.Equal([9, 9, 9, 9, 9, 9], die.FacesBonusValues);
    }

    /// <summary>
    /// The two flags tell which half of the Slime and Desert pair has to survive. The random orb
    /// promises neither, but must still change the design.
    /// </summary>
    [Theory]
    [InlineData("ChangeRelicSameEnemyDifferentBiome", true, false)]
    [InlineData("ChangeRelicSameBiomeDifferentEnemy", false, true)]
    [InlineData("ChangeRelicToRandom", false, false)]
    public void A_relic_orb_swaps_the_design(string orb, bool keepsMonster, bool keepsBiome)
    {
        var old = RelicInventoryManager.instance.GetRelicForMonsterAndBiome(EnemyType.Slime, Currencies.Desert)!;
        var slot = ItemSetUp.Put(new RelicSavedData(old.functionName, 1, old.RelicRarity));
        Assert.True(UseOn(orb, slot));

        var relic = slot.myRelicData!;
        Assert.NotSame(old, relic.Design);
        // The new relic must have its stats applied and take over the rarity of its new design.
        Assert.Equal((true, relic.Design.RelicRarity), (relic.isStatsApplied, relic.RelicRarity));
        // Read this as "if the monster is kept, it is a Slime"; rows without the flag pass
        // whatever the monster is.
        Assert.True(!keepsMonster || relic.Design.DropFromEnemyType == EnemyType.Slime);
        Assert.True(!keepsBiome || relic.Design.DropFromBiome == Currencies.Desert);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_stone_gets_copies_of_one_stackable_stat_its_own_if_it_has_one(bool hasOne)
    {
        var slot = Give(ItemKind.Stone);
        var single = DatabaseManager.StoneStatList.First(stat => !stat.isStackable).functionName;
        var stackable = DatabaseManager.StoneStatList.First(stat => stat.isStackable).functionName;
        // With hasOne the stone holds one stackable stat, which has to be the one copied.
        // Otherwise it holds the same unstackable stat twice, and a stackable one has to come from
        // elsewhere.
        slot.myStoneData!.TakeStats([new(single, 1, 1, 1, 1), new(hasOne ? stackable : single, 1, 5, 5, 500)]);
        Assert.True(UseOn("ChangeStoneToSingleStat", slot));

        var stats = slot.myStoneData.Stats;
        var name = Assert.Single(stats.DistinctBy(stat => stat.StatFunctionName)).StatFunctionName;
        Assert.True(hasOne ? name == stackable : DatabaseManager.StoneStatDict[name].isStackable);
        // Each copy must be an object of its own, or changing one stat would change the others
        // too.
        Assert.NotSame(stats[0], stats[1]);
        // The limits are widened to whole numbers because a rounded value can fall just outside a
        // fractional range: 2 would be accepted for a minimum of 2.3.
        Assert.All(stats, stat => Assert.InRange(stat.Value, Math.Floor(stat.ValueMin), Math.Ceiling(stat.ValueMax)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_forced_automator_needs_no_room_and_never_sells_itself(bool isEquipped)
    {
        var automator = Automator(
            ("SellLowestRarity", 1, AutomatorConditionType.EveryHour), ("GainXCurrentGold", 2, AutomatorConditionType.EveryHour));
        // An automator that is not equipped must be put in the inventory before Fill takes the
        // remaining slots. An equipped one is read from the first slot of the row, where
        // EquipAutomator has to place it.
        var slot = isEquipped ? AutomatorInventoryManager.instance.EquppiedSlots[0] : ItemSetUp.Put(automator);
        if (isEquipped)
            AutomatorFunctionManager.instance.EquipAutomator(automator, -1);
        ItemSetUp.Fill(ItemKind.Automator);
        Save.PlayerGold = 1e6;

        // The Normal automator is the cheapest item there, yet another one is sold in its place.
        Assert.True(UseOn("ForceActivateAutomator", slot));
        // Exactly one item has been sold from a full inventory, whether the forced automator was
        // lying in it or was equipped.
        Assert.Equal(ItemKind.Automator.UsableSlots - 1, ItemKind.Automator.Inventory.Count);
        Assert.Same(automator, slot.Item);
        // Gaining twice the current gold turns 1e6 into at least 3e6; the sale can only add to
        // that.
        Assert.True(Save.PlayerGold >= 3e6);
    }

    [Fact]
    public void A_forced_rebirth_takes_the_automator_with_it()
    {
        AutomatorFunctionManager.instance.EquipAutomator(Automator(("Rebirth", 0, AutomatorConditionType.EveryHour)), -1);
        Assert.True(UseOn("ForceActivateAutomator", AutomatorInventoryManager.instance.EquppiedSlots[0]));
        // A forced automator normally ends up in its slot again. After a rebirth it must be in
        // neither the row nor the inventory.
        Assert.Equal((1, 0, 0), (Save.RebirthCount, ItemKind.Automator.Equipped!.Count, ItemKind.Automator.Inventory.Count));
    }

    [Fact]
    public void Skeleton_relics_come_from_every_biome_once_relics_are_unlocked()
    {
        Save.UnlockedSystems[UnlockableSystems.RelicSystem] = false;
        Assert.False(Use("CreateAllGolemRelics"));
        Save.UnlockedSystems[UnlockableSystems.RelicSystem] = true;
        Assert.True(Use("CreateAllGolemRelics"));
        // The range 1..6 takes the five currencies after the first. The sequences are compared in
        // order, so the relics must also be created in enum order, and they come from Skeletons
        // although the orb's name says Golem.
        Assert.Equal(
            Enum.GetValues<Currencies>()[1..6].Select(biome => (EnemyType.Skeleton, biome)),
            ItemKind.Relic.Inventory.Items.Cast<RelicSavedData>()
                .Select(relic => (relic.Design.DropFromEnemyType, relic.Design.DropFromBiome)));
    }

    [Fact]
    public void An_epic_item_needs_room_in_every_inventory()
    {
        Assert.True(Use("DropRandomEpicItem"));
        Assert.Equal(Rarity.Epic, Assert.Single(ItemKind.All.SelectMany(kind => kind.Inventory.Items)).Rarity);
        // Only the relic inventory is full, yet that is enough to refuse the orb, whichever kind
        // it might have dropped.
        ItemSetUp.Fill(ItemKind.Relic);
        Assert.False(Use("DropRandomEpicItem"));
    }

    [Fact]
    public void Every_unlocked_kind_gets_a_legendary_item()
    {
        Save.IsUnlockedItemType[ItemType.Combo] = false;
        Assert.True(Use("CreateLegendaryForEachType"));
        // Both sides go through ItemKind.All in the same order, so this also proves that each
        // unlocked kind got exactly one item.
        Assert.Equal(
            ItemKind.All.Where(kind => kind != ItemKind.Combo).Select(kind => (kind.Type, Rarity.Legendary)),
            ItemKind.All.SelectMany(kind => kind.Inventory.Items).Select(item => (item.Kind, item.Rarity)));
    }

    [Fact]
    public void Only_unlocked_powers_get_a_free_level()
    {
        // With the first three powers locked there is nothing to level, and the orb must not be
        // spent.
        Save.PowersIsUnlocked[0] = Save.PowersIsUnlocked[1] = Save.PowersIsUnlocked[2] = false;
        Assert.False(Use("LevelUpFirstThreePowers"));

        Save.PowersIsUnlocked[2] = true;
        var (first, third) = (Save.PowersLevel[0], Save.PowersLevel[2]);
        Assert.True(Use("LevelUpFirstThreePowers"));
        // The locked first power keeps its level while the unlocked third one gains 1.
        Assert.Equal((first, third + 1), (Save.PowersLevel[0], Save.PowersLevel[2]));
    }
}
