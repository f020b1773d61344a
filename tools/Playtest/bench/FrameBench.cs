/*
 * Times the game inside this process. Measure starts a scene and takes three sets of figures from
 * that one game: processor time and allocations per frame in a dry run, wall time of frames that
 * are really presented, and the time of a save. MeasurePacing needs no game and times only the
 * choice of the frame rate. One display, graphics device and renderer serve all scenes, so an
 * instance has to outlive every measurement and be disposed of afterwards.
 */
using System.Diagnostics;

namespace Pipstorm.Playtest;

/// <summary>Plays scenes at 60 frames to the game second, as fast as they go, through the real renderer.</summary>
internal sealed class FrameBench : IDisposable
{
    /// <summary>
    /// At 60 frames to the game second, these are the first 30 seconds, and the timed frames are
    /// the minute after them.
    /// </summary>
    private const int OpeningFrames = 1800;
    private const int TimedFrames = 3600;
    private const int DrawnRounds = 12;
    private const int FramesPerRound = 25;
    private const int Saves = 9;
    private const int RateReads = 200;
    private const int PacedSeconds = 60;

    private static readonly Vector2 Size = new(VirtualDisplay.Width, VirtualDisplay.Height);

    /// <summary>
    /// Field initializers run from top to bottom, so this has to stay above the device: it sets
    /// DISPLAY, which the device's window needs on a Linux machine without a screen. It is null
    /// where no virtual display was needed.
    /// </summary>
    private readonly VirtualDisplay? display = VirtualDisplay.StartIfNeeded();
    private readonly GraphicsDevice device = GraphicsDevice.Plain(Size);
    private readonly SystemFonts fonts = new();
    private readonly Renderer renderer;

    public FrameBench()
    {
        Pictures.ReadAhead();
        renderer = new Renderer(fonts);
    }

    public void Measure(BenchScene scene)
    {
        var platform = new HeadlessPlatform { Fonts = fonts };
        platform.Window.Size = platform.Window.ScreenSize = Size;
        using var game = scene.Start(platform);
        Report.Heading($"Scene \"{scene.Name}\", level {playerData.instance.AreaLevel_Current}, {Size.X} x {Size.Y}");
        // This has to come first, as its opening figure is about a game that has only just
        // started. The later measurements carry on with the same game, so the save is of the state
        // after all those frames.
        MeasureOwnWork(scene, game);
        MeasureWholeFrames(scene, game);
        MeasureSaving();
    }

    /// <summary>
    /// The frame loop's own work in choosing how long a frame lasts, which asks the system for the monitor's refresh rate
    /// now and then, at the rate that the loop keeps on this screen.
    /// </summary>
    public void MeasurePacing()
    {
        Report.Heading("The frame loop's pacing");
        var reads = new Samples();
        for (int i = 0; i < RateReads; i++)
            reads.Add(WallTime(() => DesktopWindow.ReadRefreshRate()));
        Report.Figure("asking the system for the monitor's refresh rate, median", reads.Median * 1000, "µs");

        // Game time is made up here: each call is told a moment 1/frameRate later than the last,
        // so a minute's worth of refresh rate queries is included without waiting a minute. At 60
        // frames a second that is 3600 calls, and 36 ms for all of them would be 10 µs per frame.
        var pacing = new FramePacing(DesktopWindow.ReadRefreshRate);
        double frameRate = pacing.FrameRate(0, isMinimised: false, targetFrameRate: -1);
        int frames = (int)(PacedSeconds * frameRate);
        double time = WallTime(() =>
        {
            for (int frame = 1; frame <= frames; frame++)
                pacing.FrameRate(frame / frameRate, isMinimised: false, targetFrameRate: -1);
        });
        Report.Figure("pacing per frame, over a minute of frames, mean", time * 1000 / frames, "µs");
    }

    public void Dispose()
    {
        // The device goes before the display, while the X server that it is connected to still
        // runs.
        device.Dispose();
        display?.Dispose();
    }

    private static void MeasureSaving()
    {
        var times = new Samples();
        for (int i = 0; i < Saves; i++)
            times.Add(WallTime(SaveLoadManager.Save));
        Report.Figure("a save, wall time, median", times.Median, "ms", 100);
    }

