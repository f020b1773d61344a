/*
 * Checks the rules by which new items get their tier, rarity, stats and requirements. Where a roll
 * is random, Many draws it 400 times and the test examines either the set of outcomes or a rule
 * that each one must keep. The player's stats and the just-unlocked flags in Save steer the rolls,
 * so they are set before the first draw.
 */
using Pipstorm.Playtest;
using static Pipstorm.Playtest.StatSetUp;

namespace Pipstorm.Tests;

public sealed class ItemGenerationTests : ItemFixture
{
    private static DiceInventoryManager Dice => DiceInventoryManager.instance;
    private static ComboInventoryManager Combos => ComboInventoryManager.instance;
    private static StoneInventoryManager Stones => StoneInventoryManager.instance;

    [Theory]
    [InlineData(0, 0, 900, new[] { 1 })]
    [InlineData(3, 0, 50, new[] { 1, 2 })]
    [InlineData(3, 2, 100, new[] { 3, 4 })]
    [InlineData(3, 9, 900, new[] { 4 })]
    public void Tiers_follow_the_level_and_the_players_stats(int max, int min, int level, int[] tiers)
    {
        // Both raises add to a base of tier 1: a maximum of 3 allows tier 4, and a minimum of 2
        // starts at tier 3. Level 50 still caps the roll at 2, and a minimum of 9 is cut back to
        // the highest tier allowed.
        RaiseStat("MaxPossibleItemTier", max);
        RaiseStat("MinPossibleItemTier", min);
        Assert.Equal(tiers, Many(() => PlayerManager.GetARandomTier(level)).Distinct().Order());
    }

    [Theory]
    [InlineData(Rarity.Normal, Rarity.Rare, Rarity.Rare)]
    [InlineData(Rarity.Normal, Rarity.Legendary, Rarity.Epic)]
    [InlineData(Rarity.Legendary, Rarity.Mythic, Rarity.Legendary)]
    public void The_rarity_floor_stops_at_what_is_unlocked(Rarity rolled, Rarity unlocked, Rarity expected)
    {
        // The stat sets a floor two steps above Normal, which is Epic. It lifts a Normal roll to
        // Epic, or only to Rare if no more is unlocked, and leaves a Legendary roll alone instead
        // of adding two steps to it.
        RaiseStat("UpgradeToNextRarity", 2);
        Assert.Equal(expected, PlayerManager.ApplyRarityUpgrade(rolled, unlocked));
    }

    [Theory]
    [InlineData(6, DiceFrame.Normal, 5, 6, 3)]
    [InlineData(7, DiceFrame.Normal, 5.7, 7.05, 3)]
    [InlineData(1, DiceFrame.Silver, 6, 7.2, 2)]
    [InlineData(1, DiceFrame.Gold, 7, 8.4, 1)]
    public void Level_and_frame_set_a_dies_damage_and_faces(int level, DiceFrame frame, double min, double max, int values)
    {
        var die = Dice.GetASpecificDice(level, Rarity.Normal, DatabaseManager.DiceList[0], frame);

        Assert.Equal(min, die.minDiceDamageMultiplier, 4);
        Assert.Equal(max, die.maxDiceDamageMultiplier, 4);
        Assert.InRange(die.DiceDamageMultiplier, die.minDiceDamageMultiplier, die.maxDiceDamageMultiplier);
        // The six faces are shared evenly among the distinct values: three values give two faces
        // each, two give three, and one fills all six.
        Assert.Equal(Enumerable.Repeat(6 / values, values), die.FacesBaseValues.CountBy(v => v).Select(face => face.Value));
    }

    [Fact]
    public void Dice_lead_with_a_stat_that_acts_once_and_repeat_only_stackable_ones()
    {
        foreach (var die in Many(() => Dice.GetARandomDice(100, Rarity.Epic)))
        {
            // Rolling at Epic and then upgrading tests the stats added later against the same
            // rules as those rolled at the start.
            die.UpgradeRarity(Rarity.Mythic);
            var designs = die.Stats.ConvertAll(stat => DatabaseManager.DiceStatDict[stat.StatFunctionName]);
            Assert.Equal(5, designs.Count);
            Assert.True(designs[0].isImplicit);
            Assert.Distinct(designs.Where(design => !design.isStackable));
            // The number of target values follows from the numeric order of the target type, so
            // reordering that enum would break this.
            Assert.All(die.Stats, stat => Assert.Equal((int)stat.TargetType + 1, stat.Target_Values.Count));
        }
    }

    [Fact]
    public void Combos_ask_only_for_what_the_dice_can_show()
    {
        Assert.Equal(4, Many(Combos.GetARandomComboInfo).Distinct().Count());
        RaiseStat("ComboEquipmentUnlockedSlots", 4);

        // Joins the distinct face requirements seen for each design into a string, so "12" means
        // that both 1 and 2 were asked for.
        var faces = Many(() => Combos.GetARandomCombo(1, Rarity.Normal, 0)).GroupBy(combo => combo.ComboName).ToDictionary(
            group => group.Key,
            group => string.Concat(group.Select(combo => combo.ComboRequirement_FaceValue).Distinct().Order()));

        string[] designs = ["Highest", "Lowest", "Straight2", "Straight3", "InARow3"];
        // The dice show 1 to 3. A straight of two can therefore start at 1 or 2, a straight of
        // three only at 1, while three in a row works with any face.
        Assert.Equal(["3", "1", "12", "1", "123"], designs.Select(name => faces[name]));
    }

