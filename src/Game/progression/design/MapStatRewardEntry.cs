/*
 * Ties a stat to one value range per rarity, rising from 1–2 to 16–40 by default.
 */
namespace Pipstorm.Game;

public sealed class MapStatRewardEntry
{
    public StatInfo Stat = null!;

    /// <summary>Low and high.</summary>
    public Dictionary<Rarity, Vector2> ValueRangePerRarity =
        DatabaseManager.PerValue<Rarity, Vector2>(new(1, 2), new(2, 4), new(4, 8), new(8, 16), new(16, 40));
}
