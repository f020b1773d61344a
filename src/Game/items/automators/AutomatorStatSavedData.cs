/*
 * Holds what is saved of one rolled effect and exposes it to the shared code for rolled stats. The
 * name is the key by which the effect's design is looked up.
 */
namespace Pipstorm.Game;

/// <summary>One effect of an automator and the condition that fires it.</summary>
public sealed partial class AutomatorStatSavedData : IRolledStat
{
    public string StatFunctionName = "";
    public int Tier;
    public double Value;
    public double ValueMin;
    public double ValueMax;
    public AutomatorConditionType ConditionType;
    /// <summary>
    /// In seconds. Firing subtracts the interval instead of clearing this: 60.5 on a one-minute
    /// condition leaves 0.5.
    /// </summary>
    public double TimeSinceLastTrigger;

    /// <summary>A blank record, to be filled from a save.</summary>
    public AutomatorStatSavedData()
    {
    }

    public AutomatorStatSavedData(
        string statFunctionName, int tier, double value, double valueMin, double valueMax, AutomatorConditionType conditionType)
    {
        StatFunctionName = statFunctionName;
        Tier = tier;
        Value = value;
        ValueMin = valueMin;
        ValueMax = valueMax;
        ConditionType = conditionType;
    }

    string IRolledStat.Name => StatFunctionName;
    int IRolledStat.Tier => Tier;
    /// <summary>
    /// Setting the value leaves the rolled bounds untouched.
    /// </summary>
    double IRolledStat.Value { get => Value; set => Value = value; }
    double IRolledStat.ValueMin => ValueMin;
    double IRolledStat.ValueMax => ValueMax;
}
