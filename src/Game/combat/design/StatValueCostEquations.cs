/*
 * Pairs a stat with two equations kept as text, for value and cost.
 */
namespace Pipstorm.Game;

public sealed class StatValueCostEquations
{
    public StatInfo stat = null!;
    public string valueEquation = null!;
    public string costEquation = null!;
}
