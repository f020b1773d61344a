/*
 * Keeps a stat in single precision whose total can also serve as a percent chance or as an
 * increase per count. CalculateTotal combines the clamped flat, additive and multiplicative parts,
 * and the rolls and FactorFor read only the resulting total.
 */
using System.Globalization;

namespace Pipstorm.Game;

public sealed class StatsFloat(MinMax total, MinMax flat, MinMax increases) : NumericStat<float, float>(total, flat, increases)
{
    /// <summary>
    /// By default neither the total nor the flat part reads below 0, while increases may go down to
    /// LowestIncrease.
    /// </summary>
    public StatsFloat() : this(new MinMax(0, float.MaxValue)) { }

    public StatsFloat(MinMax totalAndFlat) : this(totalAndFlat, totalAndFlat, new(LowestIncrease, float.MaxValue)) { }

    public StatsValueFloat Flat { get; private set; } = new(flat);
    public StatsValueFloat Total { get; private set; } = new(total);
    public StatsValueFloat AdditiveIncreases { get; private set; } = new(increases);
    public StatsValueFloat MultiplicativeIncreases { get; private set; } = new(increases) { SetOnlyValue = 1 };

    protected override StatsValue<float> TotalPart => Total;

    protected override (StatsValue<float>, StatsValue<float>, StatsValue<float>) Parts =>
        (Flat, AdditiveIncreases, MultiplicativeIncreases);

    /// <summary>Rolls the total as a chance.</summary>
    public bool Happens() => FunctionsNeeded.IsHappened(Total.RealValue);

    /// <summary>Once for every whole hundred of the total, and perhaps once more for the rest.</summary>
    public int RollTimes() => FunctionsNeeded.IsHappened_Over100Things(Total.RealValue);

    /// <summary>The factor that this increase makes when it is earned so many times.</summary>
    public double FactorFor(double count) => 1 + count * Total.RealValue / 100;

    public override void CalculateTotal()
    {
        // Flat 5 with 20 percent additive and a factor of 1.5 gives 5 * 1.2 * 1.5 = 9.
        float exact = Flat.RealValue * (AdditiveIncreases.RealValue / 100 + 1) * MultiplicativeIncreases.RealValue;
        // Unlike in StatsDouble, the rounding is the same at any size; the setter then clamps the
        // result to the bounds of the total.
        Total.SetOnlyValue = (float)RoundToThousandths(exact);
    }

    public override StatsFloat CopyMe()
    {
        // MemberwiseClone copies only the references to the parts, so they are copied next to keep
        // later changes of the copy away from this stat.
        var copy = (StatsFloat)MemberwiseClone();
        (copy.Total, copy.Flat) = (Total.CopyMe(), Flat.CopyMe());
        (copy.AdditiveIncreases, copy.MultiplicativeIncreases) = (AdditiveIncreases.CopyMe(), MultiplicativeIncreases.CopyMe());
        copy.CalculateTotal();
        return copy;
    }

    /// <summary>
    /// The invariant culture keeps a point as the decimal sign in any locale; a total of 3 reads
    /// 3.00.
    /// </summary>
    public override string ToString() => Total.RealValue.ToString("0.00", CultureInfo.InvariantCulture);
}