    [Fact]
    public void Early_stones_suit_the_players_dice_and_still_drop_without_any()
    {
        Save.AreaLevel_MaxReached = 5;
        // The slots keep their keys and only lose their dice, which leaves no die for a stone to
        // suit.
        foreach (var slot in Save.EquippedDice.Keys)
            Save.EquippedDice[slot] = null;
        Assert.Equal("Knight", Stones.GetARandomStone(5, Rarity.Normal).Design.RelatedDice.functionName);

        var fire = DatabaseManager.DiceDict["Fire"];
        // The die goes into the inventory and is not equipped; owning it is enough to steer the
        // stones.
        Dice.AddCompleteItemToInventory(Dice.GetASpecificDice(5, Rarity.Normal, fire, DiceFrame.Normal));
        Assert.All(Many(() => Stones.GetARandomStone(5, Rarity.Normal)), stone => Assert.Same(fire, stone.Design.RelatedDice));
    }

    [Fact]
    public void A_stone_upgrades_only_upward_and_never_repeats_a_stat()
    {
        foreach (var stone in Many(() => Stones.GetARandomStone(100, Rarity.Normal)))
        {
            Assert.True(stone.UpgradeRarity(Rarity.Epic));
            // Asking for the rarity it already has is refused, and the count below shows that the
            // refusal adds no stat.
            Assert.False(stone.UpgradeRarity(Rarity.Epic));
            Assert.Equal(4, stone.Stats.DistinctBy(stat => stat.StatFunctionName).Count());
        }
    }

    [Fact]
    public void A_sure_chance_of_the_maximum_gives_it_on_every_kind()
    {
        RaiseStat("ChanceForItemsToRollMaxValue", 100);
        RaiseStat("MaxPossibleItemTier", 9);
        foreach (var kind in ItemKind.All.Where(kind => kind.Equipped != null))
        {
            var stats = Many(() => (IEquipment)ItemSetUp.Make(kind, Rarity.Mythic)).SelectMany(item => item.RolledStats);
            // Some stats are rounded to whole numbers with halves going up, so a maximum of 2.5
            // may appear as 2.5 or as 3.
            Assert.All(stats, stat => Assert.Contains(stat.Value, (double[])[stat.ValueMax, Math.Floor(stat.ValueMax + 0.5)]));
        }
    }

    [Fact]
    public void What_was_just_unlocked_drops_first_once_and_waits_for_room()
    {
        ItemSetUp.Fill(ItemKind.Dice);
        Save.IsJustUnlockedRarity[Rarity.Epic] = Save.IsJustUnlockedRarity[Rarity.Legendary] = true;
        Save.DiceTypesAndIsJustUnlocked["Beam"] = Save.isJustUnlockedSilverDice = Save.isJustUnlockedGoldDice = true;
        // This drop finds no room and must leave the flags standing. If it used them up, the first
        // die after the sale would not be the Epic Beam.
        Dice.DropARandomDice(1, false, 1);
        Dice.SellAll();

        for (var drop = 0; drop < 3; drop++)
            Dice.DropARandomDice(1, forceMythic: true, 1);

        Assert.Equal("Beam", Save.DiceInventory[0]!.DiceName);
        Assert.Equal(
            [(Rarity.Epic, DiceFrame.Silver), (Rarity.Legendary, DiceFrame.Gold), (Rarity.Mythic, DiceFrame.Normal)],
            Save.DiceInventory.Values.OfType<DiceSavedData>().Select(die => (die.DiceRarity, die.diceFrame)));
    }

    [Fact]
    public void The_first_combo_is_a_rare_one_with_a_plain_bonus()
    {
        Save.IsJustUnlockedSystem[UnlockableSystems.ComboSystem] = true;

        // Normal is requested, but the flag overrides the rarity and the design, and is then
        // cleared so that it works only once.
        var combo = Combos.GetARandomCombo(1, Rarity.Normal, 0);

        Assert.Equal(("Highest", Rarity.Rare), (combo.ComboName, combo.ComboRarity));
        Assert.Equal(("C_PlainValue", ComboStatType.Bonus), (combo.Stats[0].StatFunctionName, combo.Stats[0].StatType));
        Assert.False(Save.IsJustUnlockedSystem[UnlockableSystems.ComboSystem]);
    }

    /// <summary>
    /// 400 draws make a missed outcome very unlikely: one with a chance of 1 in 20 stays unseen
    /// about once in a billion runs.
    /// </summary>
    private static List<T> Many<T>(Func<T> make) => [.. Enumerable.Range(0, 400).Select(_ => make())];
}
