/*
 * Strings clicks into six errands, one of which RunErrand draws by weight. Item errands go through
 * SlotOf, which opens the right tab and looks for a slot, and then Handle, which clicks it. A
 * control that is not found travels on as null and its click is dropped, so an errand may stop
 * half way and leave its panels open for the next gesture.
 */
namespace Pipstorm.Playtest;

// Runs of clicks that pure chance would hardly ever string together. They check nothing on the way: whatever lies over a
// control gets its click.
public sealed partial class Monkey
{
    private static ItemTooltipPanel ItemTooltip => ItemTooltipManager.instance.Panel;

    private static IReadOnlyList<Button> Powers => PowerManager.instance.BuyButtons;

    private void RunErrand()
    {
        // The bounds are cumulative: Equip gets 55 to 69, which is 15 in 100.
        Action errand = random.Next(100) switch
        {
            < 35 => BuyPowers,
            < 55 => () => Handle(SlotOf(AnyKind(), _ => true), sells: Chance(0.3)),
            < 70 => Equip,
            < 82 => UseOrb,
            < 92 => BuyNodes,
            _ => PlayMap,
        };
        errand();
    }

    private ItemKind AnyKind() => OneOf([.. ItemKind.All]);

    private void BuyPowers()
    {
        ShowRightPanel(isTop: true);
        var feature = FeaturesManager.instance.FeatureButton;
        var button = OneOf(feature, Powers[PowerManager.DicePowerIndex], OneOf([.. Powers]));
        // Click drops the keys on a phone, so up to 19 taps there make up for the 3 at most
        // elsewhere.
        Click(button, times: random.Next(1, IsPhone ? 20 : 4), keys: Chance(0.7) ? [Key.LeftAlt] : []);
    }

    private void ShowRightPanel(bool isTop)
    {
        var layout = DesktopManager.instance;
        if (!layout.isSmall || (isTop ? layout.isRightUI_Top_Shown : layout.isRightUI_Bot_Shown))
            return;
        Click(layout.RightButtons[isTop ? 0 : 1]);
        // Click aims at where a control is at that moment, so the panel first gets time to move.
        game.Run(0.15);
    }

    /// <summary>Opens the kind's tab and finds an item there.</summary>
    private ItemSlotSelfer? SlotOf(ItemKind kind, Predicate<ItemSlotSelfer> isWanted)
    {
        // The panel and the tab must come first, since Find returns only what can be reached now.
        // It tries a limited number of matches, so null does not prove that there is none.
        ShowRightPanel(isTop: false);
        Click(InventoryTabsManager.instance.TabButtons[kind.Tab]);
        return controls.Find<ItemSlotSelfer>(slot => slot.Item?.Kind == kind.Type && isWanted(slot));
    }

    private ItemSlotSelfer? SpareOf(ItemKind kind) => SlotOf(kind, slot => slot.SlotItemHome == ItemHome.Inventory);

    /// <summary>Equips, unequips, sends to or from a map, takes up an orb, or sells.</summary>
    private void Handle(ItemSlotSelfer? slot, bool sells = false)
    {
        if (slot == null)
            return;
        // On a phone this arrives as a plain tap, and the deed itself takes the tooltip's button
        // below.
        Click(slot, sells ? MouseButton.Left : MouseButton.Right, keys: sells ? [Key.LeftControl, Key.LeftShift] : []);
        if (IsPhone)
            ClickSoon(sells ? ItemTooltip.SellButton : ItemTooltip.ActionButton);
    }

    private void Equip() =>
        Handle(SpareOf(ItemKind.Dice.Row!.GetNextEmptySlot() >= 0 && Chance(0.7) ? ItemKind.Dice : AnyKind()));

    private void UseOrb()
    {
        Handle(SpareOf(ItemKind.Orb));
        // An orb taken up by an earlier gesture serves as well, even if no spare one was found
        // just now.
        if (OrbUsageManager.instance.CurrentOrbInfo is not { } orb)
            return;
        Click(SlotOf(ItemKind.Of(OneOf([.. orb.ItemTypesThatCanBeUsedOn])), _ => true));
        if (IsPhone)
            ClickSoon(Chance(0.1) ? ItemTooltip.CancelButton : ItemTooltip.ActionButton);
    }

    private void BuyNodes()
    {
        var rebirth = ResetManager.instance;
        if (!rebirth.isRebirthMenuShown)
            Click(rebirth.RebirthMenuButton);
        game.Run(0.15);
        // Searched afresh each time, as a purchase changes what is accessible and affordable.
        for (int left = random.Next(10); left > 0 && controls.Find<TreeNode>(CanBuy) is { } node; left--)
            ClickAnyhow(node);
        if (Chance(0.7))
            Click(rebirth.RebirthMenuButton);

        static bool CanBuy(TreeNode node) => node.TreeState.IsNodeAccessible(node.NodeInfo)
            && node.TreeState.CalculateMaxAffordableLevels(node.NodeInfo, 1) > 0;
    }

    /// <summary>Takes the last map's rewards, or else sacrifices, creates and enters, as far as it gets.</summary>
    private void PlayMap()
    {
        var (panel, save) = (MapUIManager.instance, playerData.instance);
        if (!save.UnlockedSystems[UnlockableSystems.MapSystem])
            return;
        // If neither panel opens, the conditions below all fail and the errand ends.
        if (!panel.isMapUpgradePanelShown && !panel.isMapRewardsPanelShown)
        {
            ShowRightPanel(isTop: true);
            ClickSoon(Powers[PowerManager.mapPowerIndex]);
        }
        if (panel.isMapRewardsPanelShown)
            TakeRewards();
        // Fuller inventories give more often, but not always: 40 × 0.2 loses to 10 × 0.9. Relics
        // weigh 0, so they go only when nothing else is left.
        for (int left = random.Next(40); left > 0 && NeedsSacrifices(); left--)
            Handle(SpareOf(ItemKind.All.MaxBy(kind => kind == ItemKind.Relic ? 0 : kind.Inventory.Count * random.NextDouble())!));
        for (int left = random.Next(4); left > 0 && panel.isMapUpgradePanelShown; left--)
            ClickSoon(panel.CreateMapButton);

        bool NeedsSacrifices() => panel.isMapUpgradePanelShown && !MapCalculation.HasMinimumSacrificeItems();
    }

    private void TakeRewards()
    {
        var panel = MapUIManager.instance;
        // The list is copied first, because the sales below run the game while the loop is under
        // way.
        foreach (var item in playerData.instance.PendingMapRewards.Select(reward => reward.Item).OfType<IItem>().ToList())
        {
            // Sells at most one item of the reward's own kind for each reward, and only while room
            // is lacking.
            if (!panel.HasRoomForRewards())
                Handle(SpareOf(ItemKind.Of(item.Kind)), sells: true);
        }
        ClickSoon(panel.TakeRewardsButton);
    }
}
