/*
 * Stores, removes and sells the items of one kind, and keeps the slot widgets in step with the
 * save record. Additions end in Store, while sales and resets end in Remove; both write the shelf,
 * call a hook for the subclass and then refresh the widget. Page must be set before OnAwake, which
 * makes the widgets, and slots can be refreshed only after that.
 */
namespace Pipstorm.Game;

/// <summary>The rules that all six inventories share. The items live in the save record; this holds only their widgets.</summary>
public abstract class InventoryManager<TSelf, TItem>(ItemKind kind) : Manager<TSelf>, IInventory
    where TSelf : InventoryManager<TSelf, TItem>
    where TItem : class, IItem
{
    public ItemKind Kind => kind;

    /// <summary>The page of the inventory area on which the slots are made.</summary>
    public InventoryPage Page { get; set; } = null!;

    public IReadOnlyList<ItemSlotSelfer> InventorySlots { get; private set; } = [];
    public IReadOnlyList<ItemSlotSelfer> EquppiedSlots { get; private set; } = [];

    protected static playerData Save => playerData.instance;
    protected static PlayerStatsData Stats => Save.stats;

    protected virtual string NoSlotMessage => ItemNotices.NoEmptySlot;

    public void CreateAllInventorySlots() => InventorySlots = Page.MakeSlots(ItemHome.Inventory);

    public int GetNextEmptySlotInInventory() => kind.FirstFreeSlot(ItemHome.Inventory);

    public virtual bool AddCompleteItemToInventory(TItem item) => Store(item, marksTab: true);

    /// <summary>
    /// Goes through the virtual method, so a subclass's own rules for adding apply here too. An
    /// item of another kind fails the cast and throws.
    /// </summary>
    bool IInventory.Add(IItem item) => AddCompleteItemToInventory((TItem)item);

    public IItem? Remove(int slotIndex)
    {
        if (kind.Inventory[slotIndex] is not TItem item)
            return null;
        kind.Inventory[slotIndex] = null;
        // The slot is already empty here, so a hook that counts the inventory no longer finds this
        // item.
        OnRemoved(item);
        UpdateSlotData(ItemHome.Inventory, slotIndex);
        return item;
    }

    public bool Sell(int slotIndex)
    {
        if (!Cash(slotIndex))
            return false;
        ItemNotices.Sold();
        return true;
    }

    public virtual void SellAll()
    {
        var hasSold = false;
        // Covers the whole shelf, not just the usable slots. The sound waits until after the loop,
        // so selling 30 items plays it once.
        for (var slot = 0; slot < kind.Inventory.Size; slot++)
            hasSold |= Cash(slot);
        if (!hasSold)
            return;
        ItemNotices.Sold();
        ItemNotices.InventoryChanged();
    }

    public void UpdateSlotData(ItemHome itemHome, int slotIndex)
    {
        (itemHome == ItemHome.Equipped ? EquppiedSlots : InventorySlots)[slotIndex].UpdateSlotData();
        ItemNotices.InventoryChanged();
    }

    public virtual void UnlockNewRow()
    {
        // Whether a slot is usable is worked out from the player's stat on each request, so there
        // is no flag to change, only widgets to refresh.
        foreach (var slot in InventorySlots)
            slot.UpdateSlotData();
    }

    public virtual void DoReset() => Clear();

    protected override void OnAwake()
    {
        EquppiedSlots = Page.MakeSlots(ItemHome.Equipped);
        CreateAllInventorySlots();
    }

    /// <summary>Makes an item only if there is room for it, so that no one-time flag is spent in vain.</summary>
    protected bool AddNew(Func<TItem> make)
    {
        // The item is made after this check, because making it can roll chances or use up flags. A
        // full inventory logs a message here, whereas Store just returns false.
        if (GetNextEmptySlotInInventory() >= 0)
            return Store(make(), marksTab: true);
        Log.Info(NoSlotMessage);
        return false;
    }

    protected bool Store(TItem item, bool marksTab)
    {
        var slot = GetNextEmptySlotInInventory();
        if (slot < 0)
            return false;
        if (marksTab)
            InventoryTabsManager.instance?.ApplyNotification(kind.Tab);
        kind.Inventory[slot] = item;
        // Runs before the refresh, so the widget is updated after whatever the hook changes on the
        // item.
        OnStored(item);
        UpdateSlotData(ItemHome.Inventory, slot);
        return true;
    }

    protected void Clear()
    {
        // Remove is used for each slot so that the hooks and widgets follow; nothing is paid.
        for (var slot = 0; slot < kind.Inventory.Size; slot++)
            Remove(slot);
    }

    /// <summary>A new item has been put into a usable slot.</summary>
    protected virtual void OnStored(TItem item) { }

    protected virtual void OnRemoved(TItem item) { }

    private bool Cash(int slot)
    {
        // Price is a struct, so only an empty slot fails this match; an item with a price of 0 is
        // still sold and removed.
        if (kind.Inventory[slot]?.Price is not { } price)
            return false;
        ItemSlotSelfer.SellItem(price.Gold, price.BiomeCurrency, price.BiomeAmount);
        Remove(slot);
        return true;
    }
}
