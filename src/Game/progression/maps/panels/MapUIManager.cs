/*
 * Runs the map creation panel and decides which of the two map panels the shared button toggles.
 * OnAwake hooks up the currency, inventory and button events, gives each improvement a saved
 * level, and then draws both panels from the save. Redraws nest: RefreshAll updates what is
 * unlocked and calls ManageAllButtons, which redraws improvements and balance and ends in
 * RefreshMapState for the create button and the details box. Opening and closing go through the
 * same toggle methods, so callers that only want to close must check first whether the panel is
 * shown.
 */
namespace Pipstorm.Game;

/// <summary>The two map panels, which share one button: creation with its options and improvements, and the rewards.</summary>
public sealed partial class MapUIManager : Manager<MapUIManager>
{
    /// <summary>Raised by every inventory after a change.</summary>
    public Action? OnInventoryChanged { get; set; }

    public required SidePanel MapUpgradePanel { get; init; }
    public required IReadOnlyList<MapImprovementSelfer> ImprovementSelfers { get; init; }
    public required MapDetailsBox MapDetails { get; init; }
    public required Label BalanceText { get; init; }

    public bool isMapUpgradePanelShown => MapUpgradePanel.IsShown;

    private static playerData Save => playerData.instance;
    private static PlayerStatsData Stats => Save.stats;
    private static MapManager Maps => MapManager.instance;

    /// <summary>Pending rewards stand in the way of the next map.</summary>
    public void ShowHideMapPanel()
    {
        if (Save.PendingMapRewards.Count > 0)
            ShowHideMapRewardsPanel();
        else
            ShowHideMapUpgradePanel();
    }

    public void ShowHideMapUpgradePanel()
    {
        MapUpgradePanel.Toggle();
        // Read after the toggle, so the flag follows the panel's new state.
        Maps.IsMapUIOpen = isMapUpgradePanelShown;
        if (isMapUpgradePanelShown)
        {
            ResetManager.instance.ForceHideRebirthMenu();
            DesktopManager.instance.SlideRightUIAway();
            Maps.RefreshAllSacrificeSlots();
        }
        ManageAllButtons();
    }

    public void ManageAllButtons()
    {
        foreach (var improvement in ImprovementSelfers)
        {
            improvement.UpdateVisual();
            improvement.ManageButton();
        }
        BalanceText.Text = $"<sprite name=Map> {Save.PlayerMap.ToReadable()}";
        RefreshMapState();
    }

    public void RefreshAll()
    {
        RefreshAllImprovementVisibility();
        RefreshOptionVisibility();
        ManageAllButtons();
    }

    /// <summary>The first improvement opens with the first map, and each further one with a level of the one before.</summary>
    public void RefreshAllImprovementVisibility()
    {
        // With a map created and levels 2, 0, 0, the first two improvements are open and the third
        // stays shut.
        for (int i = 0; i < ImprovementSelfers.Count; i++)
            ImprovementSelfers[i].SetUnlocked(i == 0 ? Save.HasEverCreatedMap : ImprovementSelfers[i - 1].GetLevel() > 0);
    }

    /// <summary>After any change of the sacrifices, the options or the map.</summary>
    public void RefreshMapState()
    {
        UpdateCreateButtonText();
        UpdateMapDetailsTooltip();
    }

    public void UpdateMapDetailsTooltip()
    {
        // With both panels closed the work is skipped, so the toggle redraws after it has opened
        // the panel.
        if (!isMapUpgradePanelShown && !isMapRewardsPanelShown)
            return;
        // An active map takes precedence over one that is only created; a preview of the chosen
        // options appears only when there is neither and enough is sacrificed.
        if ((Save.CurrentActiveMap ?? Save.CurrentCreatedMap) is { } map)
            MapDetails.ApplyDetailsText(MapTexts.Details(map));
        else if (MapCalculation.HasMinimumSacrificeItems())
            MapDetails.ApplyDetailsText(MapTexts.Preview(ChosenOptionNames));
        else
            MapDetails.Active = false;
    }

    public void ResetMapUI()
    {
        ClearChosenOptions();
        ManageRewardsUI([]);
        ClosePanels();
        ManageAllButtons();
    }

    public void DesktopMode(bool isSmall)
    {
        ClosePanels();
        MapUpgradePanel.DesktopMode(isSmall);
    }

    protected override void OnAwake()
    {
        PlayerManager.instance.OnCurrencyChange[Currencies.Map] +=
            MapUpgradePanel.Add(new DeferredRedraw(ManageAllButtons)).Request;
        OnInventoryChanged += UpdateTakeRewardsButton;
        CreateMapButton.OnClick += ClickedOnCreateMapButton;
        TakeRewardsButton.OnClick += ClickedOnTakeRewards;
        foreach (var option in OptionSelfers)
            option.myButton.OnClick += () => ToggleOption(option);
        // TryAdd keeps levels already in the save and starts missing ones at 0. This comes before
        // RefreshAll, which asks for the levels.
        foreach (var improvement in ImprovementSelfers)
            Save.MapImprovementLevels.TryAdd(improvement.Info.functionName, 0);

        RefreshAll();
        ManageRewardsUI(Save.PendingMapRewards);
    }

    private void ClosePanels()
    {
        CloseCreationPanel();
        if (isMapRewardsPanelShown)
            ShowHideMapRewardsPanel();
    }

    /// <summary>
    /// The method it calls is a toggle, so without this check a closed panel would open.
    /// </summary>
    private void CloseCreationPanel()
    {
        if (isMapUpgradePanelShown)
            ShowHideMapUpgradePanel();
    }
}
