namespace Pipstorm.Game;

/// <summary>The layer over the arena, with the row of menu buttons at its top right.</summary>
public sealed class Hud : Node
{
    private const float ButtonSize = 62;

    public Hud(GameScene scene)
    {
        // A row, so that buttons still hidden from a new player leave no gap.
        Menu = Add(new Row { Fits = Axes.Both, Spacing = 6 }.At(Anchors.TopRight, 444, 524));
        scene.InCompact(Menu, GameScene.CompactView.Max - new Vector2(8));
        PlatformsButton = Menu.Add(Ui.IconButton("ui/Platforms", ButtonSize));
        TutorialButton = Menu.Add(Ui.IconButton("ui/Help", ButtonSize));
        StatsButton = Menu.Add(Ui.IconButton("ui/Stats", ButtonSize));
        SettingsButton = Menu.Add(Ui.IconButton("ui/Menu", ButtonSize));
    }

    public Row Menu { get; }
    public LipButton PlatformsButton { get; }
    public LipButton TutorialButton { get; }
    public LipButton StatsButton { get; }
    public LipButton SettingsButton { get; }
}
