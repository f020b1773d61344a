namespace Pipstorm.Game;

/// <summary>One stone. The public fields, in this order, are its saved form.</summary>
public sealed partial class StoneSavedData
{
    public int StoneLevel;
    public string StoneName = "";
    public Rarity StoneRarity;
    public List<StoneStatSavedData> Stats = [];
    public bool isNew;
    public double SellPrice;
    public Currencies BiomeSellCurrency;
    public double BiomeSellPrice;

    /// <summary>A blank record, to be filled from a save.</summary>
    public StoneSavedData()
    {
    }
}
