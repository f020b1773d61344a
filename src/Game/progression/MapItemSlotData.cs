namespace Pipstorm.Game;

/// <summary>An item in a sacrifice slot; <see cref="itemType"/> tells which field holds it.</summary>
public sealed partial class MapItemSlotData
{
    public ItemType itemType;
    public DiceSavedData? diceData;
    public ComboSavedData? comboData;
    public StoneSavedData? stoneData;
    public string orbName = "";
    public AutomatorSavedData? automatorData;
}
