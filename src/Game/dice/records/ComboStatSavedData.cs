namespace Pipstorm.Game;

/// <summary>One rolled stat of a combo, with the range it was drawn from.</summary>
public sealed class ComboStatSavedData : IRolledStat
{
    public string StatFunctionName = "";
    public int Tier;
    public double Value;
    public double ValueMin;
    public double ValueMax;
    public ComboStatType StatType;

    /// <summary>A blank record, to be filled from a save.</summary>
    public ComboStatSavedData()
    {
    }

    public ComboStatSavedData(
        string statFunctionName, int tier, double value, double valueMin, double valueMax, ComboStatType statType)
    {
        StatFunctionName = statFunctionName;
        Tier = tier;
        Value = value;
        ValueMin = valueMin;
        ValueMax = valueMax;
        StatType = statType;
    }

    string IRolledStat.Name => StatFunctionName;
    int IRolledStat.Tier => Tier;
    double IRolledStat.Value { get => Value; set => Value = value; }
    double IRolledStat.ValueMin => ValueMin;
    double IRolledStat.ValueMax => ValueMax;
}
