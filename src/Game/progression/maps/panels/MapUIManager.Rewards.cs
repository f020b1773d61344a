/*
 * Shows the rewards of a completed map and hands them to the player. FinishMap stores them in
 * Save.PendingMapRewards, fills the panel through ManageRewardsUI and then opens it. They stay in
 * the save until ClickedOnTakeRewards gives them out, which needs room for all the items at once.
 * UpdateTakeRewardsButton uses the same check for room, so the button agrees with what a click
 * would do.
 */
namespace Pipstorm.Game;

public sealed partial class MapUIManager
{
    public required SidePanel MapRewardsPanel { get; init; }
    public required IReadOnlyList<ItemSlotSelfer> rewardItemSlots { get; init; }
    public required Label RewardsCurrencyAndStatsText { get; init; }
    public required LipButton TakeRewardsButton { get; init; }

    public bool isMapRewardsPanelShown => MapRewardsPanel.IsShown;

    public void ShowHideMapRewardsPanel()
    {
        // Only opening closes the other panels; this is read before Toggle changes it.
        if (!isMapRewardsPanelShown)
        {
            CloseCreationPanel();
            ResetManager.instance.ForceHideRebirthMenu();
        }
        MapRewardsPanel.Toggle();
        UpdateTakeRewardsButton();
        ManageAllButtons();
    }

    public void ManageRewardsUI(List<MapRewardSavedData> rewards)
    {
        // Only rewards that hold an item get a slot, packed from the first without gaps.
        var items = ItemsOf(rewards).ToList();
        foreach (var (index, slot) in rewardItemSlots.Index())
        {
            if (index < items.Count)
                slot.Bind(items[index], items[index].Kind, ItemHome.MapReward, index);
            else
                slot.TakeEmptyMapRewardSlotInfo(index);
        }
        RewardsCurrencyAndStatsText.Text = MapTexts.Totals(rewards);
        UpdateTakeRewardsButton();
    }

    public void UpdateTakeRewardsButton()
    {
        TakeRewardsButton.Interactable = false;
        if (Save.PendingMapRewards.Count == 0)
            return;
        bool hasRoom = HasRoomForRewards();
        TakeRewardsButton.Caption.Text = Ui.Translated(hasRoom ? "TakeRewards_Text" : "NoEnoughSpace_Text");
        TakeRewardsButton.Offer(TakeRewardsButton.Caption, hasRoom);
    }

    /// <summary>
    /// Counts needed and free slots for each kind apart: two items of a kind need two empty usable
    /// slots in that kind's inventory, and room in another does not help. Without items it is true.
    /// </summary>
    public bool HasRoomForRewards() => ItemsOf(Save.PendingMapRewards)
        .CountBy(item => ItemKind.Of(item.Kind))
        .All(need => need.Value <= Enumerable.Range(0, need.Key.UsableSlots).Count(slot => need.Key.Inventory[slot] == null));

    /// <summary>Takes all of them, or none while an item would find no room.</summary>
    public void ClickedOnTakeRewards()
    {
        if (Save.PendingMapRewards is not { Count: > 0 } rewards || !HasRoomForRewards())
            return;
        // Puts a new list in the save instead of clearing the old one, which rewards still refers
        // to and which is given out next.
        Save.PendingMapRewards = [];
        rewards.ForEach(Give);
        ManageRewardsUI([]);
        FXManager.instance.PlayGeneralSound(GeneralSounds.card_activation);
        ClosePanels();
    }

    private static IEnumerable<IItem> ItemsOf(List<MapRewardSavedData> rewards) =>
        rewards.Select(reward => reward.Item).OfType<IItem>();

    /// <summary>
    /// A reward with neither an item nor a known stat, and which is not currency, gives nothing.
    /// </summary>
    private static void Give(MapRewardSavedData reward)
    {
        if (reward.rewardType == MapRewardType.Currency)
            PlayerManager.instance.ChangeCurrency(reward.currency, reward.currencyAmount);
        else if (reward.Item is { } item)
            ItemKind.Of(item.Kind).Manager.Add(item);
        else if (reward.rewardType == MapRewardType.Stat && Stats.StatsDict.ContainsKey(reward.statVariableName))
            Stats.ChangeAStat(reward.statVariableName, (StatsProperties)reward.statsProp, reward.statValue, IsAdd: true);
    }
}
