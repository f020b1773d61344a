namespace Pipstorm.Game;

/// <summary>The range from which an item stat of one tier is drawn.</summary>
public sealed class TierAndValueRange(int Tier, double ValueMin, double ValueMax)
{
    public int Tier = Tier;
    public double ValueMin = ValueMin;
    public double ValueMax = ValueMax;

    public TierAndValueRange() : this(0, 0, 0) { }
}
