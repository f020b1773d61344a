/*
 * Checks the three display modes: full, the compact desktop layout and the minimal strip. Modes
 * are changed by F1, by the strip's buttons or by Enter, which goes through the settings and gives
 * the game time to rearrange itself. The tests then read the window, the cameras, the sound and
 * the positions of the panels. The mode outlives a single step, so each test has to follow where
 * the last change left it, and a return to full must undo what the smaller modes moved.
 */
using Pipstorm.Playtest;

namespace Pipstorm.Tests;

public sealed class DisplayModeTests : GameFixture
{
    private static DesktopManager Desktop => DesktopManager.instance;
    private static MinimalModeManager Strip => MinimalModeManager.instance;
    private HeadlessWindow Window => Game.Platform.Window;

    /// <summary>
    /// The window is the largest 16:9 area that fits. On 3440 by 1440 the height decides, 1440 * 16
    /// / 9 = 2560, and on 1280 by 1024 the width does. 768 * 16 / 9 is 1365.3, which comes out as
    /// 1364.
    /// </summary>
    [Theory]
    [InlineData(3440, 1440, 2560, 1440)]
    [InlineData(1366, 768, 1364, 768)]
    [InlineData(1280, 1024, 1280, 720)]
    [InlineData(1680, 945, 1680, 945)]
    public void TheFullModeFitsTheScreen(int width, int height, int fitWidth, int fitHeight)
    {
        Window.ScreenSize = new Vector2(width, height);
        // The full size is worked out again at the start, so the new screen size must be set
        // before the restart.
        Game.Restart();
        Game.Run(0.2);
        Assert.Equal(new Vector2(fitWidth, fitHeight), Window.Size);
    }

    /// <summary>
    /// The base sizes are 480 by 270 and 120 by 200, and the scale works between 1 and 3: 0.5
    /// counts as 1 and 3.2 as 3. At 1.5 the height of 405 becomes 404.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 480, 270, 120, 200)]
    [InlineData(1.5f, 720, 404, 180, 300)]
    [InlineData(3.2f, 1440, 810, 360, 600)]
    public void F1GoesThroughTheModesAtThePlayersScale(float scale, int width, int height, int stripWidth, int stripHeight)
    {
        SettingsManager.instance.DesktopSizeSlider_UI(scale);
        foreach (var size in (Vector2[])[new(width, height), new(stripWidth, stripHeight), new(1920, 1080)])
        {
            Game.Press(Key.F1);
            Game.Run(0.2);
            Assert.Equal(size, Window.Size);
            Assert.Equal(size.X < 1920, Window.Desktop.IsTopmost);
        }
    }

    [Fact]
    public void TheCompactLayoutSlidesInOnePartOfTheRightPanelAtATime()
    {
        // The view is enlarged by 4 units so that a part lying right at its edge still counts as
        // inside.
        var (view, scene) = (GameScene.CompactView.Inflated(4), Game.Scene);
        var home = scene.RightUI.WorldBounds;
        Enter(DisplayModes.Desktop);
        Assert.Equal(new Vector2(35, 210), Desktop.ConvertPosFrom2DToUI(new Vector2(115, 10)));

        // The second click on tab 1 slides its part out again, which is why nothing is expected to
        // be shown in the third step.
        foreach (var (tab, shown) in new[] { (0, scene.RightTop), (1, scene.RightBottom), (1, null), (0, scene.RightTop) })
        {
            Game.Click(Desktop.RightButtons[tab]);
            Game.Run(0.2);
            Widget[] parts = [scene.RightTop, scene.RightBottom];
            // SingleOrDefault throws if both parts are in view, so this also checks that they
            // never show together here.
            AssertNodes.Same(shown, parts.SingleOrDefault(part => view.Contains(part.WorldBounds)));
        }

        // A part is left open on purpose, to see that the full mode puts the panel back and clears
        // both flags.
        Game.Click(Desktop.RightButtons[1]);
        Enter(DisplayModes.Full);
        Assert.Equal(home, scene.RightUI.WorldBounds);
        Assert.False(Desktop.RightButtonsGo.Active || Desktop.isRightUI_Top_Shown || Desktop.isRightUI_Bot_Shown);
    }

    [Fact]
    public void AChangeOfModeClosesThePanelsWhichThenFitTheCompactLayout()
    {
        var hud = Game.Scene.Hud;
        hud.StatsButton.Active = true;
        (Button, Widget)[] panels =
        [
            (hud.SettingsButton, SettingsManager.instance.SettingsUI),
            (hud.StatsButton, StatsViewManager.instance.StatsViewPanel),
            (hud.PlatformsButton, DLCManager.instance.DLCViewPanel),
        ];
        foreach (var (button, panel) in panels)
        {
            Game.Click(button);
            // The panel was opened in the full layout and must be closed by the change. The same
            // button then opens it inside the compact view.
            Enter(DisplayModes.Desktop);
            Assert.False(panel.Active);
            Game.Click(button);
            Game.Run(0.3);
            Assert.True(panel.Active && GameScene.CompactView.Contains(panel.WorldBounds));
            Enter(DisplayModes.Full);
        }
    }

    [Fact]
    public void TheStripIsSilentAndSlowAndLeadsBackWhileTheGameGoesOn()
    {
        DiceSetUp.Equip(DatabaseManager.DiceList.Take(1));
        Enter(DisplayModes.Minimal);
        // The restart happens within the strip, so the mode, its low volume and its frame rate
        // must all be restored at the start.
        Game.Restart();
        Game.Run(30);
        Assert.Equal((-80, 10), (Game.Platform.Sound.Volume(MixerGroup.UIVolume), Window.TargetFrameRate));
        Assert.Equal([Game.Scene.CameraUI], Game.Stage.Cameras.Where(camera => camera.Enabled));
        // The one equipped die must have gone on rolling although only the UI camera is drawing.
        Assert.True(Save.TotalRolls_DLC > 0);

        Game.Click(Strip.DesktopModeButton);
        Assert.True(Desktop.isSmall);
        Enter(DisplayModes.Minimal);
        Game.Click(Strip.FullModeButton);
        Assert.Equal((0, -1), (Game.Platform.Sound.Volume(MixerGroup.UIVolume), Window.TargetFrameRate));
        Assert.All(Game.Stage.Cameras, camera => Assert.True(camera.Enabled));
    }

    [Fact]
    public void TheStripShowsTheBalancesAndCountsDropsFromWhenItWasEntered()
    {
        Strip.DroppedItem(Rarity.Epic);
        Save[Currencies.Evil] = 1500;
        // The balance was written straight into Save, so the change is announced by hand.
        PlayerManager.instance.TriggerEventsFromOutside(Currencies.Evil);
        Enter(DisplayModes.Minimal);
        Strip.DroppedItem(Rarity.Rare);

        // The Epic drop came before the strip was entered and is not counted; only the Rare one
        // is, in second place.
        Assert.Equal(["0", "1", "0", "0", "0"], Strip.RarityTexts.Values.Select(label => label.Text));
        Assert.Equal("<sprite name=Gold>0  <sprite name=Evil>1500", Strip.CurrenciesText.Text);
    }

    private void Enter(int mode)
    {
        SettingsManager.instance.ChangeDesktopMode(mode);
        Game.Run(0.3);
    }
}
