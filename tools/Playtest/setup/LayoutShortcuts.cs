namespace Pipstorm.Playtest;

public static class LayoutShortcuts
{
    /// <summary>Switches to the compact layout and lets it settle.</summary>
    public static void GoCompact(this HeadlessGame game)
    {
        playerData.instance.DisplayMode = DisplayModes.Desktop;
        DesktopManager.instance.ChangeDisplayMode();
        game.Run(0.5);
    }
}
