/*
 * Pins the numbers of the balance formulas in DatabaseManager at chosen levels, mostly on both
 * sides of a step. At runs a formula over several levels, so each row of results reads against the
 * row of levels beside it. Some formulas also read the player's tiers, cycles and stats, which is
 * why the fixture's new player record matters and why tests change those values only after the
 * plain checks.
 */
using static Pipstorm.Game.DatabaseManager;
using static Pipstorm.Playtest.StatSetUp;

namespace Pipstorm.Tests;

public class BalanceTests : NewPlayerFixture
{
    [Fact]
    public void MonstersGrowWithTheLevelAndStayFinite()
    {
        Assert.Equal([10, 35, 7765, 16991], At(level => EnemyHealth(level, false, 1), 1, 2, 10, 11));
        Assert.Equal([17, 13744, 37380], At(level => EnemyHealth(level, true, 1), 1, 10, 11));
        Assert.Equal([1, 518], At(level => EnemyGold(level, false, 1), 1, 10));
        Assert.Equal(8, EnemyGold(1, true, 1));
        Assert.Equal([1.25, 1.45, 1.45, 1.5], At(BossHealthRegenerationRate, 10, 11, 55, 56));
        // Level 0 asks for none. From level 1 it is 20, with 5 more at level 5, and 50 at level 30
        // is still the answer at level 1000.
        Assert.Equal([0, 20, 20, 25, 50, 50], At(level => NumberOfMonstersRequiredToClearAnArea(level), 0, 1, 4, 5, 30, 1000));
        // The health at the highest level has to remain well inside the range of a double, which
        // ends near 1.8e308.
        Assert.InRange(EnemyHealth(MaxLevelInTheGame, false, 1), 3e242, 5e242);
    }

    [Fact]
    public void PowersArePricedByLevelTierAndCycle()
    {
        Assert.Equal([2, 3, 18], At(level => GetFirstPowerCostAndValue(level, 0, true), 1, 2, 10));
        // Tier 1 starts at level 11 with 500 and grows by half per level. After 14 such steps, the
        // move to tier 2 at level 26 multiplies by 2.5: 500 × 1.5^14 × 2.5 rounds to 364912.
        Assert.Equal([500, 750], At(level => GetFirstPowerCostAndValue(level, 1, true), 11, 12));
        Assert.Equal(364912, GetFirstPowerCostAndValue(26, 2, true));
        Assert.Equal([45, 51, 974], At(level => GetPowwerCostAndValue(level, true, 1), 1, 2, 20));
        Assert.Equal([1, 2, 2, 9], At(level => GetPowwerCostAndValue(level, false, 1), 1, 2, 3, 20));
        Assert.Equal([150, 225, 338], At(level => GetPowwerCostAndValue(level, true, 2), 1, 2, 3));
        Assert.Equal([2, 5, 15, 20], At(level => GetPowwerCostAndValue(level, true, 3), 1, 2, 3, 4));

        (Player.DiceDamagePowerTier, Player.FirstPowerCycle) = (1, 1);
        // With one tier and one cycle behind the player, the same level 1 costs 2555 instead of 45
        // and gives 18 instead of 1.
        Assert.Equal((2555, 18), (GetPowwerCostAndValue(1, true, 1), GetPowwerCostAndValue(1, false, 1)));
        // One cycle raises the price as much as five whole tiers do, each worth 2.5 × 1.5^14.
        // Dividing by the expected factor turns this into a comparison with 1, since the raw
        // number is too large for a check on decimals.
        Assert.Equal(1, GetFirstPowerCostAndValue(11, 1, true) / 500 / Math.Pow(2.5 * Math.Pow(1.5, 14), 5), 9);
    }

    [Fact]
    public void AreasAndItemsPayNothingBeforeTheirLevel()
    {
        Assert.Equal([0, 2, 2], At(level => BiomeCurrencyPerAreaClear(level, Currencies.Grass, false), 8, 9, 10));
        Assert.Equal([0, 4, 4], At(level => BiomeCurrencyPerAreaClear(level, Currencies.Desert, false), 34, 35, 36));
        // Pay starts at level 135 with 20 and rises by 5 at 155; by level 200 it is 35.
        Assert.Equal([0, 20, 20, 25, 35], At(level => TurretCurrencyPerAreaClear(level, 1), 134, 135, 154, 155, 200));
        Assert.Equal((3, 60), (ItemsSellPrice(1, Rarity.Normal), ItemsSellPrice(1, Rarity.Mythic)));

        SetStat("AllCurrenciesMultiplier", 2);
        SetStat("DesertCurrencyMultiplier", 3);
        // The flag brings in the currency multipliers. They lift 4 to 14, not to the 24 that
        // multiplying by both 2 and 3 would give.
        Assert.Equal(14, BiomeCurrencyPerAreaClear(35, Currencies.Desert, true));
    }

    private static double[] At(Func<int, double> formula, params int[] levels) => [.. levels.Select(formula)];
}
