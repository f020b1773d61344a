using static Pipstorm.Playtest.StatSetUp;

namespace Pipstorm.Tests;

public sealed class ComboTests : DiceTest
{
    [Theory]
    [InlineData(ComboType.XOfAKind, 3, 2, new[] { 3, 3, 3, 0, 0 }, new[] { 0, 1, 2 })]
    [InlineData(ComboType.XOfAKind, 3, 2, new[] { 3, 1, 1, 0, 0 }, new int[0])]
    [InlineData(ComboType.Straight, 1, 3, new[] { 2, 1, 3, 1, 0 }, new[] { 1, 0, 2 })]
    [InlineData(ComboType.Straight, 2, 2, new[] { 2, 2, 0, 0, 0 }, new int[0])]
    [InlineData(ComboType.Lowest, 2, 1, new[] { 2, 0, 2, 3, 0 }, new[] { 0, 2 })]
    [InlineData(ComboType.Lowest, 2, 1, new[] { 2, 1, 0, 0, 0 }, new int[0])]
    [InlineData(ComboType.Highest, 1, 1, new[] { 1, 0, 0, 0, 0 }, new[] { 0 })]
    [InlineData(ComboType.Highest, 2, 1, new[] { 2, 3, 0, 0, 0 }, new int[0])]
    public void A_combo_names_the_dice_that_meet_it(ComboType type, int face, int count, int[] values, int[] slots)
    {
        EquipCombo(type, face, count);
        Assert.Equal(slots, Combos.isComboTriggered(0, values).Slots);
    }

    [Fact]
    public void A_streak_belongs_to_its_slot_and_survives_a_restart()
    {
        EquipCombo(ComboType.XInARow, 3, 2);
        for (int roll = 0; roll < 25; roll++)
            Assert.False(Combos.isComboTriggered(0, roll % 2 == 0 ? [3, 1, 0, 0, 0] : [1, 3, 0, 0, 0]).IsMet);
        Game.Restart();

        Assert.Equal([0], Combos.isComboTriggered(0, [3, 3, 0, 0, 0]).Slots);
        Assert.Equal(ComboSavedData.MaxRollHistorySize, Save.EquippedCombos[0]!.RollHistory[0].Count);
    }

    [Theory]
    [InlineData("C_PlainValue", 3, 3)]
    [InlineData("C_PlainValue", -0.5, -1)]
    [InlineData("C_PercentageOfBaseAsValue", 1.5, 4)]
    [InlineData("C_TotalAllDiceBaseAsValue", 2, 20)]
    [InlineData("C_ValueForEachComboTriggered", 5, 10)]
    [InlineData("C_ValueForEachDiceNotTriggered", 3, 9)]
    [InlineData("C_ValueForEachTriggeringDice", 3, 6)]
    public void A_stat_adds_to_the_triggering_dice_only(string stat, double value, float bonus)
    {
        for (int slot = 0; slot < 5; slot++)
            EquipLoaded(0);
        EquipCombo(ComboType.XOfAKind, 3, 2, ComboStat(stat, value));
        EquipCombo(ComboType.Lowest, 1, 1);
        EquipCombo(ComboType.XOfAKind, 2, 2);

        var (additions, _) = Combos.GetBonusValueAndMultiplier(0, [3, 1, 3, 2, 1]);

        Assert.Equal([bonus, 0, bonus, 0, 0], additions.Select(tally => tally.Bonus));
    }

    [Theory]
    [InlineData(0.25, 0.2f)]
    [InlineData(0.75, 0.8f)]
    [InlineData(0.35, 0.3f)]
    public void A_missed_combo_can_fire_for_every_die_and_rounds_its_multiplier(double value, float added)
    {
        EquipLoaded(0);
        EquipLoaded(0);
        EquipCombo(ComboType.XOfAKind, 3, 2, ComboStat("C_PlainValue", value, ComboStatType.Multiplier));
        Assert.False(Combos.GetBonusValueAndMultiplier(0, [1, 0, 0, 0, 0]).HasFired);

        SetStat("ComboChanceForActivationEvenIfNotMet", 100);
        var (additions, _) = Combos.GetBonusValueAndMultiplier(0, [1, 0, 0, 0, 0]);

        Assert.Equal([added, added, 0, 0, 0], additions.Select(tally => tally.Multiplier));
    }

    [Fact]
    public void A_new_type_brings_its_own_ranges_and_the_same_type_changes_no_stat()
    {
        var combo = ComboInventoryManager.instance.GetARandomCombo(1, Rarity.Rare, 0);
        var stat = combo.OrderedStats[0];
        double Factor() => DatabaseManager.ComboDict[combo.ComboName].StatMultiplier
            * DatabaseManager.ComboStatDict[stat.StatFunctionName].ValueMultipliers[combo.comboType];
        double plainMax = stat.ValueMax / Factor();

        for (int change = 0; change < 40; change++)
        {
            var (name, value) = (combo.ComboName, stat.Value);
            combo.ChangeComboTypeRandomly();

            Assert.Equal(DatabaseManager.ComboDict[combo.ComboName].ComboType, combo.comboType);
            Assert.Equal(plainMax * Factor(), stat.ValueMax, 1e-9);
            Assert.InRange(stat.Value, Math.Floor(stat.ValueMin), Math.Ceiling(stat.ValueMax));
            Assert.True(combo.ComboName != name || stat.Value == value);
        }
    }
}
