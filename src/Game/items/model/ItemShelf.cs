namespace Pipstorm.Game;

/// <summary>One slot map of the save record, seen as items. Writing to it refreshes nothing: that is the managers' job.</summary>
public sealed class ItemShelf(int size, Func<int, IItem?> read, Action<int, IItem?> write)
{
    public int Size => size;

    public int Count => Items.Count();

    /// <summary>What it holds, in slot order.</summary>
    public IEnumerable<IItem> Items => Enumerable.Range(0, size).Select(read).OfType<IItem>();

    public IItem? this[int slot]
    {
        get => read(slot);
        internal set => write(slot, value);
    }

    internal static ItemShelf Of<T>(int size, Func<playerData, IDictionary<int, T?>> map) where T : class, IItem =>
        new(size, slot => map(playerData.instance)[slot], (slot, item) => map(playerData.instance)[slot] = (T?)item);

    internal static ItemShelf OfOrbs() => new(
        DatabaseManager.NumberOfItems_OrbInventory,
        slot => OrbInfo.Named(playerData.instance.OrbInventory_SlotToName[slot]),
        (slot, item) => playerData.instance.OrbInventory_SlotToName[slot] = ((OrbInfo?)item)?.functionName ?? "");
}
