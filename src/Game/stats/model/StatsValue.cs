using Newtonsoft.Json;

namespace Pipstorm.Game;

/// <summary>
/// One part of a stat: a raw value and its clamped copy. Changes act on the raw value, so taking one back also restores
/// whatever a bound had cut off.
/// </summary>
public abstract class StatsValue<T>(MinMax bounds) where T : struct, INumber<T>
{
    [JsonIgnore] public T _Value;

    /// <summary>The raw value. Writing it derives <see cref="RealValue"/> again.</summary>
    public virtual T SetOnlyValue
    {
        get => _Value;
        set
        {
            _Value = value;
            RealValue = Clamped(value);
        }
    }

    /// <summary>The clamped value, which is the one to read.</summary>
    public T RealValue { get; set; }

    public T Max { get; set; } = T.CreateSaturating(bounds.MaximumValue);

    public T Min { get; set; } = T.CreateSaturating(bounds.MinimumValue);

    protected MinMax Bounds => new(double.CreateSaturating(Min), double.CreateSaturating(Max));

    protected virtual T Clamped(T value) => FunctionsNeeded.Clamp(value, Min, Max);
}
