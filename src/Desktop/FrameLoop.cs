using System.Diagnostics;

namespace Pipstorm.Desktop;

/// <summary>Feeds the stage real time and input, and draws it, until the window is asked to close.</summary>
internal sealed class FrameLoop(Stage stage, DesktopWindow window, Renderer renderer)
{
    private const int MinimisedRate = 20;

    /// <summary>A few times in every frame, which catches most clicks where the buttons can only be polled.</summary>
    private const int PollsPerFrame = 5;

    /// <summary>With vertical sync the swap does the waiting; the clock only steps in for a driver that ignores it.</summary>
    private const double SyncHeadroom = 1.1;

    private readonly InputPoller input = new(window, stage.Input);
    private readonly Stopwatch clock = new();
    private readonly FailureEnding ending =
        new(stage.Advance, stage.NotifyQuit, Environment.Exit, X11Failure.Check);
    private bool hadFocus = true;
    private bool wasMinimised;

    private double Now => clock.Elapsed.TotalSeconds;

    private double FrameRate => wasMinimised ? MinimisedRate
        : window.TargetFrameRate > 0 ? window.TargetFrameRate
        : window.RefreshRate * SyncHeadroom;

    public void Run()
    {
        // On a desktop the window appears when the game has given it its place.
        if (window.Desktop == null)
            window.Show();
        X11Failure.LossHandler = ending.OnLoss;
        clock.Start();
        for (double previous = 0; !window.IsQuitRequested;)
        {
            double start = Now;
            input.Poll();
            FollowWindow();
            ending.Advance(start - previous);
            previous = start;
            if (window.IsShown && !wasMinimised)
                Draw();
            WaitUntil(start + 1 / FrameRate);
        }
        ending.Finish();
        stage.NotifyQuit();
    }

    private void Draw()
    {
        renderer.Draw(stage, window.OuterSize, window.Viewport);
        input.Poll();
        GraphicsDevice.Present();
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
        int pause = Math.Max(1, (int)(1000 / FrameRate / PollsPerFrame));
        for (int left; (left = (int)((end - Now) * 1000)) > 0;)
        {
            Thread.Sleep(wasMinimised ? left : Math.Min(left, pause));
            input.Poll();
        }
    }
}
