/*
 * Ties a slot widget to what it shows: an item or nothing, its type, its home and its index. The
 * Take methods for each kind pass through Bind, and those for empty map slots through BindEmpty.
 * Both set the fields first and call UpdateSlotData last, so that the redraw finds the new state.
 */
namespace Pipstorm.Game;

public sealed partial class ItemSlotSelfer
{
    /// <summary>
    /// These views of Item are null when the slot is empty or holds another kind, so callers can
    /// test the kind and get the data in one step.
    /// </summary>
    public DiceSavedData? myDiceData => Item as DiceSavedData;
    public ComboSavedData? myComboData => Item as ComboSavedData;
    public StoneSavedData? myStoneData => Item as StoneSavedData;
    public AutomatorSavedData? myAutomatorData => Item as AutomatorSavedData;
    public RelicSavedData? myRelicData => Item as RelicSavedData;
    /// <summary>
    /// Empty when the slot holds no orb.
    /// </summary>
    public string myOrbName => (Item as OrbInfo)?.functionName ?? "";

    /// <summary>Makes this the widget of a slot, and shows it.</summary>
    public void Bind(IItem? item, ItemType itemType, ItemHome itemHome, int slotIndex)
    {
        // An empty slot has no rarity of its own and counts as Normal.
        TakeInfo(itemType, itemHome, item?.Rarity ?? Rarity.Normal, slotIndex);
        (Item, isEmptyMapSlot) = (item, false);
        UpdateSlotData();
    }

    /// <summary>
    /// Only sets the fields; the slot is not redrawn until UpdateSlotData runs.
    /// </summary>
    public void TakeInfo(ItemType itemType, ItemHome itemHome, Rarity itemRarity, int slotIndex) =>
        (SlotItemType, SlotItemHome, ItemRarity, SlotIndex) = (itemType, itemHome, itemRarity, slotIndex);

    public void TakeDiceInfo(DiceSavedData? diceData, ItemType itemType, ItemHome itemHome, int slotIndex) =>
        Bind(diceData, itemType, itemHome, slotIndex);

    public void TakeComboInfo(ComboSavedData? comboData, ItemType itemType, ItemHome itemHome, int slotIndex) =>
        Bind(comboData, itemType, itemHome, slotIndex);

    public void TakeStoneInfo(StoneSavedData? stoneData, ItemType itemType, ItemHome itemHome, int slotIndex) =>
        Bind(stoneData, itemType, itemHome, slotIndex);

    public void TakeAutomatorInfo(AutomatorSavedData? automatorData, ItemType itemType, ItemHome itemHome, int slotIndex) =>
        Bind(automatorData, itemType, itemHome, slotIndex);

    public void TakeRelicInfo(RelicSavedData? relicData, ItemType itemType, ItemHome itemHome, int slotIndex) =>
        Bind(relicData, itemType, itemHome, slotIndex);

    /// <summary>
    /// Orbs come by name, so the name is first turned into the OrbInfo that the slot holds.
    /// </summary>
    public void TakeOrbInfo(string orbName, ItemType itemType, ItemHome itemHome, int slotIndex) =>
        Bind(OrbInfo.Named(orbName), itemType, itemHome, slotIndex);

    public void TakeEmptyMapSlotInfo(int slotIndex) => BindEmpty(ItemHome.Map, slotIndex);

    public void TakeEmptyMapRewardSlotInfo(int slotIndex) => BindEmpty(ItemHome.MapReward, slotIndex);

    /// <summary>
    /// Keeps the slot's former item type. The isEmptyMapSlot flag shuts out hover and clicks until
    /// the next Bind clears it.
    /// </summary>
    private void BindEmpty(ItemHome home, int slotIndex)
    {
        TakeInfo(SlotItemType, home, Rarity.Normal, slotIndex);
        (Item, isEmptyMapSlot) = (null, true);
        UpdateSlotData();
    }
}
