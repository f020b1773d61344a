namespace Pipstorm.Game;

/// <summary>One stat of an item, with the range that its value was drawn from.</summary>
public interface IRolledStat
{
    string Name { get; }
    int Tier { get; }
    double Value { get; set; }
    double ValueMin { get; }
    double ValueMax { get; }
}
