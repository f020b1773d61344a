namespace Pipstorm.Game;

public sealed partial class AutomatorStatSavedData
{
    public AutomatorStatInfo Design => DatabaseManager.AutomatorStatDict[StatFunctionName];

    /// <summary>Whether it fires by its own timer.</summary>
    public bool IsTimeBased() =>
        ConditionType is not (AutomatorConditionType.OnNewMaxLevel or AutomatorConditionType.OnLongTimeOnLevel);

    /// <summary>-1 for a condition that has nothing to do with time.</summary>
    public double GetConditionIntervalSeconds() => ConditionType switch
    {
        AutomatorConditionType.EverySecond => 1,
        AutomatorConditionType.EveryMinute => 60,
        AutomatorConditionType.EveryManyMinutes => 600,
        AutomatorConditionType.OnLongTimeOnLevel => 1800,
        AutomatorConditionType.EveryHour => 3600,
        _ => -1,
    };

    /// <summary>Whether a firing has come due. What is left over counts toward the next one.</summary>
    internal bool AdvanceTimer(double seconds)
    {
        if (!IsTimeBased())
            return false;

        var interval = GetConditionIntervalSeconds();
        TimeSinceLastTrigger += seconds;
        if (interval <= 0 || TimeSinceLastTrigger < interval)
            return false;

        TimeSinceLastTrigger -= interval;
        return true;
    }
}
