/*
 * Checks the arithmetic of single stats: how flat, additive and multiplicative parts combine, how
 * totals are rounded and bounded, and how a change is taken back. A change goes in through Change
 * with a kind, a value and whether it is added or removed, and the outcome is read from
 * Total.RealValue. The last test moves up to a whole StatsData sheet, which finds its stats by
 * name and passes the change on.
 */
using static Pipstorm.Game.StatsProperties;

namespace Pipstorm.Tests;

public class StatModelTests
{
    /// <summary>
    /// The flat part is cut to a whole number, so 2.7 counts as 2, but totals round half to even:
    /// 4.5 becomes 4 and 7.5 becomes 8. With -150 percent, 100 still yields 10 instead of going
    /// negative. A total of 4e9 stops 1000 below the largest int.
    /// </summary>
    [Theory]
    [InlineData(3, 50, 4)]
    [InlineData(5, 50, 8)]
    [InlineData(2.7, 0, 2)]
    [InlineData(100, -150, 10)]
    [InlineData(16777217, 0, 16777216)] // single precision
    [InlineData(2e9, 100, 2147482647)]
    public void WholeStatsTruncateChangesAndRoundTotalsHalfToEven(double flat, double additive, int total)
    {
        var stat = new StatsInt();
        stat.Change(Flat, flat, true);
        stat.Change(Additive, additive, true);
        Assert.Equal(total, stat.Total.RealValue);
    }

    /// <summary>
    /// A small flat part keeps three decimals even if the total is large: 5 × 2000.00012 gives
    /// 10000.001. With a flat part of 1000.5 or 1001.5 the total is whole, rounded half to even.
    /// </summary>
    [Theory]
    [InlineData(12.34567, 1, 12.346)]
    [InlineData(1000.5, 1, 1000)]
    [InlineData(1001.5, 1, 1002)]
    [InlineData(5, 2000.00012, 10000.001)]
    [InlineData(1e200, 2, 2e200)]
    public void TheFlatPartDecidesWhetherADoubleKeepsDecimals(double flat, double factor, double total)
    {
        var stat = new StatsDouble();
        stat.Change(SetFlatOnly, flat, true);
        stat.Change(SetMultiplicativeOnly, factor, true);
        Assert.Equal(total, stat.Total.RealValue);
    }

    [Fact]
    public void TakingAChangeBackRestoresWhatABoundCutOff()
    {
        // The bounds limit only what is read, not the stored parts: 40 + 20 reads as 50, and
        // taking 20 away returns to 40, not 30. The Set kinds assign their value even when isAdd
        // is false.
        var stat = new StatsFloat(new MinMax(0, 50));
        (StatsProperties Kind, double Value, bool IsAdd, float Total)[] steps =
        [
            (Flat, 10, true, 10), (Additive, 50, true, 15), (Multiplicative, 20, true, 18), (Multiplicative, 20, false, 15),
            (SetFlat_And_ResetAddMulti, 40, false, 40), (Flat, 20, true, 50), (Flat, 20, false, 40),
            (SetAdditiveOnly, -50, true, 20),
        ];
        foreach (var (kind, value, isAdd, total) in steps)
        {
            stat.Change(kind, value, isAdd);
            Assert.Equal(total, stat.Total.RealValue);
        }
    }

    [Fact]
    public void AFactorOfZeroIsRefusedBecauseItCouldNotBeTakenBack()
    {
        using var host = new HeadlessHost();
        var stat = new StatsDouble();
        stat.Change(Flat, 7, true);
        // -100 percent is a factor of 0, and undoing it would mean dividing by 0. Both calls are
        // refused, each with one error, and the 7 stays.
        stat.Change(Multiplicative, -100, true);
        stat.Change(Multiplicative, -100, false);
        Assert.Equal(7, stat.Total.RealValue);
        Assert.Equal(2, host.TakeErrors().Count);
    }

    [Fact]
    public void WhatIsNoNumberReadsAsTheLowerBound()
    {
        // The lower bound is 0.5 so that it can be told apart from a plain 0.
        var stat = new StatsFloat(new MinMax(0.5, 50));
        stat.Change(Flat, double.NaN, true);
        Assert.Equal(0.5f, stat.Total.RealValue);

        // A monster whose health read as no number could never die.
        var monster = new EnemyStatsData { CurrentHealth = double.NaN };
        Assert.Equal(0, monster.CurrentHealth);
    }

    [Fact]
    public void AChangeToAListReachesEveryElementIncludingLateOnes()
    {
        var sheet = new SheetWithList();
        sheet.Init();
        sheet.Slots.Add(new StatsInt());
        // The second slot was added after Init, so it has no entry by name until this call
        // registers it.
        sheet.CreateTheStatsDict_ForListsThatAddedMoreElementsInNewPatches();
        // The plain list name changes both slots, while Slots1 changes only the one at index 1,
        // giving 2 and 2 + 1. For the flag, isAdd sets the value and the 0 is ignored.
        sheet.ChangeAStat("Slots", Flat, 2, true);
        sheet.ChangeAStat("Slots1", Flat, 1, true);
        sheet.ChangeAStat("Flag", Flat, 0, true);
        Assert.Equal([2, 3], sheet.Slots.Select(stat => stat.Total.RealValue));
        Assert.True(sheet.Flag.Value);
    }

    private sealed class SheetWithList : StatsData
    {
        /// <summary>
        /// ChangeAStat looks stats up by these field names, so renaming one breaks the strings in
        /// the test.
        /// </summary>
        public readonly List<StatsInt> Slots = [new()];
        public readonly StatsBool Flag = new();
    }
}
