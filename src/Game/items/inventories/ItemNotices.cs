namespace Pipstorm.Game;

/// <summary>How the rest of the game hears of what happens to items.</summary>
internal static class ItemNotices
{
    public const string NoEmptySlot = "No empty slot found";

    public static void Dropped(Rarity rarity)
    {
        MinimalModeManager.instance.DroppedItem(rarity);
        FXManager.instance.PlayGeneralSound(GeneralSounds.DropItem);
    }

    public static void Sold() => FXManager.instance.PlayGeneralSound(GeneralSounds.DestroyItem);

    public static void InventoryChanged()
    {
        MapUIManager.instance?.OnInventoryChanged?.Invoke();
    }
}
