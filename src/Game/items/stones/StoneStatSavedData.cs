namespace Pipstorm.Game;

/// <summary>One rolled stat of a stone, with the range it was drawn from.</summary>
public sealed class StoneStatSavedData : IRolledStat
{
    public string StatFunctionName = "";
    public int Tier;
    public double Value;
    public double ValueMin;
    public double ValueMax;

    /// <summary>A blank record, to be filled from a save.</summary>
    public StoneStatSavedData()
    {
    }

    public StoneStatSavedData(string statFunctionName, int tier, double value, double valueMin, double valueMax)
    {
        StatFunctionName = statFunctionName;
        Tier = tier;
        Value = value;
        ValueMin = valueMin;
        ValueMax = valueMax;
    }

    string IRolledStat.Name => StatFunctionName;
    int IRolledStat.Tier => Tier;
    double IRolledStat.Value { get => Value; set => Value = value; }
    double IRolledStat.ValueMin => ValueMin;
    double IRolledStat.ValueMax => ValueMax;
}
