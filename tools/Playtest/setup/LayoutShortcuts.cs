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

    /// <summary>Calls up a widget's tooltip: a phone has no hover, so there a finger rests on it.</summary>
    public static void RestOn(this HeadlessGame game, Widget widget)
    {
        game.Hover(widget);
        if (FunctionsNeeded.IsPhone)
            game.SetButton(true);
    }

    /// <summary>Slides the powers (0) or the inventories (1) into the compact layout.</summary>
    public static void SlideIn(this HeadlessGame game, int part)
    {
        game.Click(DesktopManager.instance.RightButtons[part]);
        game.Run(0.3);
    }
}
