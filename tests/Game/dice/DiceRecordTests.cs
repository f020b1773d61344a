namespace Pipstorm.Tests;

public sealed class DiceRecordTests : DiceTest
{
    [Fact]
    public void Faces_come_up_by_their_weights_and_the_history_keeps_the_last_twenty()
    {
        var die = Die(("I_BonusToFaces", 10));
        die.FacesChancesToRoll = [100, 0, 0, 300, 0, 0];

        var faces = Enumerable.Range(0, 4000).Select(_ => die.GetRandomFaceToRoll()).ToList();

        Assert.Equal([0, 3], faces.Distinct().Order());
        Assert.InRange(faces.Count(face => face == 3), 2900, 3100);
        Assert.Equal(faces[^20..], die.RollHistory);
        Assert.Equal(faces[^20..].Select(face => face == 0 ? 11 : 12), die.TotalHistory);
    }

    [Theory]
    [InlineData("E_BonusApplyAdditionalTime", 200, 1, new[] { 2, 2, 2 })]
    [InlineData("E_AddTotalOfLowestFace", 1.5, 1, new[] { 2, 5 })]
    [InlineData("E_GainTotalOfPreviousRoll", 0.5, 2, new[] { 2 })]
    [InlineData("E_GainTotalOfPreviousRoll", 0.5, 3, new[] { 2, 3 })]
    [InlineData("E_FaceGainsAdjacentBase", 1.5, 1, new[] { 2, 3 })]
    public void A_landed_face_brings_its_stored_bonus_and_then_its_stats(string stat, double value, int rolls, int[] steps)
    {
        var die = Die(("I_BonusToFaces", 2), (stat, value));
        for (int roll = 1; roll <= rolls; roll++)
            die.AddRollToHistory(roll == rolls ? 0 : 5);

        Assert.Equal(steps, die.GetAllBonusesForFace(0, [die, Die(), Die(), null, null], 0, [0, 2, 5, -1, -1]));
    }

    [Theory]
    [InlineData("I_BonusToFaces", 2.5, 3, 100)]
    [InlineData("I_FaceGainsItsValue", 2, 6, 100)]
    [InlineData("I_TotalBaseOfAllFacesAsBonus", -0.25, -3, 100)]
    [InlineData("I_FaceGainsItsDamageAsBonus", 1, 6, 100)]
    [InlineData("E_ChanceToRollFace", 50, 0, 150)]
    public void A_better_frame_applies_the_stats_afresh_to_their_targets(string stat, double value, int bonus, float chance)
    {
        var die = Die((stat, value));
        die.Stats[0].Target_Values = [3];
        die.DiceDamageMultiplier = 5.5;

        Assert.True(die.UpgradeFrame(DiceFrame.Gold));
        Assert.False(die.UpgradeFrame(DiceFrame.Silver));

        Assert.Equal([0, 0, 0, 0, bonus, bonus], die.FacesBonusValues);
        Assert.Equal([100, 100, 100, 100, chance, chance], die.FacesChancesToRoll);
    }

    [Fact]
    public void Rerolls_replace_the_old_stats_instead_of_adding_to_them()
    {
        var die = Die(("I_BonusToFaces", 1000));
        die.RerollValuesOfStats();
        Assert.InRange(die.Stats[0].Value, 0, 9);
        Assert.All(die.FacesBonusValues, bonus => Assert.Equal(die.Stats[0].Value, bonus));

        var combo = EquipCombo(ComboType.XOfAKind, 1, 2, ComboStat("C_PlainValue", 1000));
        (die.DiceRarity, combo.ComboRarity) = (Rarity.Epic, Rarity.Epic);
        die.RerollStats();
        combo.RerollStats();
        Assert.Equal((3, 3), (die.Stats.Count, combo.OrderedStats.Count));
        Assert.DoesNotContain(combo.OrderedStats, stat => stat.Value == 1000);
    }
}
