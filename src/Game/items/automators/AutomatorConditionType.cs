namespace Pipstorm.Game;

/// <summary>When an automator's effect fires.</summary>
public enum AutomatorConditionType
{
    EverySecond,
    EveryMinute,
    EveryHour,
    OnNewMaxLevel,
    OnLongTimeOnLevel,
    EveryManyMinutes,
}
