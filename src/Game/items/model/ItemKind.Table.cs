/*
 * Builds the six item kinds, which tell the shared inventory and equipment code where a kind's
 * records lie and which managers serve it. The lambdas fetch the save record and the managers on
 * each call, so the table needs neither when it is built and follows a save that is replaced.
 * Shelf sizes are read just once, while it is built.
 */
namespace Pipstorm.Game;

public sealed partial class ItemKind
{
    /// <summary>
    /// DiceInventoryManager.Refill reads the same stat as ExtraSlots: at 2 with one die kept, it
    /// asks for plain dice for slots 1 and 2.
    /// </summary>
    public static readonly ItemKind Dice = new(ItemType.Dice, UnlockableSystems.DiceSystem)
    {
        Inventory = ItemShelf.Of(DatabaseManager.NumberOfItems_DiceInventory, save => save.DiceInventory),
        Equipped = ItemShelf.Of(DatabaseManager.MaxNumberOfEquippedDice, save => save.EquippedDice),
        OpenSlots = save => save.DiceSlotAndIsUnlocked,
        ExtraSlots = stats => stats.DiceEquipmentUnlockedSlots,
        FindManager = () => DiceInventoryManager.instance,
        FindRow = () => DiceFunctionManager.instance,
    };

    /// <summary>
    /// Equipped, OpenSlots, ExtraSlots and FindRow belong together: the row code uses them without
    /// checking that they were set.
    /// </summary>
    public static readonly ItemKind Combo = new(ItemType.Combo, UnlockableSystems.ComboSystem)
    {
        Inventory = ItemShelf.Of(DatabaseManager.NumberOfItems_ComboInventory, save => save.ComboInventory),
        Equipped = ItemShelf.Of(DatabaseManager.MaxNumberOfEquippedCombos, save => save.EquippedCombos),
        OpenSlots = save => save.ComboSlotAndIsUnlocked,
        ExtraSlots = stats => stats.ComboEquipmentUnlockedSlots,
        FindManager = () => ComboInventoryManager.instance,
        FindRow = () => ComboFunctionManager.instance,
    };

    /// <summary>
    /// The row of stones is SlotsFunctionManager, which breaks the naming pattern of the other
    /// kinds.
    /// </summary>
    public static readonly ItemKind Stone = new(ItemType.Stone, UnlockableSystems.StoneSystem)
    {
        Inventory = ItemShelf.Of(DatabaseManager.NumberOfItems_StoneInventory, save => save.StoneInventory),
        Equipped = ItemShelf.Of(DatabaseManager.MaxNumberOfEquippedStones, save => save.EquippedStones),
        OpenSlots = save => save.StoneSlotAndIsUnlocked,
        ExtraSlots = stats => stats.StoneEquipmentUnlockedSlots,
        FindManager = () => StoneInventoryManager.instance,
        FindRow = () => SlotsFunctionManager.instance,
    };

    /// <summary>
    /// Without a row, ItemAt gives null for an equipped slot, but IsOpen and FirstFreeSlot would
    /// throw for one.
    /// </summary>
    public static readonly ItemKind Orb = new(ItemType.Orb, UnlockableSystems.OrbSystem)
    {
        Inventory = ItemShelf.OfOrbs(),
        FindManager = () => OrbInventoryManager.instance,
    };

    /// <summary>
    /// The size of the equipped shelf caps its stat: with 4 slots, a stat of 10 opens slots 0 to 3.
    /// </summary>
    public static readonly ItemKind Automator = new(ItemType.Automator, UnlockableSystems.AutomatorSystem)
    {
        Inventory = ItemShelf.Of(DatabaseManager.NumberOfItems_AutomatorInventory, save => save.AutomatorInventory),
        Equipped = ItemShelf.Of(DatabaseManager.MaxNumberOfEquippedAutomators, save => save.EquippedAutomators),
        OpenSlots = save => save.AutomatorSlotAndIsUnlocked,
        ExtraSlots = stats => stats.AutomatorEquipmentUnlockedSlots,
        FindManager = () => AutomatorInventoryManager.instance,
        FindRow = () => AutomatorFunctionManager.instance,
    };

    public static readonly ItemKind Relic = new(ItemType.Relic, UnlockableSystems.RelicSystem)
    {
        Inventory = ItemShelf.Of(DatabaseManager.NumberOfItems_RelicInventory, save => save.RelicInventory),
        FindManager = () => RelicInventoryManager.instance,
    };

    /// <summary>
    /// The position is the tab number, so Dice is 0 and Relic 5. It must stay below the kinds,
    /// since static fields are filled in the order written.
    /// </summary>
    private static readonly ItemKind[] InTabOrder = [Dice, Stone, Combo, Automator, Orb, Relic];
    /// <summary>
    /// Of uses the type's number as an index here, so the ItemType values must run from 0 without
    /// gaps, with one kind for each.
    /// </summary>
    private static readonly ItemKind[] InTypeOrder = [.. InTabOrder.OrderBy(kind => kind.Type)];

    /// <summary>In the order of their tabs.</summary>
    public static IReadOnlyList<ItemKind> All => InTabOrder;
}
