namespace Pipstorm.Engine;

/// <param name="WorkArea">The part that no task bar or dock covers.</param>
public readonly record struct MonitorArea(ScreenRect Bounds, ScreenRect WorkArea);
