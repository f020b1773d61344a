namespace Pipstorm.Game;

/// <summary>One reward of a map; <see cref="rewardType"/> tells which group of fields counts.</summary>
public sealed partial class MapRewardSavedData
{
    public MapRewardType rewardType;
    public Rarity rewardRarity;

    public Currencies currency;
    public double currencyAmount;

    // The kind is rolled with the map; the item itself is made when the map is finished.
    public ItemType itemType;
    public DiceSavedData? diceData;
    public ComboSavedData? comboData;
    public StoneSavedData? stoneData;
    public string orbName = "";
    public AutomatorSavedData? automatorData;
    public RelicSavedData? relicData;

    public string statVariableName = "";

    /// <summary>The number of a <c>StatsProperties</c> member.</summary>
    public int statsProp;
    public double statValue;
}
