namespace Pipstorm.Game;

/// <summary>The colours by which the player tells rarities, tiers and dice apart.</summary>
public sealed class ColorsInfo
{
    public Dictionary<Rarity, Color> RaritiesColors = [];
    public Dictionary<Rarity, Color> RaritiesColors_Dark = [];

    /// <summary>From tier 1 up.</summary>
    public List<Color> TiersColors = [];
    public Dictionary<string, Color> DiceColors = [];
}
