namespace Pipstorm.Game;

/// <summary>A stat change that a map can roll; it lasts while the map is active.</summary>
public sealed class MapModifierInfo : DesignRecord
{
    public StatInfo Stat = null!;

    /// <summary>Low and high.</summary>
    public Vector2 ValueRange;
}
