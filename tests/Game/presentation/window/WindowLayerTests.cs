/*
 * Tests where the desktop overlay puts its window, how a right drag moves it and which
 * transparency it asks the system for. The constructor sets up two monitors and switches to the
 * small desktop mode, which leaves the window at 1200, 636, the bottom right of the first work
 * area. From there the tests set fields on the layer and set the window up again, or play frames
 * in which the game's input and the system's pointer are given separately, and then read the
 * simulated desktop.
 */
namespace Pipstorm.Tests;

/// <summary>A window of 720 by 404, on a monitor with a task bar of 40 pixels and a second monitor to its right.</summary>
public sealed class WindowLayerTests : GameFixture
{
    public WindowLayerTests()
    {
        var second = ScreenRect.Sized(1920, 0, 1280, 1024);
        // The monitors must be in place before the mode changes, because the window is placed by
        // their work areas.
        Desktop.Monitors = [new(new ScreenRect(0, 0, 1920, 1080), new ScreenRect(0, 0, 1920, 1040)), new(second, second)];
        SettingsManager.instance.ChangeDesktopMode(DisplayModes.Desktop);
        Game.Run(0.2);
    }

    private static DesktopOverlayCamera Layer => DesktopManager.instance.DesktopOverlayCamera;
    private HeadlessDesktop Desktop => Game.Platform.Window.Desktop;
    private (int, int) Corner => (Desktop.WindowRect.Left, Desktop.WindowRect.Top);

    /// <summary>
    /// The free space is 1920 - 720 = 1200 across and 1040 - 404 = 636 down, and the offsets 5 and
    /// 7 are added last. Centre gives 600 + 5 across; lifted by the task bar's 40 it gives 318 - 40
    /// + 7 = 285 down.
    /// </summary>
    [Theory]
    [InlineData(WindowPosition.None, false, 5, 7)]
    [InlineData(WindowPosition.Top, false, 605, 7)]
    [InlineData(WindowPosition.Right, false, 1205, 325)]
    [InlineData(WindowPosition.BottomLeft, false, 5, 643)]
    [InlineData(WindowPosition.Center, true, 605, 285)]
    public void ASmallWindowIsPlacedInTheWorkArea(WindowPosition position, bool isLifted, int x, int y)
    {
        (Layer.snapPosition, Layer.moveAboveTaskbar, Layer.offsetX, Layer.offsetY) = (position, isLifted, 5, 7);
        SetUpAgain();
        Assert.Equal(ScreenRect.Sized(x, y, 720, 404), Desktop.WindowRect);
        Assert.Equal((false, true), (Desktop.IsFramed, Desktop.IsTopmost));
    }

    /// <summary>
    /// The window is gripped 100 pixels inside its corner, so x and y are where the corner would
    /// land unaided. A gap of 14 snaps to the edge and one of 15 does not. In the last case the
    /// pointer is at 1950, 40, so the second monitor's left edge at 1920 counts.
    /// </summary>
    [Theory]
    [InlineData(10, 14, 0, 0)]
    [InlineData(15, 15, 15, 15)]
    [InlineData(1190, 625, 1200, 636)]
    [InlineData(-90, 900, 0, 636)]
    [InlineData(1850, -60, 1920, 0)]
    public void ADraggedWindowSnapsToAndStaysOnTheMonitorUnderThePointer(int x, int y, int settledX, int settledY)
    {
        Drag(new ScreenPoint(1300, 736), new ScreenPoint(x + 100, y + 100));
        Assert.Equal((settledX, settledY), Corner);
    }

