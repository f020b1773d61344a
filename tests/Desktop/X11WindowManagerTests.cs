using Pipstorm.Desktop;
using Pipstorm.Playtest;

namespace Pipstorm.Tests;

/// <summary>Whether a window manager runs, from what the root window names, which outlives the window manager.</summary>
public sealed class X11WindowManagerTests
{
    private const string Sign = "_NET_SUPPORTING_WM_CHECK";

    [DisplayFact]
    public void RunsWhileTheWindowThatTheRootNamesNamesItself()
    {
        using var server = new VirtualDisplay();
        using var client = new XConnection(server.Name);
        Assert.False(X11WindowManager.IsRunning(client.Display));

        nint sign = client.ShowWindow(-10, -10, 1, 1);
        client.Set(client.Root, Sign, Xlib.Window, sign);
        Assert.False(X11WindowManager.IsRunning(client.Display));
        client.Set(sign, Sign, Xlib.Window, client.Root);
        Assert.False(X11WindowManager.IsRunning(client.Display));
        client.Set(sign, Sign, Xlib.Window, sign);
        Assert.True(X11WindowManager.IsRunning(client.Display));

        // Asked through Xlib, a window that is gone would end this process.
        client.Destroy(sign);
        Assert.False(X11WindowManager.IsRunning(client.Display));
    }

    /// <summary>Its list of what it supports stays on the root, but the full-screen state is no longer offered.</summary>
    [DisplayFact]
    public void OneThatCrashedOffersNoFullScreenState()
    {
        using var desk = new Desk();
        using var client = new XConnection(desk.DisplayName);
        var fullScreen = new X11FullScreen(client.Display);
        Assert.True(fullScreen.IsOffered);

        desk.KillTheWindowManager();

        Desk.WaitUntil(() => !X11WindowManager.IsRunning(client.Display), "the window manager's sign to go");
        Assert.False(fullScreen.IsOffered);
        Assert.NotEmpty(client.Items(client.Root, Sign, Xlib.Window));
        Assert.Contains(client.Atom("_NET_WM_STATE_FULLSCREEN"), client.Items(client.Root, "_NET_SUPPORTED", Xlib.Atom));
    }
}
