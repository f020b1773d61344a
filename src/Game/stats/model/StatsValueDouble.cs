namespace Pipstorm.Game;

public sealed class StatsValueDouble(MinMax bounds) : StatsValue<double>(bounds)
{
    public StatsValueDouble CopyMe() => new(Bounds) { SetOnlyValue = _Value };

    /// <summary>A bound of 1e100 or more stands for none.</summary>
    protected override double Clamped(double value) => value <= Min || (value > Max && Max < 1e100) ? base.Clamped(value) : value;
}
