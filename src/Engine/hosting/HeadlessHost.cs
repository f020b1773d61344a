namespace Pipstorm.Engine;

/// <summary>
/// Runs a stage without a window, on a manual clock. An error that was logged and not taken with
/// <see cref="TakeErrors"/> is thrown when the host is disposed, so none goes unseen.
/// </summary>
public partial class HeadlessHost : IDisposable
{
    private readonly Action<LogLevel, string> outerSink = Log.Sink;
    private readonly List<string> errors = [];
    private readonly int seed;

    public HeadlessHost(int seed = 1, HeadlessPlatform? platform = null)
    {
        this.seed = seed;
        Platform = platform ?? new HeadlessPlatform();
        Log.Sink = (level, message) => (level == LogLevel.Error ? errors : Messages).Add(message);
        Stage = new Stage(Platform, seed);
    }

    public HeadlessPlatform Platform { get; }
    public Stage Stage { get; private set; }
    public double FrameSeconds { get; set; } = 1.0 / 60;

    /// <summary>The information lines and warnings logged so far.</summary>
    public List<string> Messages { get; } = [];

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Stage.Step(FrameSeconds);
    }

    public void Run(double seconds) => Step((int)Math.Ceiling(seconds / FrameSeconds - 1e-6));

    /// <exception cref="TimeoutException">The game time ran out first.</exception>
    public void RunUntil(Func<bool> condition, double withinSeconds = 60)
    {
        for (double end = Time.Now + withinSeconds; !condition(); Step())
        {
            if (Time.Now >= end)
                throw new TimeoutException($"Still waiting after {withinSeconds} s of game time. {errors.FirstOrDefault()}");
        }
    }

    /// <summary>The errors logged since the last call.</summary>
    public List<string> TakeErrors()
    {
        List<string> taken = [.. errors];
        errors.Clear();
        return taken;
    }

    public void Dispose()
    {
        Stage.Dispose();
        Platform.Dispose();
        Log.Sink = outerSink;
        GC.SuppressFinalize(this);
        if (TakeErrors() is [var first, ..] all)
            throw new InvalidOperationException($"{all.Count} error(s) were logged. The first: {first}");
    }

    /// <summary>Starts over with an empty stage on the same platform, as a new process would.</summary>
    protected void ReplaceStage()
    {
        Platform.Window.IsQuitRequested = false;
        var old = Stage.Input;
        Stage = new Stage(Platform, seed + Rand.Range(1, 1_000_000));
        (Stage.Input.HasMouse, Stage.Input.HasTouchscreen) = (old.HasMouse, old.HasTouchscreen);
    }
}
