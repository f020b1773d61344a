namespace Pipstorm.Game;

/// <summary>The panel that lists the player's figures.</summary>
public sealed class StatsViewManager : Manager<StatsViewManager>
{
    public required SidePanel StatsViewPanel { get; init; }
    public required Label StatsText { get; init; }
    public required Button ShowHideStatsViewButton { get; init; }
    public required Widget InfoIcon { get; init; }

    public bool isStatsViewShown => StatsViewPanel.IsShown;

    /// <summary>PERF: the text is only written when it is next seen, however many stats change until then.</summary>
    public void UpdateStatsView() => StatsText.SetTextLater(StatsSheet.Write);

    public void ClickedOnShowHideStatsView()
    {
        StatsViewPanel.Toggle();
        UpdateStatsView();
    }

    public void DesktopMode(bool isSmall) => StatsViewPanel.DesktopMode(isSmall);

    protected override void OnAwake()
    {
        playerData.instance.stats.OnStatsUpgrade += UpdateStatsView;
        SettingsManager.instance.OnScientificChange += UpdateStatsView;
        InfoIcon.ShowsTooltip(() => Ui.Translated("StatsOver100_Tooltip"));
        ShowHideStatsViewButton.OnClick += ClickedOnShowHideStatsView;
        ShowHideStatsViewButton.Active = playerData.instance.UnlockedSystems[UnlockableSystems.PowersSystem];
        UpdateStatsView();
    }
}
