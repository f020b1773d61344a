namespace Pipstorm.Game;

/// <summary>Carries an orb from its slot to the item that it changes. The orb lies in its slot until it is used up.</summary>
public sealed partial class OrbUsageManager : Manager<OrbUsageManager>, ITickable
{
    public required OrbCursor MouseFollowImage { get; init; }
    public OrbInfo? CurrentOrbInfo { get; private set; }
    public int CurrentOrbSlotIndex { get; private set; } = -1;
    public string CurrentOrbToUse => CurrentOrbInfo?.functionName ?? "";
    public bool IsUsingOrb => CurrentOrbInfo != null;

    private static playerData Save => playerData.instance;

    public static bool HasEmptyInventorySlot(ItemType itemType) =>
        Enum.IsDefined(itemType) && ItemKind.Of(itemType).Manager.GetNextEmptySlotInInventory() >= 0;

    public void RightClickedAnOrb(string orbName, int slotIndex)
    {
        var orb = DatabaseManager.OrbDict[orbName];
        (CurrentOrbInfo, CurrentOrbSlotIndex) = (orb, slotIndex);
        if (!orb.isRequiresTargetItem)
            UseOrbWithoutTarget();
        else if (!FunctionsNeeded.IsPhone)
            MouseFollowImage.Show(orb);
    }

    public void StopUsingOrb()
    {
        (CurrentOrbInfo, CurrentOrbSlotIndex) = (null, -1);
        MouseFollowImage.Active = false;
    }

    /// <summary>An orb in hand can still be sold, sent to a map or lost in a rebirth.</summary>
    public void StopIfOrbIsGone()
    {
        if (IsUsingOrb && ItemKind.Orb.Inventory[CurrentOrbSlotIndex] != CurrentOrbInfo)
            StopUsingOrb();
    }

    public void UseOrbOnItem(ItemSlotSelfer clickedItem) => Use(orb => TryOn(clickedItem, orb));

    public void UseOrbWithoutTarget() => Use(ApplyUntargetedEffect);

    public void Tick()
    {
        StopIfOrbIsGone();
        if (!IsUsingOrb || FunctionsNeeded.IsPhone)
            return;

        MouseFollowImage.FollowMouse();
        if (FunctionsNeeded.WidgetsJustPressed() is not { } pressed)
            return;

        // All is judged where the press was: the pointer may have left the tooltip within the same frame.
        if (pressed.OfType<ItemSlotSelfer>().FirstOrDefault() is { } slot)
            UseOrbOnItem(slot);
        else if (!pressed.OfType<InventoryTab>().Any()
            && !ItemTooltipManager.instance.Covers(FunctionsNeeded.PressPoint()))
            StopUsingOrb();
    }

    private static bool Refuse(ErrorMessages reason)
    {
        ErrorMessagesManager.instance.ShowErrorMessage(reason);
        return false;
    }

    /// <summary>Ends the use whatever comes of it. Only an effect that did something costs the orb.</summary>
    private void Use(Func<OrbInfo, bool> effect)
    {
        StopIfOrbIsGone();

        // A forced rebirth takes the orb out of the hand while its effect runs.
        if (CurrentOrbInfo is { } orb && effect(orb) && IsUsingOrb
            && !Save.stats.ChanceToNotConsumeOrb.Happens())
            OrbInventoryManager.instance.ConsumeOrb(CurrentOrbSlotIndex);
        StopUsingOrb();
    }

    private bool TryOn(ItemSlotSelfer slot, OrbInfo orb)
    {
        if (!slot.TakesActions)
            return false;
        if (!orb.ItemTypesThatCanBeUsedOn.Contains(slot.SlotItemType))
            return Refuse(ErrorMessages.CannotUseOrbOnThisItem);
        if (slot.Item == null)
            return false;
        // An automator that runs stays where it is, so that it cannot dodge its own rebirth; that needs no room.
        if (slot.SlotItemHome != ItemHome.Equipped || orb.functionName == ForceActivateAutomator)
            return ApplyTo(slot, orb);
        if (!HasEmptyInventorySlot(slot.SlotItemType))
            return Refuse(ErrorMessages.NoSpaceInInventory);
        return slot.Kind.Row is { } row ? ApplyOutOfUse(slot, row, orb) : Refuse(ErrorMessages.OrbWhileEquipped);
    }

    /// <summary>The item is changed in the inventory, so that what it gave is taken back and then given anew.</summary>
    private bool ApplyOutOfUse(ItemSlotSelfer slot, IEquipmentRow row, OrbInfo orb)
    {
        var inventory = slot.Kind.Manager;
        var bench = inventory.InventorySlots[inventory.GetNextEmptySlotInInventory()];
        row.Unequip(slot.SlotIndex);
        var isChanged = ApplyTo(bench, orb);
        row.Equip(bench.Item!, bench.SlotIndex);
        return isChanged;
    }

    private bool ApplyTo(ItemSlotSelfer slot, OrbInfo orb)
    {
        var isChanged = ApplyTargetedEffect(slot, orb);
        slot.UpdateSlotData();
        ItemNotices.InventoryChanged();
        return isChanged;
    }
}
