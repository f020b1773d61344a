using Pipstorm.Playtest;

namespace Pipstorm.Tests;

/// <summary>Full mode's window under a window manager that keeps windows off its tool bar, and so would push it up.</summary>
public sealed class FullModeTests
{
    private const int ToolBarHeight = 20;

    /// <summary>
    /// The window covers the screen, tool bar and all, in the full-screen state where the window manager offers it, and fits
    /// the work area above the tool bar where it does not; the small modes leave that behind and take their own places, and
    /// the window that comes back from them is as whole as it was at the start.
    /// </summary>
    [DisplayFact]
    public void LiesWhollyOnScreenAndGivesWayToTheSmallModes()
    {
        foreach (var (offersFullScreen, height) in new[] { (true, 1080), (false, 1060) })
        {
            using var desk = new Desk(WindowManager.Fluxbox);
            if (!offersFullScreen)
                desk.WithdrawSupport("_NET_WM_STATE_FULLSCREEN");
            var game = desk.StartGame([]);

            AwaitTheWindowToStay(desk, 0, 0, 1920, height);
            int[] bottom = desk.Screen(height - ToolBarHeight, ToolBarHeight);
            desk.Do("windowactivate --sync key --window 0 F1");
            AwaitTheWindowToStay(desk, 1200, 656, 720, 404);
            desk.Do("key --window 0 F1");
            AwaitTheWindowToStay(desk, 1740, 760, 180, 300);
            desk.Do("key --window 0 F1");
            AwaitTheWindowToStay(desk, 0, 0, 1920, height);
            Assert.Equal(bottom, desk.Screen(height - ToolBarHeight, ToolBarHeight));

            VirtualDisplay.Terminate(game);
            Assert.True(game.WaitForExit(Desk.Patience), "The game did not end.");
            Assert.Equal(0, game.ExitCode);
        }
    }

    /// <summary>The window manager may move or resize the window a moment after the game has placed it.</summary>
    private static void AwaitTheWindowToStay(Desk desk, int x, int y, int width, int height)
    {
        desk.AwaitWindow(x, y, width, height);
        Thread.Sleep(TimeSpan.FromSeconds(1));
        desk.AwaitWindow(x, y, width, height);
    }
}
