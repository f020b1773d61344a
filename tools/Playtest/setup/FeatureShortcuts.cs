namespace Pipstorm.Playtest;

/// <summary>Takes a test or a screenshot straight to a later stage of the game.</summary>
public static class FeatureShortcuts
{
    /// <summary>
    /// Buys every feature up to and including the named one, with gold granted for the purpose.
    /// The windows that these purchases open are kept shut, and the hint for a new player goes.
    /// </summary>
    public static void UnlockThrough(this HeadlessGame game, string feature)
    {
        int last = DatabaseManager.FeatureList.AllFeatureInfoDict_StringKey[feature];
        var track = FeaturesManager.instance;
        while (playerData.instance.CurrentFeatureID <= last
            && track.CurrentInfo is { functionName: not FeaturesManager.LadderEntry } next)
        {
            PlayerManager.instance.ChangeCurrency(Currencies.Gold, next.GetCost(), trackAsGained: false);
            track.ClickedOnFeatureButton();
        }

        playerData.instance.isShownClickHold = true;
        ClickerManager.instance.ClickHoldPanel.Active = false;
        TutorialManager.instance.StopRoutines();
        ResetManager.instance.ForceHideRebirthMenu();
        foreach (var panel in game.Scene.Panels.OfType<SidePanel>().Where(panel => panel.IsShown).ToList())
            panel.CloseButton.OnClick!();
        game.Step();
    }
}
