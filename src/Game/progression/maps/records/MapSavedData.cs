namespace Pipstorm.Game;

/// <summary>One map. Everything about it is rolled when it is created.</summary>
public sealed class MapSavedData
{
    public int mapAreaLevel;
    public List<MapModifierSavedData> modifiers = [];
    public List<MapRewardSavedData> rewards = [];
    public List<string> appliedRewardOptions = [];
}
