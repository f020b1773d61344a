/*
 * Keeps the tabs, the pages and the Sell All button in line with one index,
 * CurrentClickedTabIndex. A click on a tab stores the index, redraws the tabs, shows the matching
 * page and hides Sell All for relics. On awake the clicks are wired, and the dice tab opens if the
 * item system is unlocked.
 */
namespace Pipstorm.Game;

/// <summary>Switches the one inventory area between the six inventories, and owns the Sell All button.</summary>
public sealed class InventoryTabsManager : Manager<InventoryTabsManager>
{
    public required InventoryArea Area { get; init; }

    public int CurrentClickedTabIndex { get; private set; }

    public IReadOnlyList<InventoryTab> TabButtons => Area.Tabs;
    public Button SellAllButton => Area.SellAllButton;

    /// <summary>
    /// The tabs, the pages and ItemKind.All must share one order, because the same index is used
    /// for each.
    /// </summary>
    private ItemKind CurrentKind => ItemKind.All[CurrentClickedTabIndex];

    /// <summary>The first call also reveals the area.</summary>
    public void ClickedOnTab(int TabIndex)
    {
        TabButtons[TabIndex].Notification.Active = false;
        Area.Reveal();
        // Must be set before CheckAllTabs and CurrentKind read it.
        CurrentClickedTabIndex = TabIndex;
        CheckAllTabs();
        for (var tab = 0; tab < Area.Pages.Count; tab++)
            Area.Pages[tab].Active = tab == TabIndex;
        SellAllButton.Active = CurrentKind != ItemKind.Relic;
    }

    /// <summary>
    /// The current tab gets no dot, and a dot that is already lit stays lit until its tab is
    /// clicked.
    /// </summary>
    public void ApplyNotification(int TabIndex) => TabButtons[TabIndex].Notification.Active |= TabIndex != CurrentClickedTabIndex;

    public void CheckAllTabs()
    {
        for (var tab = 0; tab < TabButtons.Count; tab++)
        {
            // Comes first, because ShowAs reads the IsUnlocked that this call updates.
            CheckTab(tab);
            CheckIfTabIsClicked(tab);
        }
    }

    public void CheckTab(int TabIndex) => TabButtons[TabIndex].CheckUnlocked();

    public void CheckIfTabIsClicked(int TabIndex) => TabButtons[TabIndex].ShowAs(TabIndex == CurrentClickedTabIndex);

    public void SellAllClicked() => CurrentKind.Manager.SellAll();

    protected override void OnAwake()
    {
        foreach (var (index, tab) in TabButtons.Index())
            tab.OnClick = () => ClickedOnTab(index);
        SellAllButton.OnClick = SellAllClicked;
        CheckAllTabs();
        if (playerData.instance.UnlockedSystems[UnlockableSystems.ItemSystem])
            ClickedOnTab(ItemKind.Dice.Tab);
    }
}
