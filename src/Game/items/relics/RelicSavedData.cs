namespace Pipstorm.Game;

/// <summary>One relic; its stats come from its design. The public fields, in this order, are its saved form.</summary>
public sealed partial class RelicSavedData
{
    public string RelicName = "";
    public int RelicLevel;
    public Rarity RelicRarity;
    public bool isNew;
    public double SellPrice;

    /// <summary>Whether the design's stats are in the player's stat sheet now.</summary>
    public bool isStatsApplied;

    /// <summary>A blank record, to be filled from a save.</summary>
    public RelicSavedData()
    {
    }
}
