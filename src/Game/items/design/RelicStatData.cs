/*
 * Pairs one stat with the amount that a relic gives.
 */
namespace Pipstorm.Game;

public sealed class RelicStatData
{
    public StatInfo Stat = null!;
    public double Value;
}
