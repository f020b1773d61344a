namespace Pipstorm.Engine;

/// <summary>The running scene and its frame loop. A host makes one, feeds it time and input, and asks it to draw.</summary>
public sealed class Stage : IDisposable
{
    private const double LongestFrame = 0.05;
    private const double LongestCatchUp = 1;

    private static int lastNodeId;

    private readonly TickList<ITickable> ticks = new(static node => node.Tick(), static node => ref node.TickSlot);
    private readonly TickList<IFixedTickable> fixedTicks =
        new(static node => node.FixedTick(), static node => ref node.FixedTickSlot);
    private readonly Queue<Node> starting = [];
    private readonly List<Camera> cameras = [];
    private double fixedBacklog;

    /// <summary>Replaces the current stage, resetting the clock and seeding the random generators.</summary>
    public Stage(IPlatform platform, int seed)
    {
        Current?.Dispose();
        Current = this;
        lastNodeId = 0;
        Time.Reset();
        Rand.Seed(seed);
        Platform = platform;
        Root = Node.CreateStageRoot();
        Pointer = new PointerRouter(Input, cameras);
    }

    public event Action? Quitting;
    public event Action<bool>? PauseChanged;
    public event Action<bool>? FocusChanged;

    public static Stage Current { get; private set; } = null!;

    public IPlatform Platform { get; }

    /// <summary>Nodes that only tick hang here; nodes that are drawn hang below a camera's root.</summary>
    public Node Root { get; }

    public IReadOnlyList<Camera> Cameras => cameras;
    public InputState Input { get; } = new();
    public PointerRouter Pointer { get; }

    internal Scheduler Scheduler { get; } = new();
    internal Tweener Tweener { get; } = new();
    internal ColliderSet Colliders { get; } = new();

    public T AddCamera<T>(T camera) where T : Camera
    {
        cameras.Add(camera);
        Root.Add(camera.Root);
        return camera;
    }

    /// <summary>Lets real time pass. After a stall the game catches up in short frames, and by a second at most.</summary>
    public void Advance(double seconds)
    {
        seconds = Math.Min(seconds, LongestCatchUp);
        int frames = Math.Max(1, (int)Math.Ceiling(seconds / LongestFrame));
        for (int i = 0; i < frames; i++)
            Step(seconds / frames);
    }

    /// <summary>Runs one frame.</summary>
    public void Step(double seconds)
    {
        Time.BeginFrame(seconds);
        while (starting.TryDequeue(out var node))
            node.StartIfDue();
        for (fixedBacklog += seconds; fixedBacklog >= Time.FixedDelta; fixedBacklog -= Time.FixedDelta)
        {
            fixedTicks.Run();
            Colliders.ReportContacts();
        }
        Time.FixedFraction = (float)(fixedBacklog / Time.FixedDelta);
        Pointer.Update();
        ticks.Run();
        Scheduler.RunDue();
        Tweener.Update();
        Input.EndFrame();
    }

    public void Draw(ICanvas canvas)
    {
        foreach (var camera in cameras)
        {
            if (camera.Enabled)
                camera.Draw(canvas);
        }
    }

    public void NotifyQuit() => Log.Guard(Quitting);

    public void NotifyPause(bool isPaused) => Log.Guard(PauseChanged, isPaused);

    public void NotifyFocus(bool hasFocus) => Log.Guard(FocusChanged, hasFocus);

    /// <summary>Destroys every node, which is how the managers come to give up their statics.</summary>
    public void Dispose() => Root.Destroy();

    internal static int NextNodeId() => ++lastNodeId;

    internal void Enlist(Node node, bool needsStart)
    {
        ticks.Add(node);
        fixedTicks.Add(node);
        if (needsStart)
            starting.Enqueue(node);
    }

    internal void Dismiss(Node node)
    {
        ticks.Remove(node);
        fixedTicks.Remove(node);
    }
}
