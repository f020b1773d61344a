using Pipstorm.Playtest;

namespace Pipstorm.Tests;

/// <summary>The small window dragged with the right button, beside another program's window, under real window managers.</summary>
public sealed class WindowDragTests
{
    private const string Other = "pipstorm-other";

    /// <summary>
    /// A drag begun on the other program's window crosses the game's and leaves it where it is. A drag begun on the game's
    /// goes on though the other program takes the focus halfway, and ends at the release.
    /// </summary>
    [DisplayTheory]
    [InlineData(WindowManager.Openbox)]
    [InlineData(WindowManager.Fluxbox)]
    public void OnlyAPressOnTheWindowDragsItAndTheDragHoldsThroughAChangeOfFocus(WindowManager windowManager)
    {
        using var desk = new Desk(windowManager);
        var game = desk.StartGame([]);
        desk.AwaitWindow(0, 0, 1920, 1080);
        desk.Do("windowactivate --sync key --window 0 F1");
        Desk.WaitUntil(() => desk.WindowPlace().Width == 720, "the desktop mode");
        desk.Start("xmessage", ["-title", Other, "-geometry", "300x100+100+100", "other"]);
        string other = desk.Xdotool($"search --sync --onlyvisible --name ^{Other}$").Trim();
        Thread.Sleep(TimeSpan.FromSeconds(1));
        var (x, y, width, height) = desk.WindowPlace();

        // Toward the open screen: the window starts in a corner, where a drag outward would leave it in place anyway.
        desk.Xdotool($"mousemove 250 150 sleep 0.2 mousedown 3 sleep 0.2 mousemove {x + 300} {y + 200} sleep 0.3 "
            + $"mousemove {x + 100} {y + 100} sleep 0.3 mouseup 3");
        desk.WatchFrames(10);
        Assert.Equal((x, y, width, height), desk.WindowPlace());

        // The game has the focus as the drag starts, whatever a window manager does with a right press.
        desk.Do($"windowactivate --sync mousemove {x + 300} {y + 200} mousedown 3");
        desk.WatchFrames(10);
        desk.Xdotool($"mousemove {x - 50} {y + 50}");
        desk.AwaitWindow(x - 350, y - 150, width, height);
        desk.Xdotool($"windowfocus --sync {other}");
        Assert.Equal(other, desk.Xdotool("getwindowfocus").Trim());
        desk.Xdotool($"sleep 0.3 mousemove {x - 400} {y - 100}");
        desk.AwaitWindow(x - 700, y - 300, width, height);
        desk.Xdotool("mouseup 3 sleep 0.2 mousemove 900 900");
        desk.WatchFrames(10);
        Assert.Equal((x - 700, y - 300, width, height), desk.WindowPlace());

        VirtualDisplay.Terminate(game);
        Assert.True(game.WaitForExit(Desk.Patience), "The game did not end.");
        Assert.Equal(0, game.ExitCode);
    }
}
