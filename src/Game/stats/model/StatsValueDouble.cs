namespace Pipstorm.Game;

public sealed class StatsValueDouble(MinMax bounds) : StatsValue<double>(bounds)
{
    protected override bool IsBoundedAbove => Max < 1e100;

    public StatsValueDouble CopyMe() => new(Bounds) { SetOnlyValue = _Value };
}
