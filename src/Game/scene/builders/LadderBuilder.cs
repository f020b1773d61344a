/*
 * Builds the ladder's side panel with its column of rows and hands both to a new
 * LeaderboardManager; FeaturesManager.instance must exist by then, as its button is read at once.
 */
namespace Pipstorm.Game;

/// <summary>The ladder's panel, which grows out of the feature button.</summary>
public static class LadderBuilder
{
    private const float Width = 1000;
    private const float Height = 560;

    /// <summary>
    /// Each colour makes one row, so the array also sets how many ranks are shown, from 1 to 4.
    /// </summary>
    private static readonly Color[] Medals =
        [Color.Hex("#f5b82e"), Color.Hex("#aebcd0"), Color.Hex("#c97b45"), Color.Hex("#70588a")];

    public static LeaderboardManager Build(GameScene scene)
    {
        string title = Ui.Translated("Ladder_Title");
        var panel = new SidePanel(title, Width, Height, () => LeaderboardManager.instance.ShowHideLeaderboardPanel())
        {
            Button = FeaturesManager.instance.FeatureButton,
        };
        scene.Panels.Add(panel);
        var rows = panel.Body.Add(new Column { Fits = Axes.Both, Spacing = 6 }.At(Anchors.Top, 0, -68));
        return new LeaderboardManager
        {
            LeaderboardPanel = panel,
            Rows = [.. Medals.Select((medal, i) => rows.Add(new LadderRow(i + 1, medal, Width - 48)))],
        };
    }
}