    /// <summary>
    /// Returns milliseconds, including any time that the thread spent waiting.
    /// </summary>
    private static double WallTime(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private void MeasureOwnWork(BenchScene scene, HeadlessGame game)
    {
        Samples opening = new(), times = new(), bytes = new(), calls = new(), monsters = new(), projectiles = new();
        Renderer.IsDryRun = true;
        // This frame goes into none of the samples.
        Frame(game);
        // Negative numbers mark the opening: frames -1800 to -1 only feed its longest time, and
        // frames 0 to 3599 feed all the other figures.
        for (int frame = -OpeningFrames; frame < TimedFrames; frame++)
        {
            scene.KeepUp?.Invoke();
            // KeepUp has already run, so its cost is not counted. Both readings cover this thread
            // only. After the frame, "allocated" turns from the starting total into the
            // difference, which works because the right side is evaluated before anything is
            // assigned.
            var (start, allocated) = (ThreadClock.Milliseconds, GC.GetAllocatedBytesForCurrentThread());
            Frame(game);
            (double time, allocated) = (ThreadClock.Milliseconds - start, GC.GetAllocatedBytesForCurrentThread() - allocated);
            (frame < 0 ? opening : times).Add(time);
            if (frame < 0)
                continue;
            bytes.Add(allocated);
            calls.Add(renderer.DrawCalls);
            monsters.Add(EnemiesManager.instance.AliveEnemies_Selfers.Count);
            projectiles.Add(BenchScene.LiveProjectiles);
        }
        // The flag is static and would otherwise carry over into MeasureWholeFrames, which needs
        // real drawing.
        Renderer.IsDryRun = false;

        Report.Figure("monsters, mean", monsters.Mean, "");
        Report.Figure("live projectiles, mean", projectiles.Mean, "");
        Report.Figure("main thread's processor time without GL, median", times.Median, "ms", 2);
        Report.Figure("  99th percentile", times.Percentile(99), "ms", 4);
        Report.Figure("  longest", times.Most, "ms");
        Report.Figure("  longest of the first 30 s, when art and code are new", opening.Most, "ms");
        Report.Figure("allocated per frame, mean", bytes.Mean / 1024, "KB", 16);
        Report.Figure("draw calls, most", calls.Most, "", 60);
    }

    // Empty and full frames take turns, so that whatever else the machine is doing weighs on both alike.
    private void MeasureWholeFrames(BenchScene scene, HeadlessGame game)
    {
        Samples empty = new(), whole = new(), work = new();
        for (int round = 0; round < DrawnRounds; round++)
        {
            for (int frame = 0; frame < FramesPerRound; frame++)
                empty.Add(WallTime(ShowEmpty));
            var before = Environment.CpuUsage.TotalTime;
            for (int frame = 0; frame < FramesPerRound; frame++)
            {
                scene.KeepUp?.Invoke();
                whole.Add(WallTime(Show));
            }
            // Processor time covers the whole process, KeepUp included, unlike the wall times
            // above. Each round gives one sample, its mean per frame: 50 ms over 25 frames count
            // as 2 ms.
            work.Add((Environment.CpuUsage.TotalTime - before).TotalMilliseconds / FramesPerRound);
        }
        Report.Figure("empty window's frame, wall time, median", empty.Median, "ms");
        Report.Figure("whole frame, wall time, median", whole.Median, "ms");
        // Relates the cost to what presenting alone takes on this machine: 6 ms against an empty 2
        // ms gives 3, within the budget of 4.
        Report.Figure("  in empty frames", whole.Median / empty.Median, "x", 4);
        Report.Figure("  processor time of all threads", work.Median, "ms");

        void ShowEmpty()
        {
            Renderer.Blank(Size);
            GraphicsDevice.Present();
        }

        void Show()
        {
            Frame(game);
            GraphicsDevice.Present();
        }
    }

    /// <summary>
    /// Advances the game and draws it, but does not present. The callers that want the picture
    /// shown do that themselves.
    /// </summary>
    private void Frame(HeadlessGame game)
    {
        game.Step();
        renderer.Draw(game.Stage, Size, new Rect(Vector2.Zero, Size));
    }
}