    /// <summary>
    /// Frames of a right drag of the window at 1200, 636, each as "WS x,y": W where the game's window holds a press of the
    /// button, S where the system has it down, and where the pointer is.
    /// </summary>
    [Theory]
    [InlineData("WS 1300,736 | WS 1000,600 | WS 700,400", 600, 300)]
    [InlineData("WS 1300,736 | S 1000,600 | S 700,400", 600, 300)]
    [InlineData("S 1300,736 | S 1000,600 | S 700,400", 1200, 636)]
    [InlineData("S 1000,500 | S 1300,736 | S 700,400", 1200, 636)]
    [InlineData("WS 1300,736 | WS 1000,600 | W 700,400 | S 400,300", 900, 500)]
    public void ADragStartsOnlyFromAPressOnTheWindowAndLastsWhileTheSystemHasTheButtonDown(string frames, int x, int y)
    {
        // The grip at 1300,736 is 100,100 inside the window, so a pointer at 700,400 puts the
        // corner at 600,300. In the last case the system's button is up in the third frame, which
        // ends the drag at 900,500, and a later press by the system alone does not resume it.
        foreach (var frame in frames.Split(" | "))
        {
            var (held, place) = (frame.Split(' ')[0], frame.Split(' ')[^1].Split(','));
            Play(new ScreenPoint(int.Parse(place[0]), int.Parse(place[1])), held.Contains('W'), held.Contains('S'));
        }
        Assert.Equal((x, y), Corner);
    }

    [Fact]
    public void NothingMovesAWindowThatIsMissedLockedOrInTheFullMode()
    {
        // The left edge is at 1200, so this press misses the window by one pixel.
        Drag(new ScreenPoint(1199, 700), new ScreenPoint(500, 500));
        Layer.lockPosition = true;
        Drag(new ScreenPoint(1300, 700), new ScreenPoint(500, 500));
        Layer.MoveWindow(1, 2);
        Assert.Equal((1200, 636), Corner);

        Layer.lockPosition = false;
        SettingsManager.instance.ChangeDesktopMode(DisplayModes.Full);
        Game.Run(0.2);
        Drag(new ScreenPoint(100, 100), new ScreenPoint(2500, 500));
        Assert.Equal((0, 0), Corner);
    }

    [Fact]
    public void TheSetUpKeepsToTheNearestMonitorOrSpansThemAll()
    {
        Layer.MoveWindow(1800, 100);
        SetUpAgain();
        // The bottom right of the second monitor: 1920 + 1280 - 720 = 2480 and 1024 - 404 = 620.
        Assert.Equal((2480, 620), Corner);

        Layer.spanAllMonitors = true;
        SetUpAgain();
        Assert.Equal(new ScreenRect(0, 0, 3200, 1080), Desktop.WindowRect);
    }

    /// <summary>
    /// The key holds red in its lowest byte: red 2 is capped to FF and green 0.5 becomes 7F.
    /// Opacity is capped at 100, and half of 255 is cut to 127. Full opacity needs no alpha beside
    /// a key, but without a key alpha 255 is given.
    /// </summary>
    [Theory]
    [InlineData(true, 150, 0x007FFFu, null)]
    [InlineData(true, 50, 0x007FFFu, 127)]
    [InlineData(false, 100, null, 255)]
    public void TransparencyIsAColorKeyAnAlphaOrBoth(bool clickThrough, int opacity, uint? key, int? alpha)
    {
        Layer.transparentColorKey = new Color(2, 0.5f, 0);
        Layer.SetClickThrough(clickThrough);
        Layer.SetOpacity(opacity);
        Assert.Null(Desktop.Transparency);

        Layer.SetTransparency(true);
        Assert.Equal(new WindowTransparency(key, (byte?)alpha), Desktop.Transparency);
    }

    private void SetUpAgain()
    {
        Layer.StartRoutine(Layer.SetupWindow());
        Game.Run(0.2);
    }

    private void Drag(ScreenPoint from, ScreenPoint to)
    {
        Play(from, isHeldByWindow: true, isHeldBySystem: true);
        Play(to, isHeldByWindow: true, isHeldBySystem: true);
        // The pointer is back at its start in the frame of the release, so a window that still
        // followed it would be noticed.
        Play(from, isHeldByWindow: false, isHeldBySystem: false);
    }

    /// <summary>A frame in which the game's window and the system have the right button as given.</summary>
    private void Play(ScreenPoint cursor, bool isHeldByWindow, bool isHeldBySystem)
    {
        // The game's own mouse position is left as it was; the cursor's place reaches the layer
        // through the desktop pointer.
        Game.Stage.Input.SetButton(MouseButton.Right, isHeldByWindow, Game.Stage.Input.MousePosition);
        Desktop.Pointer = new DesktopPointer(cursor, isHeldBySystem);
        Game.Step();
    }
}
