namespace Pipstorm.Game;

/// <summary>One automator. The public fields, in this order, are its saved form.</summary>
public sealed partial class AutomatorSavedData
{
    public int AutomatorLevel;
    public Rarity AutomatorRarity;
    public int SpriteId;
    public bool isNew;
    public double SellPrice;
    public Currencies BiomeSellCurrency;
    public double BiomeSellPrice;
    public List<AutomatorStatSavedData> Stats = [];

    /// <summary>The very records of <see cref="Stats"/>, in the order they fire.</summary>
    public List<AutomatorStatSavedData> OrderedStats = [];

    /// <summary>A blank record, to be filled from a save.</summary>
    public AutomatorSavedData()
    {
    }
}
