/*
 * Opens and closes the settings panel and handles its two keys, Escape and F1. Opening and closing
 * go through ShowHideSettings, which reads the panel's Active flag to pick the direction and hands
 * the movement to Unfold. The language menu uses Unfold too, with its own button and position.
 */
namespace Pipstorm.Game;

public sealed partial class SettingsManager : ITickable
{
    // By display mode.
    private static readonly Vector2[] SettingsUI_Positions = [new(-265, 0), new(-265, 230), new(2000, 0)];
    private static readonly float[] SettingsUI_Scales = [1, 0.8f, 1.5f];

    public required Button MainMenuSettingsButtonTransform { get; init; }

    public bool isSettingsShown { get; private set; }

    /// <summary>
    /// A phone ignores the saved display mode. The result indexes the position and scale tables, so
    /// each needs an entry for every mode.
    /// </summary>
    private static int Layout => FunctionsNeeded.IsPhone ? DisplayModes.Full : Save.DisplayMode;

    public void Tick()
    {
        if (FunctionsNeeded.SafeGetKeyDown(Key.Escape))
        {
            FXManager.instance.PlayUIClickSound();
            ShowHideSettings();
        }
        // The remainder takes the last mode back to mode 0.
        if (FunctionsNeeded.SafeGetKeyDown(Key.F1))
            ChangeDesktopMode((Save.DisplayMode + 1) % DisplayModes.Count);
    }

    public void ShowHideSettings()
    {
        if (!Save.isShownTryDesktopMode && Save.AreaLevel_Current >= RunManager.LevelToUnlockTryDesktopMode)
        {
            Save.isShownTryDesktopMode = true;
            RunManager.instance.CheckTryDesktopMode();
        }
        // The menu unfolds from a button on this panel, so it mustn't stay open when the panel
        // goes.
        if (isLanguagesMenuShown)
            ShowHideLanguagesMenu();

        // A panel that is still on its way out goes on closing.
        isSettingsShown = !SettingsUI.Active;
        Unfold(
            isSettingsShown, SettingsUI, MainMenuSettingsButtonTransform,
            SettingsUI_Positions[Layout], SettingsUI_Scales[Layout]);
    }

    public void ForceHideSettings()
    {
        if (isSettingsShown)
            ShowHideSettings();
    }

    private static void Unfold(bool isShown, Node panel, Widget button, Vector2 openPosition, float scale)
    {
        // The button's centre is where a panel is told to go when it closes; the open position
        // counts only on opening.
        var atButton = button.WorldBounds.Center;
        if (isShown)
            panel.BringToFront();
        FunctionsNeeded.AnimateUIElement(isShown, panel, atButton, isShown ? openPosition : atButton, scale);
    }
}
