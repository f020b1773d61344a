/*
 * Keeps a stat in double precision as flat, additive percent and multiplicative parts, and derives
 * the bounded total from their clamped values.
 */
namespace Pipstorm.Game;

public sealed class StatsDouble(MinMax total, MinMax flat, MinMax increases) : NumericStat<double, double>(total, flat, increases)
{
    public StatsDouble() : this(new MinMax(0, double.MaxValue)) { }

    public StatsDouble(MinMax totalAndFlat) : this(totalAndFlat, totalAndFlat, new(LowestIncrease, double.MaxValue)) { }

    public StatsValueDouble Flat { get; private set; } = new(flat);
    public StatsValueDouble Total { get; private set; } = new(total);
    public StatsValueDouble AdditiveIncreases { get; private set; } = new(increases);
    /// <summary>
    /// A factor has to start at 1, since 0 would make the total 0 whatever the flat part.
    /// </summary>
    public StatsValueDouble MultiplicativeIncreases { get; private set; } = new(increases) { SetOnlyValue = 1 };

    protected override StatsValue<double> TotalPart => Total;

    protected override (StatsValue<double>, StatsValue<double>, StatsValue<double>) Parts =>
        (Flat, AdditiveIncreases, MultiplicativeIncreases);

    /// <summary>The flat part, not the total, decides whether decimals are kept.</summary>
    public override void CalculateTotal()
    {
        // Flat 200 with 50 percent additive and a factor of 2 gives 200 * 1.5 * 2 = 600.
        var exact = Flat.RealValue * (AdditiveIncreases.RealValue / 100 + 1) * MultiplicativeIncreases.RealValue;
        // Flat 2000 raised by 0.03 percent gives 2001, while flat 20 raised by the same gives
        // 20.006.
        Total.SetOnlyValue = Math.Abs(Flat.RealValue) < 1000 ? RoundToThousandths(exact) : Math.Round(exact);
    }

    public override StatsDouble CopyMe()
    {
        // The clone still shares its part objects with this stat, so all four are replaced;
        // otherwise changing the copy would change this one too.
        var copy = (StatsDouble)MemberwiseClone();
        (copy.Total, copy.Flat) = (Total.CopyMe(), Flat.CopyMe());
        (copy.AdditiveIncreases, copy.MultiplicativeIncreases) = (AdditiveIncreases.CopyMe(), MultiplicativeIncreases.CopyMe());
        copy.CalculateTotal();
        return copy;
    }

    public override string ToString() => Total.RealValue.ToReadable(false, 2);
}
