/*
 * Pairs a lower and an upper bound, without checking their order.
 */
namespace Pipstorm.Game;

public readonly record struct MinMax(double MinimumValue, double MaximumValue);
