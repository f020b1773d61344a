/*
 * Holds a whole-number part and copies it from its raw value, so an amount beyond a bound survives
 * the copy.
 */
namespace Pipstorm.Game;

public sealed class StatsValueInt(MinMax bounds) : StatsValue<int>(bounds)
{
    public StatsValueInt CopyMe() => new(Bounds) { SetOnlyValue = _Value };
}
