namespace Pipstorm.Game;

/// <summary>One of the six kinds of item: where its records lie, what unlocks it and who looks after it.</summary>
public sealed partial class ItemKind
{
    private ItemKind(ItemType type, UnlockableSystems system) => (Type, System) = (type, system);

    public ItemType Type { get; }
    public UnlockableSystems System { get; }
    public required ItemShelf Inventory { get; init; }

    /// <summary>None for orbs and relics.</summary>
    public ItemShelf? Equipped { get; private init; }

    /// <summary>Null until the start-up has reached it.</summary>
    public IInventory Manager => FindManager()!;

    /// <summary>None for orbs and relics.</summary>
    public IEquipmentRow? Row => FindRow();

    public int Tab => Array.IndexOf(InTabOrder, this);

    /// <summary>How many inventory slots, from the first on, take new items.</summary>
    public int UsableSlots => Math.Min(playerData.instance.stats.NumberOfUnlockedInventorySlots.Total.RealValue, Inventory.Size);

    /// <summary>The stat that opens equipment slots beyond the first.</summary>
    internal Func<PlayerStatsData, StatsInt> ExtraSlots { get; private init; } = null!;

    internal Func<playerData, IntBool> OpenSlots { get; private init; } = null!;

    private Func<IInventory?> FindManager { get; init; } = () => null;
    private Func<IEquipmentRow?> FindRow { get; init; } = () => null;

    public static ItemKind Of(ItemType type) => InTypeOrder[(int)type];

    public IItem? ItemAt(ItemHome home, int slot) => home switch
    {
        ItemHome.Equipped => Equipped?[slot],
        ItemHome.Map => playerData.instance.MapSacrificeSlots[slot]?.Item,
        _ => Inventory[slot],
    };

    public bool IsOpen(ItemHome home, int slot) => home switch
    {
        ItemHome.Equipped => OpenSlots(playerData.instance)[slot],
        ItemHome.Map => slot < playerData.instance.MapUnlockedSacrificeSlots,
        ItemHome.MapReward => true,
        _ => slot < UsableSlots,
    };

    /// <summary>The lowest open slot of the inventory or the equipment row that holds nothing, or -1.</summary>
    public int FirstFreeSlot(ItemHome home)
    {
        var shelf = home == ItemHome.Equipped ? Equipped! : Inventory;
        for (var slot = 0; slot < shelf.Size; slot++)
        {
            if (IsOpen(home, slot) && shelf[slot] == null)
                return slot;
        }
        return -1;
    }

    public override string ToString() => Type.ToString();
}
