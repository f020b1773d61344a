using static Pipstorm.Playtest.StatSetUp;

namespace Pipstorm.Tests;

public sealed class RollCycleTests : DiceTest
{
    [Fact]
    public void A_roll_is_counted_up_in_visible_steps_and_then_fired()
    {
        SetStat("GlobalFaceBonus", 1);
        EquipLoaded(4, ("I_BonusToFaces", 2));
        EquipCombo(
            ComboType.Highest, 3, 1, ComboStat("C_PlainValue", 4), ComboStat("C_PlainValue", 0.5, ComboStatType.Multiplier));

        List<string> shown = [""];
        Game.RunUntil(() =>
        {
            if (Board.DiceSlots[0].ResultText.Text is var text && text != shown[^1])
                shown.Add(text);
            return shown.Count == 6;
        });

        string[] expected =
        [
            "", "4<sprite name=Bonus>", "6<sprite name=Bonus>", "10<sprite name=Bonus>\nx\n1.5<sprite name=Multiplier>", "15",
            "9\n1.50x <sprite name=Damage>",
        ];
        Assert.Equal(expected, shown);
        Assert.Equal((15, 15, 1), (Save.TotalResult_DLC, Save.HighestResult_DLC, Save.TotalRolls_DLC));
        Game.RunUntil(() => Dice.isRollDice, withinSeconds: 7);
    }

    [Fact]
    public void A_huge_damage_factor_is_abbreviated()
    {
        Board.UpdateResultText_Remaining(0, 9, 2_593_138.87, isFirstCall: false);
        Assert.Equal("9\n2.59Mx <sprite name=Damage>", Board.DiceSlots[0].ResultText.Text);
    }

    [Fact]
    public void The_timer_stands_still_while_the_dice_are_locked()
    {
        EquipLoaded(0);
        Save.UnlockedSystems[UnlockableSystems.DiceSystem] = false;
        Game.Run(10);
        Save.UnlockedSystems[UnlockableSystems.DiceSystem] = true;
        Game.Run(3.9);
        Assert.False(Roll.IsRollUnderWay);
        Game.Run(0.2);
        Assert.True(Roll.IsRollUnderWay);
    }

    [Theory]
    [InlineData(4.8, 0)]
    [InlineData(6.4, 0)]
    [InlineData(8.2, 1)]
    public void Changing_the_dice_throws_the_roll_away_at_any_stage(double seconds, int rollsCounted)
    {
        EquipLoaded(5);
        foreach (var change in (Action[])[() => EquipLoaded(5), () => Dice.UnequipDice(1)])
        {
            Game.Run(seconds);
            Assert.True(Roll.IsRollUnderWay);
            change();
            double counted = Save.TotalRolls_DLC;
            Game.Run(3.9);

            Assert.Equal(counted, Save.TotalRolls_DLC);
            Assert.Equal((false, true, ""), (Roll.IsRollUnderWay, Dice.isRollDice, Board.DiceSlots[0].ResultText.Text));
            Assert.Equal(Vector3.Zero, Board.DiceSelfers[0].AccDF.LocalPosition3D);
            Dice.StartRollingDices();
        }
        Assert.Equal(3 * rollsCounted, Save.TotalRolls_DLC);
    }

    [Fact]
    public void The_end_of_a_transition_does_not_start_a_second_roll_beside_the_first()
    {
        SetStat("DiceRollSpeed", 20);
        var die = EquipLoaded(2);
        Game.RunUntil(() => Roll.isAnyDiceDoingRollAnimation);

        Dice.StartRollingDices();
        Game.RunUntil(() => Roll.isDoingCalculation);
        Dice.StartRollingDices();
        Game.RunUntil(() => Save.TotalRolls_DLC > 0);

        Assert.Single(die.RollHistory);
    }

    [Fact]
    public void A_die_keeps_its_shots_through_a_transition()
    {
        EquipLoaded(5);
        Game.RunUntil(() => Roll.IsDiceFiring[0]);
        ClearArea();
        Game.RunUntil(() => Alive.Count > 0);

        Assert.InRange(Board.DiceSelfers[0].shotsRemaining, 2, 3);
        Game.RunUntil(() => Save.TotalRolls_DLC == 2);
    }

    [Fact]
    public void A_die_in_a_closed_slot_is_shown_but_never_rolls()
    {
        EquipLoaded(0);
        var idle = EquipLoaded(0);
        Dice.CheckDiceEquipmentSlotsUnlocking();
        Game.RunUntil(() => Save.TotalRolls_DLC == 2);

        Assert.Empty(idle.RollHistory);
        Assert.True(Board.DiceSlots[1].Active);
    }

    [Fact]
    public void A_lone_die_rolls_again_when_its_closed_slot_reopens()
    {
        EquipLoaded(0);
        EquipLoaded(0);
        Dice.UnequipDice(0);
        Dice.CheckDiceEquipmentSlotsUnlocking();
        Game.Run(10);
        Assert.Equal(0, Save.TotalRolls_DLC);

        SetStat("DiceEquipmentUnlockedSlots", 1);
        Game.RunUntil(() => Save.TotalRolls_DLC > 0);
    }

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(99, 99, 0)]
    [InlineData(100, 100, 1)]
    public void Opening_the_first_slot_brings_a_die_that_rolls_on_after_a_restart(int startingLevel, int level, int stats)
    {
        SetStat("StartingLevel", startingLevel);
        Dice.UnlockedDiceSlot(0);
        Game.Restart();

        var die = Save.EquippedDice[0]!;
        Assert.Equal(("Knight", level, stats), (die.DiceName, die.DiceLevel, die.Stats.Count));
        Game.RunUntil(() => Save.TotalRolls_DLC > 0);
    }

    [Theory]
    [InlineData(0, 1, 0, 1)]
    [InlineData(8, 1, 8, 1)]
    [InlineData(25, 1, 10, 2.5)]
    [InlineData(499, 2, 10, 49.9)]
    [InlineData(1000, 2, 10, 400)]
    public void Points_beyond_the_conversion_tier_become_damage(int result, double perMilestone, int shots, double multiplier)
    {
        SetStat("DamageMultiplierEveryXTotal", perMilestone);
        EquipLoaded(0);
        var die = Board.DiceSelfers[0];
        Roll.DiceStartedRolling(0);
        Dice.StopRollingDices();

        die.StartFiring(result);

        Assert.Equal(shots, die.shotsRemaining);
        Assert.Equal(multiplier, die.conversionDamageMultiplier, 0.001);
        Game.RunUntil(() => Dice.isRollDice, withinSeconds: 0.3 + shots * 0.6);
    }
}
