namespace Pipstorm.Game;

/// <summary>A stand drawn under every die on the board. It changes nothing but the look.</summary>
public sealed class DicePlatformInfo : DesignRecord
{
    public Sprite platformIcon = null!;

    /// <summary>The place in the panel; a new player starts with the lowest.</summary>
    public int OrderInDLC;
    public float scale = 1;
    public Vector2 offset;

    // Below 0 means no requirement.
    public int unlockRequirement_TotalResult = -1;
    public int unlockRequirement_HighestResult = -1;
    public int unlockRequirement_TotalRolls = -1;
}
