namespace Pipstorm.Game;

public sealed partial class MapRewardSavedData
{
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
