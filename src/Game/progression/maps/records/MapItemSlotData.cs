/*
 * Stores one sacrificed item as a kind plus one field per kind, so that Item can find it again by
 * switching on the kind.
 */
namespace Pipstorm.Game;

/// <summary>An item in a sacrifice slot; <see cref="itemType"/> tells which field holds it.</summary>
public sealed class MapItemSlotData
{
    public ItemType itemType;
    public DiceSavedData? diceData;
    public ComboSavedData? comboData;
    public StoneSavedData? stoneData;
    public string orbName = "";
    public AutomatorSavedData? automatorData;

    public IItem? Item => itemType switch
    {
        ItemType.Dice => diceData,
        ItemType.Combo => comboData,
        ItemType.Stone => stoneData,
        ItemType.Orb => OrbInfo.Named(orbName),
        ItemType.Automator => automatorData,
        _ => null,
    };

    /// <summary>
    /// An empty slot counts as Normal.
    /// </summary>
    public Rarity GetRarity() => Item?.Rarity ?? Rarity.Normal;

    /// <summary>
    /// Each cast that does not match gives null, so only the field of the item's own type is
    /// filled; an orb is kept by name and looked up again on reading.
    /// </summary>
    public static MapItemSlotData Holding(IItem item) => new()
    {
        itemType = item.Kind,
        diceData = item as DiceSavedData,
        comboData = item as ComboSavedData,
        stoneData = item as StoneSavedData,
        orbName = (item as OrbInfo)?.functionName ?? "",
        automatorData = item as AutomatorSavedData,
    };
}
