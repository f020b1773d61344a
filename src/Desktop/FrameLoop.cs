using System.Diagnostics;

namespace Pipstorm.Desktop;

/// <summary>Feeds the stage real time and input, and draws it, until the window is asked to close.</summary>
internal sealed class FrameLoop(Stage stage, DesktopWindow window, Renderer renderer)
{
    private const int MinimisedRate = 20;
    private const int PollMilliseconds = 3;

    /// <summary>With vertical sync the swap does the waiting; the clock only steps in for a driver that ignores it.</summary>
    private const double SyncHeadroom = 1.1;

    private readonly InputPoller input = new(window, stage.Input);
    private readonly Stopwatch clock = new();
    private bool hadFocus = true;
    private bool wasMinimised;

    private double Now => clock.Elapsed.TotalSeconds;

    private double FrameRate => wasMinimised ? MinimisedRate
        : window.TargetFrameRate > 0 ? window.TargetFrameRate
        : window.RefreshRate * SyncHeadroom;

    public void Run()
    {
        window.Show();
        clock.Start();
        for (double previous = 0; !window.IsQuitRequested;)
        {
            double start = Now;
            input.Poll();
            FollowWindow();
            stage.Advance(start - previous);
            previous = start;
            if (!wasMinimised)
                Draw();
            WaitUntil(start + 1 / FrameRate);
        }
        stage.NotifyQuit();
    }

    private void Draw()
    {
        renderer.Draw(stage, window.OuterSize, window.Viewport);
        input.Poll();
        Raylib.SwapScreenBuffer();
    }

    private void FollowWindow()
    {
        window.FollowSize();
        if (hadFocus != window.HasFocus)
            stage.NotifyFocus(hadFocus = !hadFocus);
        if (wasMinimised != window.IsMinimised)
            stage.NotifyPause(wasMinimised = !wasMinimised);
    }

    private void WaitUntil(double end)
    {
        for (int left; (left = (int)((end - Now) * 1000)) > 0;)
        {
            Thread.Sleep(wasMinimised ? left : Math.Min(left, PollMilliseconds));
            input.Poll();
        }
    }
}
