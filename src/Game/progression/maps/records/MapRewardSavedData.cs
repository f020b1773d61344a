namespace Pipstorm.Game;

/// <summary>One reward of a map; <see cref="rewardType"/> tells which group of fields counts.</summary>
public sealed class MapRewardSavedData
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

    /// <summary>None until the map is finished, and for the other types of reward.</summary>
    public IItem? Item => rewardType != MapRewardType.Item ? null : itemType switch
    {
        ItemType.Dice => diceData,
        ItemType.Combo => comboData,
        ItemType.Stone => stoneData,
        ItemType.Orb => OrbInfo.Named(orbName),
        ItemType.Automator => automatorData,
        _ => relicData,
    };

    public void Hold(IItem? item)
    {
        (diceData, comboData, stoneData) = (item as DiceSavedData, item as ComboSavedData, item as StoneSavedData);
        (automatorData, relicData) = (item as AutomatorSavedData, item as RelicSavedData);
        orbName = (item as OrbInfo)?.functionName ?? "";
    }

    /// <summary>For a reward whose item has not been made yet.</summary>
    public MapRewardSavedData Copy() => (MapRewardSavedData)MemberwiseClone();
}
