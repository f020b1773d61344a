namespace Pipstorm.Game;

/// <summary>One combo. The public fields, in this order, are its saved form.</summary>
public sealed partial class ComboSavedData
{
    public const int MaxRollHistorySize = 20;

    public int ComboLevel;
    public string ComboName = "";
    public ComboType comboType;
    public Rarity ComboRarity;
    public int ComboRequirement_FaceValue;
    public int ComboRequirement_NumberOfDice;

    /// <summary>Per dice slot, the latest values seen, oldest first.</summary>
    public IntListInt RollHistory = [];
    public bool isNew;
    public double SellPrice;
    public Currencies BiomeSellCurrency;
    public double BiomeSellPrice;
    public List<ComboStatSavedData> Stats = [];

    /// <summary>The very records of <see cref="Stats"/>, in the order they apply.</summary>
    public List<ComboStatSavedData> OrderedStats = [];

    /// <summary>A blank record, to be filled from a save.</summary>
    public ComboSavedData()
    {
    }
}
