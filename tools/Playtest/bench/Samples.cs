/*
 * Collects values and sums them up on request; at least one must have been added, or the figures
 * throw.
 */
namespace Pipstorm.Playtest;

/// <summary>Many measurements of one thing.</summary>
internal sealed class Samples
{
    private readonly List<double> values = [];

    public double Median => Percentile(50);

    public double Mean => values.Average();

    public double Most => values.Max();

    public void Add(double value) => values.Add(value);

    /// <summary>
    /// Takes an actual sample, rounding the position down: of 12 values the median is the sixth
    /// smallest.
    /// </summary>
    public double Percentile(double percent) => values.Order().ElementAt((int)((values.Count - 1) * percent / 100));
}
