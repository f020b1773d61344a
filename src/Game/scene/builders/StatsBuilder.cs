/*
 * Builds the statistics panel, a parchment sheet with one scrolling text, and returns the
 * StatsViewManager that receives the text label, still empty, and the panel's buttons and icon.
 */
namespace Pipstorm.Game;

public static class StatsBuilder
{
    private const float Width = 760;
    private const float Height = 660;

    public static StatsViewManager Build(GameScene scene)
    {
        var panel = new SidePanel(Ui.Translated("Stats_Title"), Width, Height, Close) { Button = scene.Hud.StatsButton };
        var sheet = scene.Panels.Add(panel).Body.Add(Ui.Plate("ui/Parchment", Width - 48, Height - 94).At(Anchors.Bottom, 0, 24));
        var content = new Column { Fits = Axes.Both, Padding = new Insets(0, 12, 24, 38) };
        // The sheet is 760 - 48 = 712 wide, so the text gets 628 and the scroll view 668. Having
        // no height, the paragraph grows with its text.
        var text = content.Add(Ui.Paragraph("", sheet.Size.X - 84, size: 26));
        text.Color = Theme.OnParchment;
        sheet.Add(Ui.Scroll(content, sheet.Size.X - 44, sheet.Size.Y - 32));

        return new StatsViewManager
        {
            StatsViewPanel = panel,
            StatsText = text,
            ShowHideStatsViewButton = scene.Hud.StatsButton,
            InfoIcon = panel.Body.Add(Ui.Icon("ui/Info", 44).At(Anchors.TopLeft, 28, -20)),
        };
    }

    private static void Close() => StatsViewManager.instance.ClickedOnShowHideStatsView();
}
