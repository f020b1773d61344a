/*
 * Checks the life of nodes: the order of their callbacks, what a failing or destroyed node does to
 * others, how transforms pass from parent to child, and how long stalls are split. Probe writes
 * its callbacks to a log that the test hands it, or runs an action in its tick. Errors logged
 * during a test must be taken with TakeErrors, or disposing of the host fails.
 */
namespace Pipstorm.Tests;

public sealed class NodeTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> log = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void ANodeLivesOnlyWhileAllItsAncestorsAreActive()
    {
        var parent = host.Stage.Root.Add(new Node { new Probe(log) });
        host.Step();
        parent.Active = false;
        host.Step();
        parent.Active = true;
        host.Step();
        parent.Destroy();
        host.Step();

        // The step while the parent is inactive adds no tick, coming back enables without a second
        // start, and destroying disables first.
        Assert.Equal(["enable", "start", "tick", "disable", "enable", "tick", "disable", "destroy"], log);
    }

    [Fact]
    public void AFailingTickIsLoggedAndEndsOnlyItself()
    {
        var second = new Probe([]);
        host.Stage.Root.Add(new Probe([]) { OnTick = () => throw new InvalidOperationException("boom") });
        // Ticks follow the order of adding, so this destroys the next node in the very frame in
        // which it was due to tick.
        host.Stage.Root.Add(new Probe([]) { OnTick = second.Destroy });
        host.Stage.Root.Add(second).OnTick = () => log.Add("destroyed node ticked");
        host.Stage.Root.Add(new Probe([]) { OnTick = () => log.Add("last") });

        host.Step(2);

        Assert.Equal(["last", "last"], log);
        // One for each frame: a node that threw is ticked again. Taking the errors also keeps
        // Dispose from failing.
        Assert.Equal(2, host.TakeErrors().Count(error => error.Contains("boom")));
    }

    [Fact]
    public void AnErrorThatNobodyTookFailsTheHost()
    {
        // Not in a using statement, since its Dispose is the call that must throw.
        var other = new HeadlessHost();
        Log.Error("unseen");
        Assert.Contains("unseen", Assert.Throws<InvalidOperationException>(other.Dispose).Message);
    }

    [Fact]
    public void WorldPositionsFollowTheParentsTransformBothWays()
    {
        var parent = new Node { LocalPosition = new Vector2(100, 0), Rotation = 90, Scale = new Vector2(2) };
        var child = parent.Add(new Node { LocalPosition = new Vector2(10, 0) });
        // The child's (10, 0) is doubled to (20, 0), turned to (0, 20) and moved by (100, 0).
        Assert.True(Vector2.Distance(new Vector2(100, 20), child.Position) < 0.001f);
        Assert.True(Vector2.Distance(child.Position, child.WorldMatrix.Translation) < 0.001f);

        child.Position = new Vector2(80, 0);
        // The way back: (80, 0) less the parent's place is (-20, 0), turned back (0, 20), and
        // halved (0, 10).
        Assert.True(Vector2.Distance(new Vector2(0, 10), child.LocalPosition) < 0.001f);
    }

    [Theory]
    [InlineData(0.51, 25)]
    [InlineData(3600, 50)]
    public void AStallIsCaughtUpInShortFramesAndOnlySoFar(double stall, int physicsSteps)
    {
        // A failure in here is caught and logged like any failing tick, so it surfaces when the
        // host is disposed of.
        var probe = host.Stage.Root.Add(new Probe([]) { OnTick = () => Assert.InRange(Time.Delta, 0, 0.0501f) });
        host.Stage.Advance(stall);
        // An hour yields at most 50 physics steps, twice those of half a second; the rest of the
        // stall is dropped. One step fewer is allowed.
        Assert.InRange(probe.PhysicsSteps, physicsSteps - 1, physicsSteps);
    }

    private sealed class Probe(List<string> log) : Node, ITickable, IFixedTickable
    {
        public Action? OnTick { get; set; }
        public int PhysicsSteps { get; private set; }

        public void Tick()
        {
            log.Add("tick");
            OnTick?.Invoke();
        }

        public void FixedTick() => PhysicsSteps++;

        protected override void OnEnable() => log.Add("enable");

        protected override void OnStart() => log.Add("start");

        protected override void OnDisable() => log.Add("disable");

        protected override void OnDestroy() => log.Add("destroy");
    }
}
