namespace Pipstorm.Game;

/// <summary>One die. The public fields, in this order, are its saved form.</summary>
public sealed partial class DiceSavedData
{
    public const int MaxRollHistorySize = 20;

    public int DiceLevel;
    public string DiceName = "";
    public Rarity DiceRarity;
    public DiceFrame diceFrame;
    public List<int> FacesBaseValues = [];
    public List<int> FacesBonusValues = [];
    public List<float> FacesChancesToRoll = [];
    public double DiceDamageMultiplier;
    public double minDiceDamageMultiplier;
    public double maxDiceDamageMultiplier;
    public List<DiceStatSavedData> Stats = [];
    public bool isNew;
    public double SellPrice;
    public Currencies BiomeSellCurrency;
    public double BiomeSellPrice;

    /// <summary>Face indexes of the latest rolls, oldest first.</summary>
    public List<int> RollHistory = [];

    /// <summary>Base value plus stored bonus of the same rolls.</summary>
    public List<int> TotalHistory = [];

    /// <summary>A blank record, to be filled from a save.</summary>
    public DiceSavedData()
    {
    }
}
