/*
 * Keeps a whole-number stat whose increases are floats, so that percentages and fractional factors
 * can act on it, and rounds only the finished total.
 */
using System.Globalization;

namespace Pipstorm.Game;

public sealed class StatsInt(MinMax total, MinMax flat, MinMax increases) : NumericStat<int, float>(total, flat, increases)
{
    private const int Highest = int.MaxValue - 1000;

    public StatsInt() : this(new(0, Highest), new(0, Highest), new(LowestIncrease, Highest)) { }

    /// <summary>
    /// The given bounds hold for the total and the flat part only; increases may rise to
    /// float.MaxValue here, not just to Highest.
    /// </summary>
    public StatsInt(MinMax totalAndFlat) : this(totalAndFlat, totalAndFlat, new(LowestIncrease, float.MaxValue)) { }

    public StatsValueInt Total { get; private set; } = new(total);
    public StatsValueInt Flat { get; private set; } = new(flat);
    public StatsValueFloat AdditiveIncreases { get; private set; } = new(increases);
    public StatsValueFloat MultiplicativeIncreases { get; private set; } = new(increases) { SetOnlyValue = 1 };

    protected override StatsValue<int> TotalPart => Total;

    protected override (StatsValue<int>, StatsValue<float>, StatsValue<float>) Parts =>
        (Flat, AdditiveIncreases, MultiplicativeIncreases);

    public override void CalculateTotal()
    {
        float exact = (AdditiveIncreases.RealValue / 100 + 1) * Flat.RealValue * MultiplicativeIncreases.RealValue;
        // Math.Round takes a half to the even neighbour: flat 3 with 50 percent additive gives 4.5
        // and so 4. A result beyond the range of int saturates instead of wrapping, and the setter
        // then clamps it to the bounds.
        Total.SetOnlyValue = int.CreateSaturating(Math.Round(exact));
    }

    public override StatsInt CopyMe()
    {
        // The parts are still shared after the clone and must be replaced before CalculateTotal
        // writes to the copy's total.
        var copy = (StatsInt)MemberwiseClone();
        (copy.Total, copy.Flat) = (Total.CopyMe(), Flat.CopyMe());
        (copy.AdditiveIncreases, copy.MultiplicativeIncreases) = (AdditiveIncreases.CopyMe(), MultiplicativeIncreases.CopyMe());
        copy.CalculateTotal();
        return copy;
    }

    public override string ToString() => Total.RealValue.ToString(CultureInfo.InvariantCulture);
}
