namespace Pipstorm.Game;

/// <summary>The tutorial window: a row of page buttons over a sheet of parchment.</summary>
public static class TutorialBuilder
{
    private const float Width = 1000;

    // Fits the compact layout unscaled, so the window can stay open while the layout changes.
    private const float Height = 564;

    public static TutorialManager Build(GameScene scene)
    {
        string title = Ui.Translated("Tutorial_Title");
        var panel = scene.Panels.Add(new SidePanel(title, Width, Height, Close)
        {
            Button = scene.Hud.TutorialButton,
            LocalPosition = GameScene.PanelCenter,
        });
        scene.InCompact(panel, panel.ShowPosition_Small);
        var tabs = panel.Body.Add(new Row { Fits = Axes.Both, Spacing = 5 }.At(Anchors.Top, 0, -60));

        return new TutorialManager
        {
            TutorialPanel = panel,
            ShowHideTutorialButton = scene.Hud.TutorialButton,
            StatsButton = scene.Hud.StatsButton,
            ButtonsParent = tabs,
            MenuButtons = TutorialPage.All.ToDictionary(page => page.Step, page => tabs.Add(new TutorialTab(page.Emblem))),
            Sheet = panel.Body.Add(new TutorialSheet(Width - 44, Height - 142).At(Anchors.Bottom, 0, 18)),
        };
    }

    private static void Close() => TutorialManager.instance.ClickedOnShowHideTutorial();
}
