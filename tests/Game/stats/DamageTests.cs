/*
 * Checks how a hit's damage is built from the player's stats, the skill and the values carried in
 * a ParameterBag, along with the lookups for skills and dice that feed it. The constructor fixes a
 * base damage of 1000 and turns criticals off, so each expected number can be worked out by hand.
 * A test then sets the stat it is about and calls the calculation on Stats.
 */
using static Pipstorm.Playtest.StatSetUp;

namespace Pipstorm.Tests;

public class DamageTests : NewPlayerFixture
{
    public DamageTests()
    {
        SetStat("Damage", 1000);
        // A new player has a critical chance of 1, which would make an occasional hit differ from
        // the expected damage.
        SetStat("CriticalChance", 0);
    }

    /// <summary>
    /// Percentages scale with the bag's value: 10 percent for 3 pierces gives 1300, and 50 percent
    /// for 1.5 triggers gives 1750. The pierce stat reads only its own key, so the BPCM total
    /// leaves 1000. A sure triple with a dice multiplier of 5 gives 1000 × 3 × 5. An override skips
    /// the stats, even a critical chance of 500, and 12.2 comes out as 13.
    /// </summary>
    [Theory]
    [InlineData("DamageIncreasePerPierce", 10, InfoType.TimesProjectilePierced, 3, 1300)]
    [InlineData("DamageIncreasePerPierce", 10, InfoType.BPCM_Pierce_Total, 3, 1000)]
    [InlineData("DamageIncreaseForEachBouncePierceChain", 10, InfoType.BPCM_Chain_Total, 3, 1300)]
    [InlineData("DamageIncreaseWheneverTheSameProjectileTrigger", 50, InfoType.TimesTriggered, 1.5, 1750)]
    [InlineData("DamageIncreaseEachSecondTheProjectileIsAlive", 25, InfoType.DurationPassed, 2, 1500)]
    [InlineData("ChanceForDoubleDamage", 200, InfoType.SuppressedTriggers, 2, 12000)]
    [InlineData("ChanceForTripleDamage", 100, InfoType.DiceDamageMultiplier, 5, 15000)]
    [InlineData("CriticalChance", 500, InfoType.OverrideFinalDamage, 12.2, 13)]
    public void TheBagAndTheStatsScaleAHit(string stat, double total, InfoType key, double value, double damage)
    {
        SetStat(stat, total);
        var hit = Stats.DamageCalculation(null, new ParameterBag { [key] = value }, 1);
        Assert.Equal((damage, false), (hit.DamageAmount, hit.IsCritical));
    }

    /// <summary>
    /// A chance of 200 makes two criticals, each multiplying by 1.5. The 50 percent bonus raises
    /// that to 2 for LightningChain alone. The leading 2.5 and 2 are the skills' own factors; an
    /// unknown skill has none. The last argument doubles the base to 2000.
    /// </summary>
    [Theory]
    [InlineData(SkillNames.LightningChain, 2.5 * 2 * 2)]
    [InlineData(SkillNames.Cyclone, 2 * 1.5 * 1.5)]
    [InlineData("Unknown", 1.5 * 1.5)]
    public void CriticalsCompoundAndOnlyLightningAddsItsOwnBonus(string skill, double factor)
    {
        SetStat("CriticalChance", 200);
        SetStat("LC_AdditionalCritMulti", 50);
        var hit = Stats.DamageCalculation(new ProjectileInfo { functionName = skill }, new ParameterBag(), 2);
        Assert.Equal((2000 * factor, true), (hit.DamageAmount, hit.IsCritical));
    }

    /// <summary>
    /// A milestone falls every 150 levels: 149 has none, 150 one and 449 two, so a factor of 2
    /// gives 4000. A factor of 0.5 leaves the damage at 1000 instead of cutting it to 250.
    /// </summary>
    [Theory]
    [InlineData(2, 149, 1000)]
    [InlineData(2, 150, 2000)]
    [InlineData(2, 449, 4000)]
    [InlineData(0.5, 449, 1000)]
    public void TheHighestLevelMultipliesDamagePerMilestone(double factor, int level, double damage)
    {
        SetStat("DamageMultiplierEveryXMaximumLevelReached", factor);
        Player.AreaLevel_MaxReached = level;
        // Click damage is added after the milestone factor: 4 × 1000 + 7, not 4 × 1007.
        SetStat("ClickDamage", 8);
        Assert.Equal(damage + 7, Stats.ClickDamageCalculation().DamageAmount);
    }

    [Fact]
    public void UniqueDiceCountOnceEachAndInSinglePrecision()
    {
        foreach (var (slot, name) in new[] { "Knight", "Fire", "Knight", "Beam" }.Index())
            Player.EquippedDice[slot] = Newtonsoft.Json.JsonConvert.DeserializeObject<DiceSavedData>($"{{ DiceName: '{name}' }}");
        // The count has to be refreshed once the dice are in their slots. Knight appears twice but
        // counts once, which makes three.
        Stats.RefreshUniqueDiceCount();
        SetStat("DamageIncreaseForEachUniqueDice", 10);
        // The factor passes through a float, and 1.3f is slightly below 1.3, so an expected value
        // of 1300 would not match exactly.
        Assert.Equal(1000 * (double)1.3f, Stats.GetTotalDamage(false, 0, StatsProperties.Flat));
    }

    /// <summary>
    /// An unknown skill falls back to a radius of 5 and one call. The two lookups report
    /// differently: the missing radius is an ordinary message, the missing call count an error,
    /// which TakeErrors has to collect.
    /// </summary>
    [Fact]
    public void AnUnknownSkillIsLoggedAndPlaysWithPlainNumbers()
    {
        Assert.Equal(3, Stats.GetChainCount(SkillNames.LightningChain));
        Assert.Equal(5, Stats.GetRadiusOfEffectArea("Shuriken"));
        Assert.Equal(1, Stats.GetCallCount("Shuriken"));
        Assert.Equal(["No Radius Of Effect Area for Shuriken"], Host.Messages);
        Assert.Equal(["No Call Count for Shuriken"], Host.TakeErrors());
    }

    [Fact]
    public void ACopiedBagIsIndependentAndARemovedKeyIsAbsent()
    {
        // DiceIndex is 0 to show that a stored zero differs from a missing key: the copy still
        // returns 0, while the removed key makes GetValue return false and hand out -123123.
        var shot = new ParameterBag { [InfoType.DiceIndex] = 0, [InfoType.SuppressedTriggers] = 4 };
        var copy = shot.Copy();
        shot.Remove(InfoType.DiceIndex);
        shot[InfoType.SuppressedTriggers] = 9;
        Assert.Equal((0, 4), (copy[InfoType.DiceIndex], copy[InfoType.SuppressedTriggers]));
        Assert.False(shot.GetValue(InfoType.DiceIndex, out var absent));
        Assert.Equal(-123123, absent);
    }
}
