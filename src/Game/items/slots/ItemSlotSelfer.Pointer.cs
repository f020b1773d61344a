/*
 * Handles the pointer and the phone's action button on a slot. Hovering shows the glow and the
 * tooltip, a right click or the phone's button acts on the item, and a click with Ctrl and Shift
 * held tries to sell it. TakesActions guards the clicks and TakesHover the glow, so a map reward
 * can be looked at but not used. Orbs in hand are applied through OrbUsageManager.
 */
namespace Pipstorm.Game;

public sealed partial class ItemSlotSelfer
{
    /// <summary>Whether clicks, orbs and the phone's buttons reach the slot.</summary>
    public bool TakesActions => TakesHover && SlotItemHome != ItemHome.MapReward;

    private bool TakesHover => !isLocked && !isEmptyMapSlot;

    private bool IsTargetOfOrbInHand =>
        OrbUsageManager.instance is { CurrentOrbInfo: { } orb } && orb.ItemTypesThatCanBeUsedOn.Contains(SlotItemType);

    /// <summary>
    /// While the map is open, a right click in the inventory sends the item there instead of
    /// equipping or using it.
    /// </summary>
    private bool SendsToMap => SlotItemHome == ItemHome.Inventory && MapManager.instance.IsMapUIOpen;

    public void OnRightClick()
    {
        // Comes before the other cases, so that with the map open even an orb is sent rather than
        // taken in hand.
        if (SendsToMap || SlotItemHome == ItemHome.Map)
        {
            TradeWithMap();
        }
        else if (Item is OrbInfo)
        {
            OrbUsageManager.instance.RightClickedAnOrb(myOrbName, SlotIndex);
        }
        else if (Item is IEquipment)
        {
            // The index counts within the slot's own home: a place in the equipment row for
            // Unequip, one in the inventory for Equip.
            if (SlotItemHome == ItemHome.Equipped)
                Kind.Row!.Unequip(SlotIndex);
            else
                Kind.Row!.Equip(Item, SlotIndex);
            FXManager.instance.PlayGeneralSound(GeneralSounds.EquipItem);
        }
    }

    /// <summary>The text key of the phone's action button; none when there is nothing to do.</summary>
    public string? GetMobileActionLabelKey() => this switch
    {
        { TakesActions: false } => null,
        { IsTargetOfOrbInHand: true } => "Apply_Text",
        { SlotItemHome: ItemHome.Map } => "SendFromMap_Text",
        { SlotItemType: ItemType.Relic } => null,
        { SendsToMap: true } => "SendToMap_Text",
        { SlotItemType: ItemType.Orb } => "Use_Text",
        { SlotItemHome: ItemHome.Equipped } => "Unequip_Text",
        _ => "Equip_Text",
    };

    public void MobileActionButtonClick()
    {
        if (!TakesActions)
            return;
        // Read before the action, because using the orb empties the hand and IsTargetOfOrbInHand
        // would then be false.
        var endsTooltip = IsTargetOfOrbInHand || SlotItemType == ItemType.Orb;
        // An orb in hand goes before the slot's usual action, in the same order as the button's
        // label.
        if (IsTargetOfOrbInHand)
            OrbUsageManager.instance.UseOrbOnItem(this);
        else
            OnRightClick();
        ItemTooltipManager.instance.PlayBounceAnimation();
        if (endsTooltip)
            HideTooltip();
        else
            ShowTooltip(isAnimated: false);
    }

    private static void HideTooltip() => ItemTooltipManager.instance.HideTooltip();

    private void OnPointerEnter(bool isAnimated)
    {
        // The glow also records that the pointer was taken in, which OnPointerExit relies on.
        hoverGlow.Active = TakesHover;
        if (TakesHover)
            ShowTooltip(isAnimated);
    }

    // Asks whether the pointer was taken in, not whether it would be now: a slot can lock or empty under it.
    private void OnPointerExit()
    {
        // On a phone the tooltip stays when the pointer leaves, so its action button can still be
        // reached.
        if (hoverGlow.Active && !FunctionsNeeded.IsPhone)
            HideTooltip();
        hoverGlow.Active = false;
    }

    private void OnPointerClick(PointerEvent pointer)
    {
        if (!TakesActions)
            return;
        var isSelling = pointer.Button != MouseButton.Middle
            && FunctionsNeeded.SafeGetKey(Key.LeftControl) && FunctionsNeeded.SafeGetKey(Key.LeftShift);
        // If nothing was sold, the click goes on as an ordinary one.
        if (isSelling && TrySell())
            return;
        // A left click only shows the tooltip here; OrbUsageManager.Tick applies the orb in hand
        // on a press.
        if (pointer.Button == MouseButton.Right)
            OnRightClick();
        ItemTooltipManager.instance.PlayBounceAnimation();
        ShowTooltip(isAnimated: false);
    }

    internal void ShowTooltip(bool isAnimated)
    {
        if (Item == null)
        {
            HideTooltip();
            return;
        }
        // Showing the tooltip counts as having seen the item, so its mark and the frame go out
        // together.
        Item.IsNew = NewItemFrame.Active = false;
        ItemTooltipManager.instance.ShowTooltip(Position, WorldBounds.Width / 2, Item.GetTooltipData(), isAnimated, this);
    }

    private void TradeWithMap()
    {
        var maps = MapManager.instance;
        // SlotIndex is a place in the inventory on the way to the map, and a place on the map on
        // the way back. The map is refreshed only if the item moved.
        if (SendsToMap ? maps.SendItemToMap(SlotItemType, SlotIndex) : maps.SendItemFromMapToInventory(SlotIndex))
            MapUIManager.instance.RefreshMapState();
    }
}
