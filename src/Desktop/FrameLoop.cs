using System.Diagnostics;

namespace Pipstorm.Desktop;

/// <summary>Feeds the stage real time and input, and draws it, until the window is asked to close.</summary>
internal sealed class FrameLoop(Stage stage, DesktopWindow window, Renderer renderer)
{
    /// <summary>A few times in every frame, which catches most clicks where the buttons can only be polled.</summary>
    private const int PollsPerFrame = 5;

    private readonly InputPoller input = new(window, stage.Input);
    private readonly FramePacing pacing = new(DesktopWindow.ReadRefreshRate);
    private readonly Stopwatch clock = new();
    private readonly FailureEnding ending =
        new(stage.Advance, stage.NotifyQuit, Environment.Exit, X11Failure.Check);
    private bool hadFocus = true;
    private bool wasMinimised;

    private double Now => clock.Elapsed.TotalSeconds;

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
            WaitOut(start, pacing.FrameRate(start, wasMinimised, window.TargetFrameRate));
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

    /// <summary>Polls the input until the frame that began at this time has had its share of a second.</summary>
    private void WaitOut(double start, double frameRate)
    {
        double end = start + 1 / frameRate;
        int pause = Math.Max(1, (int)(1000 / frameRate / PollsPerFrame));
        for (int left; (left = (int)((end - Now) * 1000)) > 0;)
        {
            Thread.Sleep(wasMinimised ? left : Math.Min(left, pause));
            input.Poll();
        }
    }
}
