/*
 * Keeps a numeric stat as a flat, an additive and a multiplicative part, and applies changes to
 * them. Change converts the value to the stat's number types, updates the parts concerned and then
 * has the subclass work out the total through CalculateTotal. Preview does the same on a copy, so
 * the stat itself stays untouched. Subclasses supply the storage through TotalPart and Parts.
 */
using Newtonsoft.Json;

namespace Pipstorm.Game;

/// <summary>
/// Total = flat × (1 + additive / 100) × multiplicative. The flat part and the total are <typeparamref name="TAmount"/>;
/// the other two parts, and the arithmetic, are <typeparamref name="TFactor"/>.
/// </summary>
public abstract class NumericStat<TAmount, TFactor>(MinMax total, MinMax flat, MinMax increases) : StatBase
    where TAmount : struct, INumber<TAmount>
    where TFactor : struct, INumber<TFactor>
{
    /// <summary>
    /// In percent: an additive part of -90 leaves a tenth of the flat amount, as 1 - 90 / 100 =
    /// 0.1.
    /// </summary>
    protected const double LowestIncrease = -90;

    // Saved ahead of the parts. The parts keep their own bounds: writing these changes nothing in them.
    [JsonProperty(Order = -2)] public TAmount MinTotal { get; set; } = TAmount.CreateSaturating(total.MinimumValue);
    /// <summary>
    /// Saturating keeps a bound beyond the range of TAmount at the nearest value it can hold, where
    /// a plain conversion could overflow.
    /// </summary>
    [JsonProperty(Order = -2)] public TAmount MaxTotal { get; set; } = TAmount.CreateSaturating(total.MaximumValue);
    [JsonProperty(Order = -2)] public TAmount MinFlat { get; set; } = TAmount.CreateSaturating(flat.MinimumValue);
    [JsonProperty(Order = -2)] public TAmount MaxFlat { get; set; } = TAmount.CreateSaturating(flat.MaximumValue);
    [JsonProperty(Order = -2)] public TFactor MinAddi { get; set; } = TFactor.CreateSaturating(increases.MinimumValue);
    [JsonProperty(Order = -2)] public TFactor MaxAddi { get; set; } = TFactor.CreateSaturating(increases.MaximumValue);

    protected abstract StatsValue<TAmount> TotalPart { get; }

    /// <summary>
    /// Change writes through what this returns, so it must give the stat's own parts and not
    /// copies.
    /// </summary>
    protected abstract (StatsValue<TAmount> Flat, StatsValue<TFactor> Additive, StatsValue<TFactor> Factor) Parts { get; }

    /// <summary>
    /// Must bring TotalPart up to date with the parts; Figures and Preview read the stored total
    /// without recalculating.
    /// </summary>
    public abstract void CalculateTotal();

    /// <summary>
    /// The copy must share no parts with this stat, or Preview would change the real one.
    /// </summary>
    public abstract override NumericStat<TAmount, TFactor> CopyMe();

    public void ResetAllDataToZero() => Change(StatsProperties.SetFlat_And_ResetAddMulti, 0, true);

    /// <summary>
    /// The isAdd flag matters only to the first three kinds, where false takes an earlier change
    /// back; the Set kinds ignore it.
    /// </summary>
    public override void Change(StatsProperties kind, double value, bool isAdd)
    {
        var (flat, additive, factor) = Parts;
        var narrowed = TFactor.CreateSaturating(value);
        // Goes through TFactor first, so a flat amount has no more precision than the arithmetic.
        // An integer TAmount drops the fraction: 2.7 becomes 2.
        var amount = TAmount.CreateSaturating(narrowed);
        switch (kind)
        {
            case StatsProperties.Flat:
                flat.SetOnlyValue += isAdd ? amount : -amount;
                break;
            case StatsProperties.Additive:
                additive.SetOnlyValue += isAdd ? narrowed : -narrowed;
                break;
            case StatsProperties.Multiplicative:
                // Percentages compound: 25 multiplies by 1.25, and taking it back multiplies by 1
                // / 1.25 = 0.8.
                factor.SetOnlyValue *= FactorOf(narrowed, isAdd);
                break;
            case StatsProperties.SetFlat_And_ResetAddMulti:
                flat.SetOnlyValue = amount;
                additive.SetOnlyValue = TFactor.Zero;
                factor.SetOnlyValue = TFactor.One;
                break;
            case StatsProperties.SetFlatOnly:
                flat.SetOnlyValue = amount;
                break;
            case StatsProperties.SetAdditiveOnly:
                additive.SetOnlyValue = narrowed;
                break;
            case StatsProperties.SetMultiplicativeOnly:
                factor.SetOnlyValue = narrowed;
                break;
        }
        // Runs after every kind, since each part enters the total.
        CalculateTotal();
    }

    public override (double Total, double Additive) Figures() =>
        (double.CreateSaturating(TotalPart.RealValue), double.CreateSaturating(Parts.Additive.RealValue));

    public override (double current, double next) Preview(StatsProperties kind, double value, bool isAdd)
    {
        var copy = CopyMe();
        copy.Change(kind, value, isAdd);
        return (double.CreateSaturating(TotalPart.RealValue), double.CreateSaturating(copy.TotalPart.RealValue));
    }

    /// <summary>
    /// From about 9e15 a double has no fraction left to round, so large values are returned as they
    /// are, as are NaN and infinity. 1.23456 becomes 1.235.
    /// </summary>
    protected static double RoundToThousandths(double value) => Math.Abs(value) < 1e16 ? Math.Round(value * 1000) / 1000 : value;

    /// <summary>
    /// Turns a percentage into a factor, or its inverse when taking it back. At -100 or below the
    /// factor is not positive, so the change is logged and 1 leaves the part as it was.
    /// </summary>
    private static TFactor FactorOf(TFactor percent, bool isAdd)
    {
        var factor = double.CreateSaturating(percent / TFactor.CreateSaturating(100) + TFactor.One);
        if (factor > 0)
            return TFactor.CreateSaturating(isAdd ? factor : 1 / factor);

        // A factor of zero could never be taken back, and the stat would stay dead in the save.
        Log.Error($"[Stats] Ignored a multiplicative change of {percent} %");
        return TFactor.One;
    }
}
